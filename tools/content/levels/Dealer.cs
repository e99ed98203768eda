using Game.Solitaire;

namespace Content;

/// <summary>
/// Finds the deal and the move budget of a designed level, by trying many deals with the game's solver.
/// </summary>
public static class Dealer
{
    const int Shortlist = 8;
    const int SampleDeals = 24;

    static readonly BoardSolver Solver = new();

    public static DesignedLevel Design(LevelConfigDto shape, List<CardDto> cards, Random rng)
    {
        var beat = LevelCurve.BeatOf(shape.Level);
        if (shape.Level == 1)
            return Try(Lessons.FirstDeal(cards)) ?? throw new InvalidDataException("The first deal cannot be won.");

        // Retries are reshuffled under the same budget, so it must not come from an unusually lucky or unlucky deal.
        var bests = SolvableDeals().Take(SampleDeals).Select(level => level.Deal.MinMoveCount).Order().ToList();
        var (shortest, longest) = (bests[SampleDeals / 4], bests[SampleDeals * 3 / 4]);

        var fit = SolvableDeals()
            .Where(level => level.Deal.MinMoveCount >= shortest && level.Deal.MinMoveCount <= longest)
            .Take(Shortlist)
            .OrderBy(level => level.Forgiveness)
            .ToList();
        return fit[(int)Math.Round(beat.Mercy * (Shortlist - 1))];

        IEnumerable<DesignedLevel> SolvableDeals()
        {
            for (var tries = 0; tries < 100_000; tries++)
                if (Try(BoardGenerator.Deal(shape.Tableau.CardCounts, [.. cards], rng)) is { } level)
                    yield return level;
            throw new InvalidDataException($"Level {shape.Level} has too few deals that can be won.");
        }

        DesignedLevel? Try(LevelInstanceCardsDto deal) => Judge(shape, deal, beat.Slack, rng);
    }

    /// <summary>
    /// The level that a deal makes, or null unless it opens with a card to play and the hints win it in time.
    /// </summary>
    static DesignedLevel? Judge(LevelConfigDto shape, LevelInstanceCardsDto deal, double slack, Random rng)
    {
        var board = new BoardDtoConverter().Convert(
            shape with
            {
                InitialAvailableMoves = BoardSolver.MaxMoves,
            },
            deal,
            shape.Level,
            instanceId: null
        );
        if (Solver.PeekNextMove(board, useExtraPile: false) is null or { Type: MoveType.DrawFromStockpile })
            return null;
        var hinted = Solver.HeuristicPlay(board.Clone(BoardSolver.MaxMoves), rng, perturb: 0, useExtraPile: false);
        if (hinted.Outcome != BoardSolver.Outcome.Won)
            return null;

        var result = Solver.Solve(board, rng, useExtraPile: false);
        var budget = (int)Math.Ceiling(result.Solutions[0] * slack);
        if (hinted.Moves > budget)
            return null;

        var samples = result.RandomSamples;
        return new(
            shape with
            {
                InitialAvailableMoves = budget,
            },
            deal with
            {
                Id = $"deal-{shape.Level:D3}",
                ConfigId = shape.Id,
                SuccessRate = MathF.Round(result.SuccessRate(budget), 3),
                SolvabilityRate = MathF.Round(result.SolvabilityRate(), 3),
                InconclusiveByDepthRate = MathF.Round((float)samples.MaxMovesHit / samples.Attempted, 3),
                MinMoveCount = result.Solutions[0],
                MaxMoveCount = result.Solutions[^1],
            }
        );
    }
}
