/*
 * Checks how the debug menu is unlocked and how its items change stored state. Most scenarios
 * change something through the menu, then restart the game or read a store from disk, since a
 * value in memory does not prove that it was saved. The order of flush, stop, start and restart
 * therefore matters. TapVersion goes through the version label in the settings, while the other
 * scenarios open the menu directly; Chosen reads which options are highlighted.
 */
using Game;
using Game.Solitaire;
using Operational;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>The way into the debug menu, and its items that show and change what is stored.</summary>
public sealed class DebugStateScenarios
{
    [Fact]
    public void Ten_taps_within_three_seconds_unlock_the_menu_until_the_stores_are_reset()
    {
        using var game = TestGame.Launch(level: 3, coins: 70);
        game.OpenSettings();
        // Ten taps span nine pauses, here 9 × 0.4 = 3.6 seconds, so even twelve of them do not fit
        // ten into three seconds.
        Assert.False(TapVersion(game, times: 12, pause: 0.4));
        // Lets the earlier taps grow too old to count. The nine quick taps that follow then fall
        // one short, and the single tap after them is the tenth.
        game.Wait(3.1);
        Assert.False(TapVersion(game, times: 9));
        Assert.True(TapVersion(game, times: 1));

        // Unlocking has not reached the disk yet; a missing entry counts as false. The flush has
        // to write it, because the restart below is a crash.
        Assert.False((bool?)game.ReadStore("device")["debug_screen_enabled"] ?? false);
        game.TapDebugItem("Flush Stores");
        game.Restart(crash: true);
        game.OpenSettings();
        // One tap is now enough, as the unlocking was stored, and the unlock event must not be
        // tracked a second time.
        Assert.True(TapVersion(game, times: 1));
        Assert.Single(game.Tracked("debug_menu_unlocked"));

        game.TapDebugItem("Reset Stores");
        game.WaitUntil(() => game.HasLogged("Stores reset"));
        game.TapDebugItem("Flush Stores");
        game.Restart();
        Assert.Equal((1, CoinsManager.InitialCoins), (game.Level, game.Coins));
        Assert.False(Dependencies.DebugManager.IsDebugScreenEnabled);
        // What still ran saved into the stores that were gone, until the restart that a reset asks for.
        game.ExpectError("must be loaded before accessing its contents");
    }

    [Fact]
    public void The_language_switches_at_once_and_a_reset_consent_is_asked_again()
    {
        // The locale is set before the launch, so the game starts in English and choosing "de" is
        // a real change.
        using var game = TestGame.Launch(arrange: game => game.Host.SystemLocale = "en-IE");
        game.OpenDebugMenu();

        game.TapDebugItem("de");
        Assert.Equal(["de"], Chosen(game));
        game.TapDebugItem("Reset Consent");
        // Closes the menu to reach the settings dialog beneath it, whose texts must already be
        // German without a restart.
        game.Tap("X");
        Assert.Contains("Einstellungen", game.Texts("DialogSettings"));

        game.Stop();
        // Does not wait for loading to finish, because the consent sheet is what has to appear.
        game.Start(waitForLoading: false);
        game.WaitFor<ConsentSheet>();
    }

    [Fact]
    public void A_variant_can_be_chosen_in_every_test_and_is_kept()
    {
        using var game = TestGame.Launch();
        game.OpenDebugMenu();
        game.TapDebugItem("Flush Stores");
        game.OpenDebugTab("AB Tests");
        Assert.Equal(Enumerable.Repeat("Control", 7), Chosen(game));

        // The list is completed before the first tap, so the search does not run while the taps
        // change the menu. One test has no option named "Treatment", hence the appended one.
        foreach (var option in game.FindAll("Treatment").Append(game.Find("SuperBoosterDimBlocked")).ToList())
            game.Tap(game.ScrollTo(option));
        Assert.DoesNotContain("Control", Chosen(game));
        game.OpenDebugTab("AB Tests");
        // The taps above scrolled down the page; opening the tab again must bring a control option
        // back within reach.
        Assert.True(game.CanTap(game.Find("Content/Control")));

        game.Restart();
        // Expects the last variant of a test, which is the one picked above, to be in force after
        // the restart.
        Assert.All(
            AbTestManager.AllTestsData,
            test => Assert.True(Dependencies.AbTestManager.IsUserInTestAndVariant(test.Name, test.Variants[^1]))
        );
    }

