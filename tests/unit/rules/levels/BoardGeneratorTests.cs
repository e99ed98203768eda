/*
 * Checks the three ways a board comes about: laid out from a stored deal, reshuffled from the
 * cards of such a deal, or generated at random from category slots. The shared Deal and Config
 * serve as the base, and tests vary Config by copying it. Random generation first lets the word
 * and icon selectors fill the slots and then looks for a board that can be won, so the selectors
 * are also tested alone. Fixed seeds make each run repeatable.
 */
using Game.Solitaire;
using Newtonsoft.Json;
using static Game.Solitaire.CategoryDifficulty;

namespace Tablorn.UnitTests;

public sealed class BoardGeneratorTests
{
    /// <summary>
    /// The deal has two word cards of category a, one of them an icon, and none of category b. Its
    /// piles hold two cards and none, unlike the counts 1 and 2 in Config, so a test can tell which
    /// of the two was followed.
    /// </summary>
    const string DealJson = """
        {
          "id": "deal", "minMoveCount": 6, "successRate": 0.5,
          "stockpile": [{ "wordKey": "a1", "categoryKey": "a", "type": "word" }, { "type": "category", "categoryKey": "b" }],
          "tableauPiles": [
            { "cards": [{ "type": "icon", "categoryKey": "a", "icon": "a2" }, { "type": "category", "categoryKey": "a" }] },
            { "cards": [] }
          ]
        }
        """;

    static readonly LevelInstanceCardsDto Deal = JsonConvert.DeserializeObject<LevelInstanceCardsDto>(DealJson)!;

    /// <summary>
    /// Level is 3 here while the tests pass 9: the board takes the number passed in, and the error
    /// messages name the one from the config. Categories is left unset, so a test that selects
    /// categories has to supply it.
    /// </summary>
    static readonly LevelConfigDto Config = new()
    {
        Id = "config",
        Level = 3,
        FoundationPilesCount = 2,
        Tableau = new() { CardCounts = [1, 2] },
        InitialAvailableMoves = 40,
    };

    [Fact]
    public void A_designed_deal_is_laid_out_as_stored()
    {
        var board = new CardContentManager().Generator().FromInstance(Config, Deal, level: 9);

        // The fields are stockpile, waste, foundations and tableau, and a minus marks a card that
        // is face down. A capital is a category card followed by the number of its cards in the
        // deal, so A2 stands for a1 and a2, and B0 for none. Only the last card of a tableau pile
        // lies face up.
        Assert.Equal("-a1 -B0 / _ / _ | _ / -a2 A2 | _", board.Position());
        Assert.Equal(("config", "deal", 9, 40), (board.ConfigId, board.InstanceId, board.Level, board.MovesLeft));
        Assert.Equal((6, 0.5f), (board.MinMoves, board.SolverSuccessRate));
    }

    [Fact]
    public void A_deal_with_an_unknown_kind_of_card_cannot_be_read()
    {
        // The quotes belong to the search text, so only the type value changes and the property
        // name wordKey stays intact.
        var error = Assert.Throws<JsonSerializationException>(() =>
            JsonConvert.DeserializeObject<LevelInstanceCardsDto>(DealJson.Replace("\"word\"", "\"joker\""))
        );

        Assert.Equal("Unknown CardDto type: 'joker'", error.Message);
    }

    [Fact]
    public void A_reshuffle_is_accepted_only_when_it_can_be_won_within_the_budget()
    {
        var generator = new CardContentManager().Generator();

        // The same deal and seed are tried with budgets of 5 and 4 moves. The accepted board needs
        // exactly 5, so one move less makes all 100 attempts fail.
        var board = generator.Reshuffle(Config with { InitialAvailableMoves = 5 }, Deal, new Random(1), level: 9);
        var error = Assert.Throws<InvalidOperationException>(() =>
            generator.Reshuffle(Config with { InitialAvailableMoves = 4 }, Deal, new Random(1), level: 9)
        );

        // MinMoves is worked out for the new layout and does not carry over the 6 stored in the
        // deal. The instance id and the four cards do carry over.
        Assert.Equal(("deal", 4, 5), (board.InstanceId, board.Cards.Count(), board.MinMoves));
        Assert.Equal("Failed to reshuffle a solvable board for level 3 after 100 attempts.", error.Message);
    }

