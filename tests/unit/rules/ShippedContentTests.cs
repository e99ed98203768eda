/*
 * Holds the shipped words, pictures, labels and level stores to fixed rules. Each test opens a
 * TestApp and wraps it in Shipped, which loads the level configs through LevelSupply and exposes
 * cards and metadata. Content tests read those tables directly, while level tests let Designed
 * serve the levels as boards and then look at size, difficulty, budget and solvability. CheckDeal
 * keeps the rules that designed and random deals have in common.
 */
using Content;
using Framework;
using Game;
using Game.Solitaire;
using Newtonsoft.Json.Linq;
using Operational;
using Vantrel.FileStore;
using WordData;

namespace Tablorn.UnitTests;

/// <summary>
/// The words, pictures and levels that ship, one rule a test. After changing a word, a picture or the curve, run the
/// content tool again.
/// </summary>
public sealed class ShippedContentTests
{
    [Fact]
    public void As_many_levels_ship_as_the_curve_designs()
    {
        using var app = new TestApp();
        // The curve's number comes from code and the other from the stores, so they drift apart
        // when the curve changes and the stores are not generated again.
        Assert.Equal(LevelCurve.LastLevel, new Shipped(app).Meta.LastLevel);
    }

    [Fact]
    public void There_are_enough_word_categories_of_each_difficulty()
    {
        using var app = new TestApp();
        var cards = new Shipped(app).Cards;
        // A difficulty without a single category gets no entry here, and its lookup below then
        // fails with a missing key instead of a range error. The three minimums add up to 160, so
        // 20 more categories of any difficulty are needed to reach 180.
        var counts = cards.Categories.Keys.CountBy(key => cards.Difficulties[key]).ToDictionary();

        Assert.InRange(cards.Categories.Count, 180, int.MaxValue);
        Assert.InRange(counts["easy"], 60, int.MaxValue);
        Assert.InRange(counts["medium"], 60, int.MaxValue);
        Assert.InRange(counts["hard"], 40, int.MaxValue);
    }

    [Fact]
    public void A_word_category_has_eight_words_or_more()
    {
        using var app = new TestApp();
        Assert.All(new Shipped(app).Cards.Categories, category => Assert.InRange(category.Value.Length, 8, 99));
    }

    [Fact]
    public void A_word_is_in_one_category_and_in_the_dictionary()
    {
        using var app = new TestApp();
        var cards = new Shipped(app).Cards;
        var dictionary = app.Await(WordDictionary.EnglishInstance);
        var words = cards.Categories.Values.SelectMany(keys => keys).ToList();

        // Compares word keys, not labels, over all categories together, so a repeat within one
        // category fails as well.
        Assert.Distinct(words);
        Assert.All(words, word => Assert.True(dictionary.Contains(cards.WordTranslations[word][0]), word));
    }

    [Fact]
    public void A_picture_category_has_six_to_eight_pictures_and_a_difficulty()
    {
        using var app = new TestApp();
        var cards = new Shipped(app).Cards;

        Assert.InRange(cards.IconEntries.Count, 24, 99);
        // The sum asks for more than the other two limits do: 24 categories of 6 pictures would
        // give only 144.
        Assert.InRange(cards.IconEntries.Sum(entry => entry.IconCount), 160, 999);
        Assert.All(cards.IconEntries, entry => Assert.InRange(entry.IconCount, 6, 8));
        Assert.All(cards.IconEntries, entry => Assert.Contains(entry.Key, cards.IconDifficulties));
        // Cards of both kinds name their category by its key alone, so a key used twice would blur
        // a word category and a picture category.
        Assert.All(cards.IconEntries, entry => Assert.DoesNotContain(entry.Key, cards.Categories));
    }

    [Fact]
    public void Every_picture_has_a_drawing_and_a_name_of_its_own()
    {
        using var app = new TestApp();
        var cards = new Shipped(app).Cards;
        var icons = cards.IconEntries.SelectMany(entry => entry.IconKeys()).ToList();

        Assert.All(icons, icon => Assert.NotNull(cards.GetIcon(icon)));
        // Picture names and the first label of each word go into one list, so a picture may not be
        // called what a word card already says.
        Assert.Distinct([
            .. icons.Select(icon => cards.IconLabels[icon]),
            .. cards.WordTranslations.Values.Select(labels => labels[0]),
        ]);
    }