    [Fact]
    public void The_number_fields_set_the_players_state_within_their_limits()
    {
        using var game = TestGame.Launch();
        game.OpenDebugMenu();
        // The steps below build on one another, so their order matters. Stars reach 12 with one
        // "+" only because the level was set to 12 before, and the rejected inputs "soon" and
        // 99999999999, which is too large for an int, must leave that 12 in place.
        game.OpenDebugTab("Player");
        (string Field, string Input, int Expected, Func<int> Actual)[] steps =
        [
            ("Level", "-", 1, () => game.Level),
            ("Level", "12", 12, () => game.Await(game.Home.NextBoard()).Level),
            ("Stars", "+", 12, () => game.Stars),
            ("Level", "soon", 12, () => game.Level),
            ("Level", "99999999999", 12, () => game.Level),
            ("Level", "0", 1, () => game.Level),
            ("Stars", "-", 0, () => game.Stars),
            ("Coins", "+", 1100, () => game.Coins),
            ("Coins", "-5", 0, () => game.Coins),
            ("Coins", $"{int.MaxValue}", int.MaxValue, () => game.Coins),
            ("Coins", "+", int.MaxValue, () => game.Coins),
            ("Hearts", "2", 2, () => game.Lives),
            ("Hearts", "9", 5, () => game.Lives),
            ("Joker 1", "+", 1, () => Jokers(JokerKind.Joker1)),
            ("Joker 2", "5", 5, () => Jokers(JokerKind.Joker2)),
            ("Joker 2", "2", 2, () => Jokers(JokerKind.Joker2)),
            ("Joker 3", "7", 7, () => Jokers(JokerKind.Joker3)),
            ("DecoLight Room", "2", 2, () => game.Rooms.Progress.RoomId),
        ];
        var firstRoom = game.Texts("RoomsButton");

        // Limits are tested from both sides: level 0 becomes 1, coins of -5 become 0, hearts of 9
        // become 5, and "+" at int.MaxValue stays there instead of wrapping round to a negative
        // number.
        foreach (var (field, input, expected, actual) in steps)
        {
            // Only a bare sign means a button; "-5" is typed as a number.
            if (input is "+" or "-")
                game.Tap(game.DebugRow(field).Find(input)!);
            else
                game.TypeDebugNumber(field, input);
            // Compares the game's state and the third text of the row with the same expected
            // number; the field name is in the tuple only to tell which step failed.
            Assert.Equal((field, expected, $"{expected}"), (field, actual(), game.Texts(game.DebugRow(field))[2]));
        }
        Assert.NotEqual(firstRoom, game.Texts("RoomsButton"));

        // With infinite hearts running, typing 0 must still leave the lives reading 5.
        Dependencies.HeartsManager.AddInfiniteHearts(5);
        game.TypeDebugNumber("Hearts", "0");
        Assert.Equal(5, game.Lives);

        static int Jokers(JokerKind kind) => Dependencies.JokerManager.GetAvailableConsumableJokers(kind);
    }