    [Fact]
    public void A_random_deal_fills_every_slot_and_never_holds_two_cards_with_one_label()
    {
        using var app = new TestApp(CardFixture.Assets());
        var generator = app.LoadCards().Generator();
        // Several of these slots can be left without a category by an earlier pick, which only costs a try.
        var slots = new LevelCategoriesDto
        {
            WordCounts = [2, 3, 1, 2],
            WordDifficulties = [Easy, Easy, Hard, Hard],
            IconCounts = [2, 2, 1],
            IconDifficulties = [Easy, Easy],
        };
        // There are three icon slots but only two icon difficulties, so the last slot is filled
        // without one.
        var config = Config with { Categories = slots, FoundationPilesCount = 4, InitialAvailableMoves = 200 };

        for (var seed = 0; seed < 20; seed++)
        {
            var board = generator.GenerateRandom(config, new Random(seed), level: 9);

            var names = board.Cards.Select(Boards.Name).ToHashSet();
            // The slots ask for 2+3+1+2 words and 2+2+1 icons, which with seven category cards
            // makes 20. Names are gathered in a set, so a count of 20 also rules out duplicates.
            Assert.Equal((20, null), (names.Count, board.InstanceId));
            Assert.DoesNotContain(board.Cards, card => card.CategoryKey == "unrated");
            // The superset test is true only if both cards are present, so a deal may hold either
            // of them alone. The last pair applies the same rule across two icon categories.
            Assert.False(names.IsSupersetOf(["orange", "orange_fruit"]));
            Assert.False(names.IsSupersetOf(["bench", "bank"]));
            Assert.False(names.IsSupersetOf(["hats_0", "caps_1"]));
        }
    }

    [Fact]
    public void Exclusions_steer_the_selectors()
    {
        using var app = new TestApp(CardFixture.Assets());
        var content = app.LoadCards();
        var config = Config with
        {
            Categories = new()
            {
                WordCounts = [1],
                WordDifficulties = [Easy],
                IconCounts = [2],
                IconDifficulties = [Easy],
            },
        };
        // The three lists act on different things: a whole category, a word's key, and a label.
        // The word apple has the labels apple and apfel, so its German label is enough to rule it
        // out.
        var words = new SelectOptions
        {
            ExcludeCategories = ["colours"],
            ExcludeWords = ["pear"],
            ExcludeTranslations = ["apfel"],
        };
        // Without hats, caps and boats remain with two icons each. Leaving out the label beret
        // takes one from caps, which is then too small for a slot of two, so only boats fits.
        var icons = new IconSelectOptions { ExcludeCategories = ["hats"], ExcludeLabels = ["beret"] };

        var pool = Assert.Single(new CategorySelector(content).Select(config, words, new Random(1)));

        // The pool holds all three words that remain, although the slot asks for just one.
        Assert.Equal(("orange_fruit", 3), (pool.Words[0], pool.Words.Count));
        Assert.Equal(
            "boats",
            Assert.Single(new IconCategorySelector(content).Select(config, icons, new Random(1))).CategoryKey
        );
    }

    [Fact]
    public void A_slot_that_cannot_be_filled_is_named()
    {
        using var app = new TestApp(CardFixture.Assets());
        var content = app.LoadCards();
        // One word category of three can be picked but not a second, and no icon category reaches
        // four, as the largest has three.
        var config = Config with
        {
            Categories = new()
            {
                WordCounts = [3, 3],
                WordDifficulties = [Easy, Easy],
                IconCounts = [4],
            },
        };
        var rng = new Random(1);

        // The count in brackets shows that the first slot was filled and the second one failed.
        Assert.Equal(
            "No Easy category with at least 3 words is available (1 already picked) (uniqueness constraint active).",
            Assert
                .Throws<NotEnoughCategoriesException>(() => new CategorySelector(content).Select(config, null, rng))
                .Message
        );
        Assert.Equal(
            "No icon category with at least 4 icons is available (0 already picked).",
            Assert
                .Throws<NotEnoughIconCategoriesException>(() =>
                    new IconCategorySelector(content).Select(config, null, rng)
                )
                .Message
        );
        // Through the generator a slot that cannot be filled is just a failed attempt, so the
        // selector's own message gives way to the general one after 100 tries.
        Assert.Equal(
            "Failed to generate a solvable random board for level 3 after 100 attempts.",
            Assert
                .Throws<InvalidOperationException>(() => content.Generator().GenerateRandom(config, rng, level: 9))
                .Message
        );
    }
}