    /// <summary>Read from the files, because the game would hide a missing German label behind the English one.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Every_label_is_there_and_unique(string language)
    {
        using var app = new TestApp();
        var cards = new Shipped(app).Cards;

        // All three tables are checked as one list, so a word may not equal a category name
        // either.
        Assert.Distinct([
            .. Labels($"Words/{language}-words", cards.Categories.Values.SelectMany(keys => keys)),
            .. Labels($"Words/{language}-categories", cards.Categories.Keys),
            .. Labels($"Icons/{language}-icon-categories", cards.IconEntries.Select(entry => entry.Key)),
        ]);

        static IEnumerable<string> Labels(string table, IEnumerable<string> keys)
        {
            var labels = JObject.Parse(Resources.LoadText($"Cards/{table}")!);
            // Comparing the sorted keys works in both directions: a key without a label fails, and
            // so does a label left behind by a removed key.
            Assert.Equal(keys.Order(), labels.Properties().Select(label => label.Name).Order());
            // Normalized before the comparison, so two labels that Normalize makes equal count as
            // duplicates even if they are spelled differently in the file.
            return keys.Select(key => CardContentManager.Normalize((string)labels[key]!));
        }
    }

    [Fact]
    public void The_test_groups_have_no_levels_of_their_own_and_all_share_the_thresholds()
    {
        using var app = new TestApp();
        var levels = new Shipped(app).Supply.Levels;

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
        // An empty group is recognised by a last level of 0 in its configs and by instance stores
        // without the key "1".
        Assert.Equal(
            0,
            LevelManager.MetaOf(app.Await(FileStore.GetResource(LevelManager.ConfigsPathInternal))).LastLevel
        );
        Assert.False(app.Await(FileStore.GetResource(LevelManager.InstancesPathTreatment)).HasKey("1"));
        Assert.False(app.Await(FileStore.GetResource(LevelManager.InstancesPathInternal)).HasKey("1"));
    }

    [Fact]
    public void A_designed_deal_holds_the_cards_of_its_categories()
    {
        using var app = new TestApp();
        var shipped = new Shipped(app);
        Assert.All(shipped.Designed(attempt: 1), board => CheckDeal(board, shipped.Cards));
    }

    /// <summary>
    /// The number of very hard levels rests on whole-number division. A last level of 50 would give
    /// (50 - 20) / 15 + 1 = 3 of them, at 20, 35 and 50, while 49 would give only two.
    /// </summary>
    [Fact]
    public void Hard_levels_come_in_their_places()
    {
        using var app = new TestApp();
        var levels = new Shipped(app).Designed(attempt: 1);

        Assert.Equal(10, levels.First(board => board.Difficulty == Difficulty.Hard).Level);
        // Every chapter of fifteen ends in a very hard level, the first of them the twentieth.
        Assert.Equal(
            Enumerable.Range(0, (LevelCurve.LastLevel - 20) / 15 + 1).Select(n => 20 + 15 * n),
            levels.Where(board => board.Difficulty == Difficulty.SuperHard).Select(board => board.Level)
        );
        // Index 9 is level 10, so the blocks are levels 10 to 15, 16 to 21 and so on, each with at
        // least one level above normal. The final block is left out because it may be shorter than
        // six.
        Assert.All(
            levels[9..].Chunk(6).SkipLast(1),
            six => Assert.Contains(six, board => board.Difficulty != Difficulty.Normal)
        );
    }

    [Fact]
    public void A_hard_level_is_followed_by_a_smaller_normal_one()
    {
        using var app = new TestApp();
        var levels = new Shipped(app).Designed(attempt: 1);

        // Zip pairs each level with its successor, so the last level, which has none, is not
        // judged. Since the successor must be normal, two harder levels can never be neighbours.
        foreach (
            var (hard, next) in levels.Zip(levels.Skip(1)).Where(pair => pair.First.Difficulty != Difficulty.Normal)
        )
            Assert.True(
                next.Difficulty == Difficulty.Normal && next.Cards.Count() < hard.Cards.Count(),
                $"{next.Level}"
            );
    }

    [Fact]
    public void The_last_level_is_the_biggest()
    {
        using var app = new TestApp();
        var last = new Shipped(app).Designed(attempt: 1)[^1];
        // CheckDeal allows at most 80 cards and five columns, so a level that reaches both cannot
        // be outgrown by another designed one.
        Assert.Equal((80, 5), (last.Cards.Count(), last.TableauPiles.Count));
    }

    [Fact]
    public void A_budget_leaves_room_by_the_difficulty()
    {
        using var app = new TestApp();
        Assert.All(
            new Shipped(app).Designed(attempt: 1),
            board =>
            {
                // The first five levels are matched before their difficulty is looked at. For a
                // board that needs 50 moves, the ranges allow 70 to 82 moves on normal, 62 to 64
                // on hard and 56 or 57 on very hard.
                var (least, most) = board switch
                {
                    { Level: <= 5 } => (2, 3),
                    { Difficulty: Difficulty.Normal } => (1.4, 1.65),
                    { Difficulty: Difficulty.Hard } => (1.24, 1.28),
                    _ => (1.11, 1.14),
                };
                // Nothing has been played yet, so MovesLeft is the whole budget. Without the cast
                // the division would drop the fraction, and 70 / 50 would give 1.
                Assert.InRange((double)board.MovesLeft / board.MinMoves, least, most);
            }
        );
    }

