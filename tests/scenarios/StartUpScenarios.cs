/*
 * Follows the game from its start to the home screen and the first seconds after, checking
 * loading, consent, tracked events, the start button, music and coin counters. Install and Start
 * are separate calls, which leaves room to set the host or attach listeners before anything runs;
 * Launch takes a level and a purse and goes on from there. Much is checked through the log and the
 * tracked events, which keep their order and so show what happened before a given step.
 */
using Game;
using Game.Solitaire;
using Platform;

namespace Tablorn.Scenarios;

public sealed class StartUpScenarios
{
    [Fact]
    public void A_first_start_goes_through_the_loading_screen_straight_into_level_one()
    {
        using var game = TestGame.Install();
        List<string> music = [];
        // Both listeners have to be attached before Start, or the first clips and log entries
        // would be missed.
        Mixer.Current.Started += clip => music.Add(clip.Name);
        // Its table is built under the splash, where a long frame shows nothing.
        var isLevelBuiltAsTheSplashGoes = false;
        // The table is looked for at the very moment the entry is logged, and the result stays
        // true once seen. A look after Start could not tell when the table appeared.
        game.Logged += entry =>
            isLevelBuiltAsTheSplashGoes |=
                entry.Message.EndsWith("Loading complete.") && game.IsShown<CoreGameController>();
        game.Start();

        Assert.InRange(Clock.Time, 2.5, 2.7);
        Assert.True(isLevelBuiltAsTheSplashGoes);
        Assert.Equal(["Music/base", "Music/overlay"], music);
        Assert.Equal(1, game.WaitFor<CoreGameController>().Board.Level);
        // Intersect keeps the order of the tracked events and drops repeats, so this checks the
        // order of first appearance; the order of the list passed in has no effect. Repeated coins
        // show up only in the count after the restart.
        Assert.Equal(
            ["app_start", "app_ready", "test_segmentation", "coins_gained"],
            game.Tracked()
                .Select(tracked => tracked.Name)
                .Intersect(["coins_gained", "test_segmentation", "app_ready", "app_start"])
        );

        game.Restart();
        game.Wait(2);
        // A second start ends outside the level, and the starting coins are not given again.
        Assert.False(game.IsShown<CoreGameController>());
        Assert.Single(game.Tracked("coins_gained"));
    }

    // A system set to a bare language, or to none ("C.UTF-8"), says nothing of where the player is.
    [Theory]
    [InlineData("en", "Your privacy", "Accept all")]
    [InlineData("de", "Deine Daten", "Alle erlauben")]
    public void Where_the_system_names_no_region_consent_is_asked_and_nothing_is_granted_before_the_answer(
        string locale,
        string title,
        string acceptAll
    )
    {
        using var game = TestGame.Install();
        game.Host.SystemLocale = locale;
        // The sheet comes up during loading, so loading is waited for only after the answer.
        game.Start(waitForLoading: false);
        game.WaitFor<ConsentSheet>();
        game.Wait(1);

        Assert.Contains(title, game.Texts("ConsentSheet"));
        Assert.Equal([acceptAll], game.Texts("ConsentSheet/AcceptAllButton"));
        Assert.False(game.IsShown("ConsentSheet/CloseButton"));
        // The mode may be logged more than once. Distinct folds equal entries together, so a
        // single early grant would add a second value and fail.
        Assert.Equal(["analytics=False, ads=False"], ConsentModes(game).Distinct());
        Assert.Empty(game.Tracked("consent"));
        Assert.Null(game.ReadStore("tracking")["consents"]);

        game.AnswerConsent(accept: true);
        game.WaitForLoading();

        Assert.Equal("analytics=True, ads=True", ConsentModes(game)[^1]);
        Assert.StartsWith(
            "consent interaction=accept_all consent_dialog_shown=true framework=tcf",
            $"{game.Tracked("consent").Single()}"
        );
    }

    /// <summary>
    /// Cuts the modes out of the log, oldest first: "Updating Firebase consent mode.
    /// analytics=True, ads=True" gives "analytics=True, ads=True". The last item is the mode in
    /// force.
    /// </summary>
    static List<string> ConsentModes(TestGame game) =>
        [
            .. game
                .Log.Select(entry => entry.Message)
                .Where(message => message.Contains("Updating Firebase consent mode. "))
                .Select(message => message[(message.IndexOf("mode. ") + "mode. ".Length)..]),
        ];

    [Fact]
    public void Events_carry_the_players_state()
    {
        using var game = TestGame.Launch(level: 4, coins: 70, stars: 3);
        game.LeaveLives(2);
        game.OpenShop();

        // The properties are read from the event itself and so show the state at the time it was
        // tracked, with the lives already down to 2.
        var user = game.Tracked("shop_opened").Single().UserProperties;
        Assert.Equal(
            "4 70 3 2 0_0_0",
            string.Join(' ', new[] { "level", "coins", "stars", "hearts", "deco_light_step" }.Select(key => user[key]))
        );
    }

    [Fact]
    public void A_quick_second_press_of_start_begins_no_second_level()
    {
        using var game = TestGame.Launch(level: 2);
        // No step runs between the two calls, so the second arrives before the game has had a
        // frame to react to the first.
        game.Main.StartCoreGame();
        game.Main.StartCoreGame();
        game.StartLevel();

        Assert.Single(game.FindAll<CoreGameController>());
        Assert.Equal(1, Dependencies.LevelManager.CurrentAttempt);
    }

    [Fact]
    public void The_start_button_changes_to_the_next_level_and_its_difficulty()
    {
        using var game = TestGame.Launch(level: 10);
        game.Wait(1);
        Assert.Equal(["Level 10", "Hard"], game.Texts("Home/Start"));

        game.StartLevel();
        game.WinLevel();
        // The button still shows the level just won and changes within the next three seconds.
        // Level 11 has no difficulty line, so the old "Hard" must vanish too.
        Assert.Equal(["Level 10", "Hard"], game.Texts("Home/Start"));
        game.Wait(3);
        Assert.Equal(["Level 11"], game.Texts("Home/Start"));
    }

    [Fact]
    public void Music_switched_off_and_on_again_at_once_goes_on_playing()
    {
        using var game = TestGame.Launch();
        // One step follows each switch, so the music comes back a frame after it went off. A
        // second later it must be at full volume, not silent or part way.
        foreach (var isOn in new[] { false, true })
        {
            Dependencies.SettingsManager.Settings.HasMusic.Value = isOn;
            game.Step();
        }
        game.Wait(1);

        Assert.Equal(1, game.Find("BaseTrack").Get<AudioSource>()!.Volume);
    }

    [Fact]
    public void Counters_hold_their_number_until_the_last_flight_has_landed()
    {
        using var game = TestGame.Launch(coins: 100);
        var counter = game.Home.CoinBadge;
        // Select is lazy, so ToList is what starts the flights and pauses the counter before the
        // coins are added. Without it the counter could jump to the new balance at once.
        var flights = new[] { 3, 20 }
            .Select(coins =>
                counter.PauseForAttractorListening(game.Root.AddChild(Effects.Flight("Icons/coin")), coins)
            )
            .ToList();
        Dependencies.CoinsManager.AddCoins(500, CoinsGainedSource.Shop);

        game.Await(flights[0]);
        game.Step();
        // The first landing brings 100 to at least 103, and 122 is one short of 123, which both
        // flights would make. After the last landing the counter shows the whole balance of 600,
        // not just the 23 coins that flew.
        Assert.InRange(counter.Amount, 103, 122);
        game.Await(flights[1]);
        Assert.Equal(600, counter.Amount);
    }
}
