/*
 * Checks the demand for a newer version both in a whole game and on ForceUpdateManager alone. The
 * game scenarios change the server's answer and then skip ten minutes, which brings about the next
 * request. A bad answer must leave the current verdict as it was, whichever way it stood, and is
 * recognised by its entry in the log. AssertBlocks holds the test for a screen that covers the
 * others.
 */
using Game;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>The forced update, against a real server.</summary>
public sealed class UpdateScenarios
{
    /// <summary>
    /// Start of the logged message that the tests count to know that an answer was refused.
    /// </summary>
    const string Failure = "Error downloading or parsing Remote Config JSON: ";

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    public void An_update_demanded_during_loading_stays_above_everything_until_it_is_withdrawn(string locale)
    {
        using var server = new UpdateServer("99.0");
        using var game = TestGame.Prepare(level: 3);
        game.Host.SystemLocale = locale;
        game.Settings = new() { UpdateAddress = server.Address, StorePage = new("https://example.org/tablorn") };
        game.Start(waitForLoading: false);

        var screen = game.WaitFor<ForceUpdateController>();
        // The demand arrives before the main screen exists. Loading goes on beneath it, and after
        // five seconds the main screen or the consent sheet is there but still covered.
        Assert.False(game.IsShown<MainScreenController>());
        AssertBlocks(game, screen);
        game.Wait(5);
        Assert.True(game.IsShown<MainScreenController>() || game.IsShown<ConsentSheet>());
        AssertBlocks(game, screen);
        game.Tap("UpdateButton");
        Assert.Equal(["https://example.org/tablorn"], game.Host.OpenedUrls);

        server.Body = UpdateServer.Demanding("0.1");
        game.Skip(TimeSpan.FromMinutes(10));
        game.WaitUntil(() => !game.IsShown<ForceUpdateController>());
        game.WaitForLoading();
        // An open dialog gives the second demand something to cover besides the main screen.
        game.OpenSettings();

        server.Body = UpdateServer.Demanding("99.0");
        game.Skip(TimeSpan.FromMinutes(10));
        AssertBlocks(game, game.WaitFor<ForceUpdateController>());
        // One request at the start and one after each skip of ten minutes.
        Assert.Equal(3, server.Requests);
    }

    [Fact]
    public void Nothing_is_asked_without_an_address_or_without_a_network()
    {
        // The server runs and would demand an update, so a count of zero means that nothing was
        // asked.
        using var server = new UpdateServer("99.0");
        using var game = TestGame.Launch();
        game.Wait(3);
        (game.Settings, game.Host.IsOnline) = (new() { UpdateAddress = server.Address }, false);
        // The first run had no address. This one has an address but no network, and the restart
        // makes the game start up under the new settings.
        game.Restart();
        game.Wait(3);

        Assert.Equal(0, server.Requests);
        Assert.False(game.HasLogged(nameof(ForceUpdateManager)));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9 although it sorts lower as text. Missing
    /// parts count as zero: 1.4 equals 1.4.0 but is below 1.4.0.1. An unknown installed version is
    /// not outdated.
    /// </summary>
    [Theory]
    [InlineData("1.4", "1.4.0", false)]
    [InlineData("1.4.1", "1.5", true)]
    [InlineData("1.9", "1.10", true)]
    [InlineData("1.4", "1.4.0.1", true)]
    [InlineData("2.0", "1.99.99.99", false)]
    [InlineData(null, "2.0", false)]
    public void Versions_compare_part_by_part(string? installed, string minimum, bool isOutdated) =>
        Assert.Equal(
            isOutdated,
            new ForceUpdateManager(new() { AppVersion = installed }, null).ShouldUpdateToVersion(new(minimum))
        );

    /// <summary>
    /// The document always says the opposite of the current verdict for version 1.0, so an answer
    /// accepted by mistake would flip the flag and be noticed.
    /// </summary>
    [Theory]
    [InlineData(true, "0.1")]
    [InlineData(false, "99.0")]
    public void A_malformed_huge_or_never_ending_answer_changes_nothing(bool isOutdated, string opposite)
    {
        using var server = new UpdateServer(opposite);
        using var app = new TestApp();
        // The answers are variations on this valid document. Padding it with two million spaces
        // keeps it valid JSON, so only its size can be the reason to refuse it; likewise only the
        // status or the open connection is wrong in two others.
        var document = UpdateServer.Demanding(opposite);
        (int Status, string Body, bool NeverEnds)[] answers =
        [
            (200, "", false),
            (200, "[]", false),
            (200, document[..^1], false),
            (200, document.Replace("tablorn", "other"), false),
            (200, document.Replace("min_app", "max_app"), false),
            (200, document.Replace($"\"{opposite}\"", opposite), false),
            (200, UpdateServer.Demanding("soon"), false),
            (500, document, false),
            (200, document + new string(' ', 2_000_000), false),
            (200, document, true),
        ];

        foreach (var answer in answers)
        {
            (server.Status, server.Body, server.NeverEnds) = answer;
            var updates = new ForceUpdateManager(new() { AppVersion = "1.0" }, server.Address)
            {
                // The endless answer has to be waited out, hence one second. The others get 30, so
                // that a slow machine does not turn them into timeouts.
                RequestTimeLimit = TimeSpan.FromSeconds(answer.NeverEnds ? 1 : 30),
                ShouldUpdate = { Value = isOutdated },
            };
            app.Await(updates.TryFetchMinimalVersion());
            Assert.Equal(isOutdated, updates.ShouldUpdate.Peek);
        }

        Assert.Equal(
            answers.Length,
            app.Log.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains(Failure))
        );
    }

    [Fact]
    public void A_level_is_played_to_its_end_through_malformed_huge_and_never_ending_answers()
    {
        var document = UpdateServer.Demanding("99.0");
        using var server = new UpdateServer("0.1");
        // The harmless 0.1 lets the level begin; from then on the document asks for 99.0 and would
        // block play if it were accepted.
        using var game = TestGame.Launch(
            level: 3,
            arrange: game => game.Settings = new() { UpdateAddress = server.Address }
        );
        game.StartLevel();
        (string Body, bool NeverEnds)[] answers =
        [
            (document[..^1], false),
            (document + new string(' ', 2_000_000), false),
            (document, true),
        ];

        foreach (var (index, answer) in answers.Index())
        {
            (server.Body, server.NeverEnds) = answer;
            game.Skip(TimeSpan.FromMinutes(10));
            // Index equals the number of failures from earlier answers, so the wait ends only when
            // this answer has failed too: above 0, then 1, then 2.
            game.WaitUntil(() => game.Log.Count(entry => entry.Message.Contains(Failure)) > index);
            Assert.False(game.IsShown<ForceUpdateController>());
            game.PlayMove();
        }
        game.WinLevel();

        Assert.Equal(4, game.Level);
    }

    static void AssertBlocks(TestGame game, ForceUpdateController screen)
    {
        // Walks down the diagonal from (5, 5) in steps of a twentieth of the screen; whatever lies
        // topmost at a point must belong to the update screen.
        for (var point = new Vector2(5); point.Y < Screen.Height; point += Screen.Size / 20)
            Assert.NotNull(HitFinder.TopmostAt(point)?.GetInParents<ForceUpdateController>());
        Assert.Contains(new LocalizedString("update_title").Text, game.Texts(screen));
    }
}
