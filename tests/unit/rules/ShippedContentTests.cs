using Framework;
using Game;
using Game.Solitaire;
using Newtonsoft.Json.Linq;
using Operational;
using Vantrel.FileStore;
using WordData;

namespace Tablorn.UnitTests;

/// <summary>
/// The words, pictures and levels that ship. After changing a word or a picture, run the content tool again.
/// </summary>
public sealed class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_keeps_its_rules()
    {
        using var app = new TestApp();
        var supply = new LevelSupply(app, null, AbTest.Names.LevelConfigsPlaceholder);
        var configs = app.Await(supply.Levels.GetLevelConfigsAsync());
        var meta = LevelManager.MetaOf(configs);
        Assert.Equal(200, meta.LastLevel);

        CheckWords(supply.Cards, app.Await(WordDictionary.EnglishInstance));
        CheckPictures(supply.Cards);
        CheckLabels(supply.Cards);
        CheckStores(app, supply.Levels);

        // With all designed levels completed, the provider serves each under its own number.
        supply.Provider.SetLastLevelCompleted(meta.LastLevel);
        var designed = Attempts(1);
        Assert.All(designed, board => CheckDeal(board, supply.Cards));
        CheckCurve(designed);
        Assert.All(designed, CheckHintsWin);
        Assert.All(Attempts(2), retry => Assert.InRange(retry.MinMoves, 1, retry.MovesLeft));
        CheckRandomPlay(
            [.. meta.LevelsAllowedInRandom.Select(level => configs.GetEntryOrThrow<LevelConfigDto>($"{level}").Value)],
            supply.Cards
        );

        Board[] Attempts(int attempt) =>
            app.Await(
                Task.WhenAll(
                    Enumerable.Range(1, meta.LastLevel).Select(level => supply.Provider.GetNextBoard(level, attempt))
                )
            );
    }

    static void CheckWords(CardContentManager cards, WordDictionary dictionary)
    {
        var categories = cards.Categories.Keys.CountBy(key => cards.Difficulties[key]).ToDictionary();
        Assert.True(
            cards.Categories.Count >= 180
                && categories["easy"] >= 60
                && categories["medium"] >= 60
                && categories["hard"] >= 40
        );
        Assert.All(cards.Categories, category => Assert.True(category.Value.Length >= 8));

        var words = cards.Categories.Values.SelectMany(keys => keys).ToList();
        Assert.Distinct(words);
        Assert.All(words, word => Assert.True(dictionary.Contains(cards.WordTranslations[word][0])));
    }

    static void CheckPictures(CardContentManager cards)
    {
        var icons = cards.IconEntries.SelectMany(entry => entry.IconKeys()).ToList();
        Assert.True(cards.IconEntries.Count >= 24 && icons.Count >= 160);
        Assert.All(cards.IconEntries, entry => Assert.InRange(entry.IconCount, 6, 8));
        Assert.All(cards.IconEntries, entry => Assert.Contains(entry.Key, cards.IconDifficulties));
        Assert.All(cards.IconEntries, entry => Assert.DoesNotContain(entry.Key, cards.Categories));
        Assert.All(icons, icon => Assert.NotNull(cards.GetIcon(icon)));
        Assert.Distinct([
            .. icons.Select(icon => cards.IconLabels[icon]),
            .. cards.WordTranslations.Values.Select(labels => labels[0]),
        ]);
    }

    /// <summary>
    /// Read from the files, because the game would hide a missing German label behind the English one.
    /// </summary>
    static void CheckLabels(CardContentManager cards)
    {
        foreach (var language in CardContentManager.Languages)
            Assert.Distinct([
                .. Labels($"Words/{language}-words", cards.Categories.Values.SelectMany(keys => keys)),
                .. Labels($"Words/{language}-categories", cards.Categories.Keys),
                .. Labels($"Icons/{language}-icon-categories", cards.IconEntries.Select(entry => entry.Key)),
            ]);

        static IEnumerable<string> Labels(string table, IEnumerable<string> keys)
        {
            var labels = JObject.Parse(Resources.LoadText($"Cards/{table}")!);
            Assert.Equal(keys.Order(), labels.Properties().Select(label => label.Name).Order());
            return keys.Select(key => CardContentManager.Normalize((string)labels[key]!));
        }
    }

    static void CheckStores(TestApp app, LevelManager levels)
    {
        Assert.Equivalent(
            new UnlockThresholdsDto(
                [8, 20],
                cardStreak: 4,
                collectionEvent: 12,
                joker1: 3,
                joker2: 6,
                joker3: 9,
                limitedOffer: 15
            ),
            levels.GetThresholds(),
            strict: true
        );
        Assert.Equal(
            0,
            LevelManager.MetaOf(app.Await(FileStore.GetResource(LevelManager.ConfigsPathInternal))).LastLevel
        );
        Assert.False(app.Await(FileStore.GetResource(LevelManager.InstancesPathTreatment)).HasKey("1"));
        Assert.False(app.Await(FileStore.GetResource(LevelManager.InstancesPathInternal)).HasKey("1"));
    }

    static void CheckDeal(Board board, CardContentManager cards)
    {
        Assert.True((board.TableauPiles.Count, board.FoundationPiles.Count) is (4, 3) or (4, 4) or (5, 5));
        Assert.InRange(board.Cards.Count(), 14, 80);
        Assert.Distinct(board.Cards.OfType<WordCard>().Select(card => card.Key));
        Assert.All(
            board.Cards.OfType<WordCard>(),
            card => Assert.Contains(card.Key, cards.Categories[card.CategoryKey])
        );
        Assert.All(
            board.Cards.OfType<IconCard>(),
            card =>
                Assert.Contains(card.Key, cards.IconEntries.Single(entry => entry.Key == card.CategoryKey).IconKeys())
        );
        Assert.Equal(board.Level >= 3, board.Cards.OfType<IconCard>().Any());
    }

    static void CheckCurve(Board[] levels)
    {
        Assert.Equal(10, levels.First(board => board.Difficulty == Difficulty.Hard).Level);
        Assert.Equal(
            Enumerable.Range(0, 13).Select(n => 20 + 15 * n),
            levels.Where(board => board.Difficulty == Difficulty.SuperHard).Select(board => board.Level)
        );
        Assert.All(
            levels[9..].Chunk(6).SkipLast(1),
            six => Assert.Contains(six, board => board.Difficulty != Difficulty.Normal)
        );
        Assert.Equal((80, 5), (levels[^1].Cards.Count(), levels[^1].TableauPiles.Count));

        foreach (var (index, board) in levels.Index())
        {
            var (least, most) = board switch
            {
                { Level: <= 5 } => (2, 3),
                { Difficulty: Difficulty.Normal } => (1.4, 1.65),
                { Difficulty: Difficulty.Hard } => (1.24, 1.28),
                _ => (1.11, 1.14),
            };
            Assert.InRange((double)board.MovesLeft / board.MinMoves, least, most);
            Assert.Empty(CategoriesOf(board).Intersect(levels[..index].TakeLast(5).SelectMany(CategoriesOf)));
            if (index > 0 && levels[index - 1] is { Difficulty: not Difficulty.Normal } hard)
                Assert.True(board.Difficulty == Difficulty.Normal && board.Cards.Count() < hard.Cards.Count());
        }

        static IEnumerable<string> CategoriesOf(Board board) => board.Cards.Select(card => card.CategoryKey);
    }

    static void CheckHintsWin(Board board)
    {
        while (new BoardSolver().HintStep(board, useExtraPile: false) is not null) { }
        Assert.True(board.IsWon());
    }

    static void CheckRandomPlay(LevelConfigDto[] configs, CardContentManager cards)
    {
        Assert.True(configs.Length >= 30);
        Assert.Equal(3, configs.DistinctBy(config => config.Difficulty).Count());
        Parallel.ForEach(
            configs,
            config => CheckDeal(cards.Generator().GenerateRandom(config, new Random(config.Level), config.Level), cards)
        );

        var hard = Enumerable
            .Range(201, 2000)
            .Where(level => configs.GetRandomElement(new Random(level)).Difficulty != Difficulty.Normal)
            .ToHashSet();
        Assert.DoesNotContain(hard, level => hard.Contains(level + 1));
    }
}
