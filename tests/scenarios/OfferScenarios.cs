/*
 * Checks which offers appear at a given level and time, how they are paid, and what is remembered
 * after a restart. The clock is set through arrange or Time.UtcNow, and Skip or Wait carries it
 * past midnight, where daily videos and weekly offers turn over. Purchases go through Buy, or
 * through a tap followed by ConfirmPurchase or CancelPurchase, and CollectShopReward then clears
 * the reward away. LaunchWithOffers is for tests in which dialogs must open by themselves.
 */
using Game;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>What the calendar and the level put on offer: daily videos, the weekly offer and ad removal.</summary>
public sealed class OfferScenarios
{
    /// <summary>
    /// High enough for the weekly offer, which is not there yet at level 14.
    /// </summary>
    const int OfferLevel = 16;

    /// <summary>When the Tea Party gives way to the Treasure Ship.</summary>
    static readonly DateTimeOffset FridayMidnight = new(2026, 12, 18, 0, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Five_daily_videos_pay_and_then_the_card_is_locked_until_midnight()
    {
        using var game = TestGame.Launch(level: 2, coins: 0);
        game.OpenShop();
        game.Tap(game.ScrollTo("WatchButton"));
        // A video closed early pays nothing and uses up none of the five: the loop below still
        // starts at 5.
        game.CloseAd();
        game.Wait(1);
        Assert.Equal(0, game.Coins);

        for (var left = 5; left > 0; left--)
        {
            game.OpenShop();
            Assert.Equal(["Watch", $"{left}"], game.Texts("WatchButton"));
            game.ClaimDailyCoins();
        }
        Assert.Equal(2000, game.Coins);

        game.Restart();
        game.OpenShop();
        game.Tap(game.ScrollTo("WatchButton"));
        game.Wait(1);
        Assert.False(game.IsShown<RewardedVideoView>());
        // The game's clock stands near noon, so a little under 12 hours remain; the last digit of
        // the minutes is left open.
        Assert.StartsWith("11h 5", game.Texts("DailyCoins/Countdown")[0]);

        // Stops 59 seconds short of midnight in UTC, so the next wait of 60 seconds crosses it.
        game.Skip(game.Time.UtcNow.Date.AddDays(1) - game.Time.UtcNow.DateTime - TimeSpan.FromSeconds(59));
        Assert.Equal(["00:59"], game.Texts("DailyCoins/Countdown"));
        game.Wait(60);
        Assert.False(game.IsShown("DailyCoins/Countdown"));
        game.ClaimDailyCoins();
        Assert.Equal(2400, game.Coins);
        Assert.Equal(["Watch", "4"], game.Texts("WatchButton"));
    }

    [Fact]
    public void A_video_is_paid_and_counted_when_the_game_ends_on_its_success_screen()
    {
        using var game = TestGame.Launch(level: 2, coins: 0);
        game.OpenShop();
        game.Tap(game.ScrollTo("WatchButton"));
        game.WatchRewardedVideo();
        game.WaitFor<SuccessScreen>();

        game.Restart(crash: true);
        game.OpenShop();

        // The 400 coins and the used video are stored before the success screen is dismissed.
        Assert.Equal((400, "4"), (game.Coins, game.Texts("WatchButton")[1]));
    }

    [Fact]
    public void A_video_in_the_shop_dialog_closes_it_after_its_coins_have_flown_in()
    {
        using var game = TestGame.Launch(level: 2, coins: 500);
        // A life must be missing, or the refill dialog would have nothing to sell.
        Dependencies.HeartsManager.ConsumeHeart();
        game.Tap(game.Home.HeartBadge);
        game.Tap("HeartsReplenishDialog/BuyButton");
        game.Wait(1);

        game.ScrollTo("ShopDialog/WatchButton");
        game.DoubleTap("ShopDialog/WatchButton");
        game.WatchRewardedVideo();
        game.Tap(game.WaitFor<SuccessScreen>());
        // The badge keeps the old amount until the coins arrive, so the test waits for the change
        // before it goes on.
        Assert.Equal(["500"], game.Texts("ShopDialog/CoinBadge"));
        game.WaitUntil(() => game.Texts("ShopDialog/CoinBadge") is not ["500"]);
        // 500 + 400 is exactly the price of 900, and the tap reaches the dialog beneath because
        // the shop has closed.
        game.Tap("HeartsReplenishDialog/BuyButton");

        Assert.Equal((0, 5), (game.Coins, game.Lives));
        Assert.Equal(
            "rv_daily_coins",
            (string?)Assert.Single(game.Tracked("shop_dialog_resolved"))["shop_dialog_result"]
        );
    }

    [Fact]
    public void At_midnight_the_open_shop_and_the_home_button_turn_to_the_next_offer()
    {
        using var game = TestGame.Launch(
            OfferLevel,
            coins: 0,
            arrange: game => game.Time.UtcNow = FridayMidnight.AddSeconds(-30)
        );
        game.OpenShop();
        var card = game.Find("TimeLimitedOffer1");
        Assert.Equal("Tea Party", game.Texts(card)[0]);

        game.Wait(40);

        // Ten seconds into an offer of three days. The card is the one found before midnight, so
        // it has changed in place without the shop being reopened.
        Assert.Equal(["Treasure Ship", "2d 23h"], game.Texts(card)[..2]);
        Assert.Equal(["2d 23h"], game.Texts("OfferButton"));
        game.Buy(ShopProduct.TimeLimitedOffer2);
        // The coins are credited on purchase, before the reward is collected.
        Assert.Equal(6000, game.Coins);

        game.CollectShopReward();
        game.Skip(TimeSpan.FromDays(3));
        // Three days later the next offer has begun, and this one lasts four days.
        Assert.Equal(["Beach Day", "3d 23h"], game.Texts(card)[..2]);
    }

    [Fact]
    public void The_offer_dialog_opens_by_itself_once_for_each_offer_and_sells_it()
    {
        using var game = LaunchWithOffers(OfferLevel);
        Assert.Contains("Tea Party", game.Texts(game.WaitFor<ShopOfferDialog>()));
        game.Tap("ShopOfferDialog/CloseButton");
        // After the restart the same offer must stay closed, so having been shown is stored.
        game.Restart();
        game.Wait(1);
        Assert.False(game.IsShown<ShopOfferDialog>());

        game.Tap("OfferButton");
        game.Tap("ShopOfferDialog/BuyButton");
        // Cancelling leaves the dialog open for another try and adds no entry to the resolved
        // events below.
        game.CancelPurchase();
        game.Tap("ShopOfferDialog/BuyButton");
        game.ConfirmPurchase();
        game.CollectShopReward();

        Assert.Equal(2000, game.Coins);
        // The first dialog opened by itself and was dismissed; the second was opened by the button
        // and so is not marked auto.
        Assert.Equal(
            [("dismissed", true), ("purchase", false)],
            game.Tracked("special_offer_dialog_resolved")
                .Select(closed => ((string)closed["shop_dialog_result"]!, (bool)closed["auto"]))
        );

        game.Time.UtcNow = FridayMidnight;
        game.Restart();
        Assert.Contains("Treasure Ship", game.Texts(game.WaitFor<ShopOfferDialog>()));
    }

    [Fact]
    public void An_offer_dialog_without_an_offer_closes_as_dismissed()
    {
        using var game = TestGame.Launch(level: 2);

        // Level 2 has no weekly offer, so the dialog must end by itself or this wait would not
        // return.
        var result = game.Await(Dependencies.Presenter.Show<ShopOfferDialog, ShopOfferDialogResult>());

        Assert.Equal(ShopOfferDialogResult.Dismissed, result);
        Assert.Empty(game.Tracked("special_offer_dialog_opened"));
    }

    /// <summary>
    /// A null dialog means that the home page itself is on top. At level 25 both offers are on
    /// sale, but only ad removal opens by itself.
    /// </summary>
    [Theory]
    [InlineData(4, null, false, false)]
    [InlineData(5, nameof(RemoveAdsDialog), true, false)]
    [InlineData(14, null, true, false)]
    [InlineData(24, nameof(ShopOfferDialog), true, true)]
    [InlineData(25, nameof(RemoveAdsDialog), true, true)]
    public void The_home_page_offers_what_the_level_allows(int level, string? dialog, bool adRemoval, bool weeklyOffer)
    {
        using var game = LaunchWithOffers(level);
        game.Wait(1);

        Assert.Equal(dialog ?? nameof(MainScreenController), Dependencies.Presenter.TopOverlay!.ID);
        Assert.Equal((adRemoval, weeklyOffer), (game.IsShown("RemoveAdsButton"), game.IsShown("OfferButton")));
    }

    [Fact]
    public void Thirty_days_without_ads_leave_only_the_lasting_removal_on_sale()
    {
        using var game = LaunchWithOffers(level: 5);
        game.Tap("RemoveAdsDialog/NoAds30Days/BuyButton");
        game.ConfirmPurchase();
        Assert.Contains(game.Texts("RemoveAdsSuccessDialog"), text => text.Contains("30 days"));
        game.Tap("ContinueButton");

        Assert.StartsWith(
            "no_ads30",
            (string?)Assert.Single(game.Tracked("remove_ads_dialog_resolved"))["shop_dialog_result"]
        );
        Assert.False(game.IsShown("RemoveAdsButton"));
        game.Restart();
        game.OpenShop();
        // The card stays in the shop with only the permanent removal, and goes away once that is
        // bought.
        Assert.Equal(["No ads", "Forever", "$9.99"], game.Texts("RemoveAdsCard"));
        game.Buy(ShopProduct.NoAds);
        Assert.False(game.IsShown("RemoveAdsCard"));
    }

    /// <summary>
    /// Turns off the harness's declining of offers at the start, so their dialogs stay open, and
    /// sets the clock to the last day of the Tea Party.
    /// </summary>
    static TestGame LaunchWithOffers(int level) =>
        TestGame.Launch(
            level,
            coins: 0,
            arrange: game => (game.DeclinesOffersAtStart, game.Time.UtcNow) = (false, FridayMidnight.AddDays(-1))
        );
}
