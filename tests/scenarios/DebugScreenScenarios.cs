/*
 * Opens items of the debug menu in a launched game and checks what they put on the screen, in the
 * log and in the tracked events. The tests share no game: a scenario launches its own, opens the
 * menu, picks a tab and only then taps items. Results are read through the game helper or from the
 * static Dependencies, so they belong to the game that is running at that moment.
 */
using Game;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>The debug menu's items that put something on the screen.</summary>
public sealed class DebugScreenScenarios
{
    [Fact]
    public void Every_screen_opens_above_the_menu_as_its_item_says()
    {
        // Level 13 with a stored event keeps the items of the Events tab awake; below level 12
        // they open nothing.
        using var game = TestGame.Launch(level: 13, arrange: game => game.StoreEvent(CollectionEventType.A));
        game.OpenDebugMenu();
        (string Tab, string Item, Type Screen)[] items =
        [
            ("Game", "Out of Moves", typeof(GameOverOverlay)),
            ("Game", "Stuck", typeof(GameOverOverlay)),
            ("Game", "Joker 1 Unlock", typeof(UnlockOverlayJoker1)),
            ("Game", "Joker 2 Unlock", typeof(UnlockOverlayJoker2)),
            ("Game", "Joker 3 Unlock", typeof(UnlockOverlayJoker3)),
            ("Game", "Card Streak Unlock", typeof(SolitaireStreakTutorialOverlay)),
            ("Game", "Quit (Hearts)", typeof(QuitOrPlayOnHeartsDialog)),
            ("Game", "Play On (Hearts)", typeof(QuitOrPlayOnHeartsDialog)),
            ("Game", "Replenish", typeof(HeartsReplenishDialog)),
            ("Game", "Try Again (Normal)", typeof(HeartsTryAgainDialog)),
            ("Game", "Try Again (Hard)", typeof(HeartsTryAgainDialog)),
            ("Game", "Try Again (Super Hard)", typeof(HeartsTryAgainDialog)),
            ("Game", "Show App Rating", typeof(AppRatingController)),
            ("Shop", "Shop", typeof(ShopDialog)),
            ("Shop", "Remove Ads Dialog", typeof(RemoveAdsDialog)),
            ("Shop", "Remove Ads Success", typeof(RemoveAdsSuccessDialog)),
            ("Shop", "Remove Ads 30d Success", typeof(RemoveAdsSuccessDialog)),
            ("Events", "Info Dialog", typeof(CollectionInfoDialog)),
            ("Events", "Tutorial", typeof(CollectionTutorialOverlay)),
            ("Events", "Rewards Overlay", typeof(CollectionOverlay)),
        ];
        // Holds the joined texts of the screens shown so far. Several items share a type, such as
        // "Out of Moves" and "Stuck", so the type alone would not reveal that two items open the
        // same variant.
        HashSet<string> seen = [];

        foreach (var (tab, item, type) in items)
        {
            game.OpenDebugTab(tab);
            game.TapDebugItem(item);
            game.Wait(1);
            var screen = Dependencies.Presenter.TopOverlay!;
            Assert.IsType(type, screen);
            // The type must match exactly, and the X of the menu must be out of reach, which shows
            // that the screen lies above the menu and takes the taps.
            Assert.False(game.CanTap(game.Find("X")), item);
            Assert.True(seen.Add(string.Join('|', game.Texts(screen))), $"{item} shows what another item does.");
            // Removes the screen directly instead of through its own buttons, and the step lets
            // that take effect, so that the next round finds the menu on top again.
            screen.Object.Destroy();
            game.Step();
        }
    }

    [Fact]
    public void The_game_shows_faintly_through_the_menu()
    {
        using var game = TestGame.Launch(level: 3);
        game.OpenDebugMenu();
        game.Wait(1);
        var belowTheItems = new Vector2(180, 40);
        // Samples one pixel after the menu has had a second to settle. The same point is sampled
        // again below with the game hidden, so a changed colour can only come from what lies
        // behind the menu.
        var overTheGame = game.ColorAt(belowTheItems);

        game.Main.Object.Active = false;
        game.Step();

        Assert.NotEqual(overTheGame, game.ColorAt(belowTheItems));
    }

    [Fact]
    public void The_offers_after_a_lost_board_run_without_a_level()
    {
        using var game = TestGame.Launch(level: 3, coins: 5000);
        game.OpenDebugMenu();
        game.OpenDebugTab("Game");

        // No level has been started, so there is no board to look at and the log lines serve as
        // proof that the flow reached its end.
        game.TapDebugItem("Core PoS Flow");
        game.Tap("PlayOnButton");
        game.WaitUntil(() => game.HasLogged("Play on (GameOverNoMoreMoves)"));

        game.TapDebugItem("Quit Flow");
        game.Tap("QuitButton");
        game.Tap("TryAgainButton");
        game.WaitUntil(() => game.HasLogged("Game quit") && game.HasLogged("Retry"));
    }

    [Fact]
    public void Ads_and_notifications_come_on_demand()
    {
        using var game = TestGame.Launch();
        game.OpenDebugMenu();
        game.OpenDebugTab("Game");
        foreach (var item in new[] { "Fire Hearts Notification", "Fire Daily Nudge" })
        {
            game.TapDebugItem(item);
            // The rescheduling comes between the item and its toast, so the notification asked for
            // must survive it to be tapped.
            Dependencies.NotificationManager.RescheduleAll();
            game.Tap(game.WaitFor<Toast>(seconds: 10.1));
            game.Wait(1);
        }
        // Compares the whole list in order: one entry for a tapped toast, with the hearts first
        // and the nudge second.
        Assert.Equal(
            ["hearts_full_debug", "daily_nudge_debug"],
            game.Tracked("entrypoint").Select(entry => $"{entry["id"]}")
        );

        game.OpenDebugTab("Ads");
        game.TapDebugItem("Rewarded Video");
        game.WatchRewardedVideo();
        game.WaitUntil(() => game.HasLogged("Rewarded video result: True"));
        game.TapDebugItem("Interstitial");
        game.WaitFor<InterstitialView>();
        game.CloseAd();
        game.TapDebugItem("Mediation Debugger");
        Assert.Contains("Sample ads", game.Texts(game.WaitFor<Toast>()));
    }

    [Fact]
    public void The_event_buttons_wake_when_the_event_is_unlocked()
    {
        using var game = TestGame.Launch();
        game.OpenDebugMenu();
        game.OpenDebugTab("Events");
        // At the launch level the event is still locked, so these taps must leave the menu itself
        // as the top overlay.
        foreach (var item in new[] { "Info Dialog", "Tutorial", "Rewards Overlay", "Reset Collection Event" })
            game.TapDebugItem(item);
        Assert.IsType<DebugDialog>(Dependencies.Presenter.TopOverlay);
        Assert.Equal("Level 12 (locked)", game.Texts(game.DebugRow("Unlocks at"))[1]);

        // Reaching level 12 meets the limit exactly, so the row turns to unlocked and the same
        // "Info Dialog" item that did nothing above now opens its dialog.
        Dependencies.DebugManager.SetLevel(12);
        game.TapDebugItem("Reset Collection Event");

        Assert.Equal("Level 12 (unlocked)", game.Texts(game.DebugRow("Unlocks at"))[1]);
        game.TapDebugItem("Info Dialog");
        game.WaitFor<CollectionInfoDialog>();
    }
}
