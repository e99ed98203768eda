using Framework;

namespace Game.Solitaire;

/// <summary>
/// Turns level data into boards. A shuffled deal is used only when the solver wins it within the level's budget. Every
/// draw comes from the given generator, so its seed fixes the board. Safe to use from several threads at once.
/// </summary>
public sealed class BoardGenerator(
    BoardDtoConverter converter,
    CategorySelector categorySelector,
    IconCategorySelector iconCategorySelector,
    BoardSolver solver
)
{
    public const int MaxGenerationAttempts = 100;

    /// <summary>The designed deal as it is stored. It costs no solving.</summary>
    public Board FromInstance(LevelConfigDto config, LevelInstanceCardsDto instance, int level) =>
        ApplyStats(
            converter.Convert(config, instance, level, instance.Id),
            new(instance.MinMoveCount, instance.SuccessRate, instance.SolvabilityRate)
        );

    /// <summary>The cards of a designed deal, dealt anew.</summary>
    public Board Reshuffle(LevelConfigDto config, LevelInstanceCardsDto instance, Random rng, int level) =>
        FirstSolvable(config, instance.CollectCards, rng, level, instance.Id)
        ?? throw new InvalidOperationException(
            $"Failed to reshuffle a solvable board for level {config.Level} after {MaxGenerationAttempts} attempts."
        );

    /// <summary>A deal of categories picked at random.</summary>
    public Board GenerateRandom(LevelConfigDto config, Random rng, int level) =>
        FirstSolvable(config, () => TryPickCards(config, rng), rng, level, instanceId: null)
        ?? throw new InvalidOperationException(
            $"Failed to generate a solvable random board for level {config.Level} after {MaxGenerationAttempts} attempts."
        );

    /// <summary>The word pools and then the picture pools, each cut to the size of its slot.</summary>
    internal List<WordPoolDto> BuildPools(
        LevelConfigDto config,
        Random rng,
        SelectOptions? words = null,
        IconSelectOptions? icons = null
    ) =>
        [
            .. categorySelector.Select(config, words, rng).Zip(config.Categories.WordCounts, Cut),
            .. iconCategorySelector.Select(config, icons, rng).Zip(config.Categories.IconCounts, Cut),
        ];

    internal static List<CardDto> BuildRawCards(IEnumerable<WordPoolDto> pools) =>
        [
            .. pools.SelectMany(pool =>
                pool.Words.Select(key => Card(pool, key))
                    .Prepend(new CategoryCardDto { CategoryKey = pool.CategoryKey })
            ),
        ];

    /// <summary>Shuffles the cards and fills the columns from the end of the list. What is left is the stock.</summary>
    internal static LevelInstanceCardsDto Deal(int[] cardCounts, List<CardDto> cards, Random rng)
    {
        cards.Shuffle(rng);
        var columns = Array.ConvertAll(cardCounts, TakeColumn);
        return new() { Stockpile = [.. cards], TableauPiles = columns };

        TableauPileDto TakeColumn(int count)
        {
            var column = new TableauPileDto { Cards = [.. cards.GetRange(cards.Count - count, count)] };
            cards.RemoveRange(cards.Count - count, count);
            return column;
        }
    }

    Board? FirstSolvable(
        LevelConfigDto config,
        Func<List<CardDto>?> nextCards,
        Random rng,
        int level,
        string? instanceId
    )
    {
        for (var attempt = 0; attempt < MaxGenerationAttempts; attempt++)
        {
            if (nextCards() is not { } cards)
                continue;
            var board = converter.Convert(config, Deal(config.Tableau.CardCounts, cards, rng), level, instanceId);
            if (IsSolvable(board, config, rng, out var stats))
                return ApplyStats(board, stats);
        }
        return null;
    }

    List<CardDto>? TryPickCards(LevelConfigDto config, Random rng)
    {
        try
        {
            return BuildRawCards(BuildPools(config, rng));
        }
        catch (Exception e) when (e is NotEnoughCategoriesException or NotEnoughIconCategoriesException)
        {
            // An earlier slot may have taken the only category that fits a later one. Another try can work out.
            return null;
        }
    }

    bool IsSolvable(Board board, LevelConfigDto config, Random rng, out DealStats stats)
    {
        var result = solver.Solve(board, rng, useExtraPile: false);
        var budget = config.InitialAvailableMoves;
        var accepted = result.Solutions is [var best, ..] && best <= budget;
        stats = accepted ? new(result.Solutions[0], result.SuccessRate(budget), result.SolvabilityRate()) : default;
        return accepted;
    }

    static Board ApplyStats(Board board, DealStats stats)
    {
        board.SetMinMoves(stats.MinMoves);
        board.SetSolverRates(stats.SuccessRate, stats.SolvabilityRate);
        return board;
    }

    static WordPoolDto Cut(WordPoolDto pool, int count) => pool.Take(count);

    static CardDto Card(WordPoolDto pool, string key) =>
        pool.Kind == PoolKind.Word
            ? new WordCardDto { CategoryKey = pool.CategoryKey, WordKey = key }
            : new IconCardDto { CategoryKey = pool.CategoryKey, Icon = key };

    readonly record struct DealStats(int MinMoves, float SuccessRate, float SolvabilityRate);
}
