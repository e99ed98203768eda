using Game;
using Game.Solitaire;
using Operational;
using Vantrel.FileStore;

namespace Tablorn.UnitTests;

/// <summary>The level manager and the board provider, started as the game starts them.</summary>
sealed class LevelSupply
{
    /// <param name="gameStore">The content of the player's game store, in place of what is on disk.</param>
    /// <param name="treatments">
    /// The tests whose treatment the player gets; in all others they are in the control group.
    /// </param>
    public LevelSupply(TestApp app, string? gameStore = null, params AbTest.Names[] treatments)
    {
        if (gameStore is not null)
            File.WriteAllText(Path.Combine(app.DataFolder, "game.json"), gameStore);
        var users = new UserManager(app.Await(FileStore.GetJson("device")));
        foreach (var test in Enum.GetValues<AbTest.Names>())
            users.User.SetTestVariant(
                test,
                treatments.Contains(test) ? AbTest.Variant.Treatment : AbTest.Variant.Control
            );

        var store = app.Await(FileStore.GetJson("game"));
        Levels = new(store, new AbTestManager(users));
        app.Await(Levels.PreloadThresholdsAsync());
        Cards = app.LoadCards();
        Provider = new(store, Cards.Generator(), Levels);
    }

    public LevelManager Levels { get; }

    public CardContentManager Cards { get; }

    public BoardProvider Provider { get; }

    /// <summary>
    /// Two designed levels and one config for random play. The treatment group has no levels; the internal one has a
    /// level of its own. Each group unlocks the first joker at another level.
    /// </summary>
    public static Dictionary<string, string> Assets(string allowedInRandom = "[3]")
    {
        var assets = CardFixture.Assets();
        Add("", $"{{ 'lastLevel': 2, 'levelsAllowedInRandom': {allowedInRandom} }}", joker1: 3);
        Add("-treatment", "{ 'lastLevel': 0 }", joker1: 4);
        Add("-internal", "{ 'lastLevel': 1 }", joker1: 5);
        return assets;

        void Add(string group, string meta, int joker1)
        {
            assets[$"Levels/level-configs{group}.json"] =
                $"{{ 'meta': {meta}, {Config(1)}, {Config(2)}, {Config(3)} }}";
            assets[$"Levels/level-instances{group}.json"] = $"{{ {Deal(1, group)}, {Deal(2, group)} }}";
            assets[$"Levels/unlock-thresholds{group}.json"] =
                $"{{ 'data': {{ 'joker1': {joker1}, 'joker2': 6, 'joker3': 9, 'cardStreak': 4, 'collectionEvent': 12 }} }}";
        }
    }

    static string Config(int level) =>
        $$"""
            '{{level}}': {
              'id': 'config{{level}}', 'foundationPilesCount': 2, 'tableau': { 'cardCounts': [1, 2] }, 'initialAvailableMoves': 40,
              'categories': { 'wordCounts': [2, 2], 'wordDifficulties': ['easy', 'easy'], 'iconCounts': [2] }
            }
            """;

    static string Deal(int level, string group)
    {
        var words = Enumerable.Range(1, 6).Select(n => $"{{ 'type': 'word', 'categoryKey': 'a', 'wordKey': 'a{n}' }}");
        return $$"""
            '{{level}}': {
              'id': 'deal{{level}}{{group}}', 'stockpile': [{{string.Join(", ", words)}}],
              'tableauPiles': [{ 'cards': [{ 'type': 'category', 'categoryKey': 'a' }] }]
            }
            """;
    }
}