    [Fact]
    public void Each_reset_clears_its_record()
    {
        using var game = TestGame.Prepare();
        (string Tab, string Item, string Store, string Key, object Value)[] resets =
        [
            ("Player", "Reset Fail Rate", "game", "fail_rate_stats", new FailRateStats(4, 1)),
            ("Game", "Reset Unlocks", "game", "unlocked-level", new Dictionary<string, bool> { ["joker-1"] = true }),
            ("Game", "Reset App Rating", "device", "app-rating-last-ticks", 1234),
            ("Shop", "Reset No-Ads Purchases", "game", "no-ads-permanent", true),
            ("Shop", "Reset Welcome Offer", "game", "welcome-offer-available", false),
            ("Shop", "Reset Offer Dialog Seen", "game", "last-offer-dialog-shown", "earlier"),
            ("Shop", "Reset RV Next Coins", "game", "rv-shop-coins-package", new RvShopCoinsPackage(0, 2)),
        ];
        // One run without any changes writes the stores, so that the values read next are those of
        // a fresh game. They serve as the expected result of the resets.
        game.Start();
        game.Stop();
        var fresh = resets.Select(reset => $"{game.ReadStore(reset.Store)[reset.Key]}").ToList();
        // The records are written while the game is stopped, so that the next start loads them.
        foreach (var reset in resets)
            game.Store(reset.Store, reset.Key, reset.Value);
        game.Start();
        game.OpenDebugMenu();
        game.OpenDebugTab("Player");
        // One of four gives 25 %, which proves that the stored record was really loaded; the
        // pattern allows a space before the percent sign.
        Assert.Matches(@"^25\s?% \(1/4\)$", game.Texts(game.DebugRow("Fail Rate"))[1]);

        // Pairs a reset with its fresh value by position. The flush is needed before reading,
        // since the comparison is made on the stored file.
        foreach (var (reset, expected) in resets.Zip(fresh))
        {
            game.OpenDebugTab(reset.Tab);
            game.TapDebugItem(reset.Item);
            Dependencies.DebugManager.FlushStores();
            Assert.Equal(expected, $"{game.ReadStore(reset.Store)[reset.Key]}");
        }
        Assert.Equal("n/a (0/0)", Dependencies.DebugManager.FailRateInfo);
    }

    [Fact]
    public void Ads_that_a_tester_has_brought_back_stay_although_their_removal_is_owned()
    {
        using var game = TestGame.Launch(level: 7);
        game.OpenShop();
        game.Buy(ShopProduct.NoAds);
        game.Restart();
        Assert.True(Dependencies.AdManager.IsNoAdsPermanentActive());

        game.OpenDebugMenu();
        game.OpenDebugTab("Shop");
        game.TapDebugItem("Reset No-Ads Purchases");
        // The purchase is still owned at this start, so it could switch the ads off again. Both
        // facts are checked: the product is listed as bought, and the removal stays inactive.
        game.Restart();

        Assert.Contains(ShopProduct.NoAds, Dependencies.ShopManager.PurchasedNonConsumablesSignal.Peek);
        Assert.False(Dependencies.AdManager.IsNoAdsPermanentActive());
    }

    [Fact]
    public void A_tap_on_an_info_copies_it()
    {
        using var game = TestGame.Launch();
        game.OpenDebugMenu();
        game.OpenDebugTab("Info");
        // Ordered like the panels on the page, since the index of a part picks the panel to tap.
        string[] parts = [Dependencies.Tracker.HashedUserId, "\nBundle: com.vantrel.tablorn\n---\n", ": True"];

        foreach (var (index, part) in parts.Index())
        {
            game.Tap(game.ScrollTo(game.FindAll("Page_Info/Panel").ElementAt(index)));
            Assert.Contains(part, game.Host.Clipboard);
        }
    }

    /// <summary>
    /// Pauses after the last tap too, then tells whether the menu is showing. The settings must be
    /// open, and taps of earlier calls still count if they are recent enough.
    /// </summary>
    static bool TapVersion(TestGame game, int times, double pause = 0.1)
    {
        for (; times > 0; times--)
        {
            game.Tap("Version");
            game.Wait(pause);
        }
        return game.IsShown<DebugDialog>();
    }

    /// <summary>
    /// Recognises a chosen option by its accent colour and returns object names, leaving out
    /// inactive images. The query runs when it is enumerated, so it reflects the menu at that time.
    /// </summary>
    static IEnumerable<string> Chosen(TestGame game) =>
        game.Find("DebugDialog/Content")
            .GetAllInChildren<Image>()
            .Where(image => image.IsActiveAndEnabled && image.Color == new DebugUiStyle().Accent)
            .Select(image => image.Object.Name);
}