    [Fact]
    public void A_category_rests_for_five_levels()
    {
        using var app = new TestApp();
        var levels = new Shipped(app).Designed(attempt: 1);

        // Looks back over at most five boards, fewer near the start. A category used on level 3 is
        // barred from levels 4 to 8 and may return on level 9.
        foreach (var (index, board) in levels.Index())
            Assert.Empty(CategoriesOf(board).Intersect(levels[..index].TakeLast(5).SelectMany(CategoriesOf)));

        static IEnumerable<string> CategoriesOf(Board board) => board.Cards.Select(card => card.CategoryKey);
    }

    [Fact]
    public void The_hints_win_every_designed_level()
    {
        using var app = new TestApp();
        Assert.All(
            new Shipped(app).Designed(attempt: 1),
            board =>
            {
                // HintStep plays the move it finds, so the call in the condition does all the
                // work. It returns null once it has no move left, and the board must be won by
                // then.
                while (new BoardSolver().HintStep(board, useExtraPile: false) is not null) { }
                Assert.True(board.IsWon(), $"{board.Level}");
            }
        );
    }

    [Fact]
    public void A_retry_can_be_won_within_its_budget()
    {
        using var app = new TestApp();
        Assert.All(new Shipped(app).Designed(attempt: 2), retry => Assert.InRange(retry.MinMoves, 1, retry.MovesLeft));
    }

    [Fact]
    public void Random_play_deals_from_every_difficulty_and_never_two_hard_levels_in_a_row()
    {
        using var app = new TestApp();
        var shipped = new Shipped(app);
        // A level that is listed for random play but has no config makes GetEntryOrThrow fail
        // right here.
        LevelConfigDto[] configs =
        [
            .. shipped.Meta.LevelsAllowedInRandom.Select(level =>
                shipped.Configs.GetEntryOrThrow<LevelConfigDto>($"{level}").Value
            ),
        ];

        Assert.InRange(configs.Length, 30, 999);
        Assert.Equal(3, configs.DistinctBy(config => config.Difficulty).Count());
        // Each deal gets its own Random, because one instance must not be shared between threads.
        // Seeding it with the level number lets a failing deal be repeated whatever the order of
        // the threads.
        Parallel.ForEach(
            configs,
            config =>
                CheckDeal(
                    shipped.Cards.Generator().GenerateRandom(config, new Random(config.Level), config.Level),
                    shipped.Cards
                )
        );

        // Hard here means anything above normal, picked by a Random seeded with the level number.
        // The check covers the 2000 levels after the last designed one, so a change to the list of
        // configs can shift the picks and break it.
        var hard = Enumerable
            .Range(LevelCurve.LastLevel + 1, 2000)
            .Where(level => configs.GetRandomElement(new Random(level)).Difficulty != Difficulty.Normal)
            .ToHashSet();
        Assert.DoesNotContain(hard, level => hard.Contains(level + 1));
    }

    static void CheckDeal(Board board, CardContentManager cards)
    {
        // Only these pairs of column and foundation counts are allowed; a board of five columns,
        // for example, needs five foundations.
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
        // Works both ways: levels 1 and 2 must have no picture card, and from level 3 on there
        // must be at least one.
        Assert.Equal(board.Level >= 3, board.Cards.OfType<IconCard>().Any());
    }

    /// <summary>The shipped stores and cards, read by the game's own loaders.</summary>
    sealed class Shipped
    {
        readonly TestApp _app;

        public Shipped(TestApp app)
        {
            // The order matters: the configs are read through Supply, and the metadata is taken
            // from the configs.
            _app = app;
            Supply = new LevelSupply(app, null, AbTest.Names.LevelConfigsPlaceholder);
            Configs = app.Await(Supply.Levels.GetLevelConfigsAsync());
            Meta = LevelManager.MetaOf(Configs);
        }

        public LevelSupply Supply { get; }
        public FileStore Configs { get; }
        public LevelConfigMetaDto Meta { get; }
        public CardContentManager Cards => Supply.Cards;

        /// <summary>With all designed levels completed, the provider serves each under its own number.</summary>
        public Board[] Designed(int attempt)
        {
            Supply.Provider.SetLastLevelCompleted(Meta.LastLevel);
            // WhenAll returns the boards in the order of the requested levels, not of completion.
            // Index n therefore holds level n + 1, which the tests rely on when they slice the
            // array.
            return _app.Await(
                Task.WhenAll(
                    Enumerable.Range(1, Meta.LastLevel).Select(level => Supply.Provider.GetNextBoard(level, attempt))
                )
            );
        }
    }
}
