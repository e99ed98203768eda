/*
 * Checks how lives run out and come back: by time, for coins, by rewarded video, or through a
 * spell of infinite lives. Most tests lower the lives first, open HeartsReplenishDialog from the
 * home page, press one of its buttons and compare lives and coins afterwards. Skip moves the clock
 * on without real waiting, and Shown reads the dialog's labels. A full refill costs 900 coins,
 * which explains the balances expected here.
 */
using Game;
using Platform;

namespace Tablorn.Scenarios;

public sealed class LivesScenarios
{
    [Fact]
    public void Without_a_life_the_start_button_offers_some_and_time_brings_them_back()
    {
        using var game = TestGame.Launch(level: 2);
        // The life lost first returns 30 minutes after its loss, and the others, lost 10 minutes
        // later, return 10 minutes after it. Hence about 20 minutes on the timer now, then 1 life
        // with about 10 to go, and then all five.
        game.LeaveLives(4);
        game.Skip(TimeSpan.FromMinutes(10));
        game.LeaveLives(0);

        game.Tap("StartButton");
        var dialog = game.WaitFor<HeartsReplenishDialog>();
        Assert.Equal(("Out of lives", "0", "19:59"), Shown(game));

        game.Skip(TimeSpan.FromMinutes(20));
        Assert.Equal(("More lives", "1", "09:59"), Shown(game));

        game.Skip(TimeSpan.FromMinutes(10));
        // With lives full by now the button sells nothing, so the 1000 coins stay.
        game.Tap("BuyButton");
        Assert.Contains("Your lives are full.", game.Texts(dialog));
        Assert.Equal((5, 1000), (game.Lives, game.Coins));
    }

    [Fact]
    public void A_double_click_refills_the_lives_once_and_the_dialog_closes_by_itself()
    {
        using var game = TestGame.Launch(level: 2, coins: 2000);
        game.LeaveLives(2);
        game.Tap("HeartBadge");

        game.DoubleTap("BuyButton");

        Assert.Equal(["All your lives are back. Good luck!"], game.Texts("HeartsReplenishDialog/Info"));
        game.WaitUntil(() => !game.IsShown<HeartsReplenishDialog>());
        var refill = Assert.Single(game.Tracked("hearts_refilled"));
        Assert.Equal("home", (string?)refill["trigger"]);
        // The crash shows that the refill was stored together with its price: 2000 - 900 = 1100,
        // charged once for two clicks.
        game.Restart(crash: true);
        Assert.Equal((5, 1100), (game.Lives, game.Coins));
    }

    [Fact]
    public void Each_whole_video_gives_one_life_and_one_closed_early_gives_none()
    {
        using var game = TestGame.Launch(level: 2);
        game.LeaveLives(3);
        game.Tap("HeartBadge");

        // A video closed before its end must leave the count at 3.
        game.Tap("VideoButton");
        game.CloseAd();
        game.Wait(2);
        Assert.Equal(3, game.Lives);

        // Two quick taps may open only one video, so one life is added and not two.
        game.DoubleTap("VideoButton");
        game.WatchRewardedVideo();
        game.Wait(2);
        Assert.Equal(("4", 4), (Shown(game).Count, game.Lives));

        game.Tap("VideoButton");
        game.WatchRewardedVideo();
        // The fifth life makes the lives full, and the dialog then closes with no tap.
        game.WaitUntil(() => !game.IsShown<HeartsReplenishDialog>());
        Assert.Equal((5, 1000), (game.Lives, game.Coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_full_or_infinite_lives_the_video_is_faded_and_shows_no_ad(bool infinite)
    {
        using var game = TestGame.Launch(level: 2);
        if (infinite)
        {
            // Lives are lowered first, so that in this case infinity alone, and not a full count,
            // fades the button.
            game.LeaveLives(2);
            Dependencies.HeartsManager.AddInfiniteHearts(minutes: 30);
        }
        game.Tap("HeartBadge");
        var video = game.WaitFor<HeartsReplenishDialog>().Object.Find("VideoButton")!;

        game.Tap(video);
        // Long enough for an ad to appear if the tap had asked for one.
        game.Wait(7);

        Assert.Equal(0.5f, video.Alpha);
        Assert.False(game.IsShown<AdView>());
        Assert.True(game.IsShown<HeartsReplenishDialog>());
        Assert.Empty(game.Tracked("hearts_refilled"));
        Assert.DoesNotContain(game.Tracked(), tracked => tracked.Name.StartsWith("rewarded_video"));
    }

    [Fact]
    public void Short_of_coins_the_shop_opens_and_the_refill_can_be_bought_after_it()
    {
        using var game = TestGame.Launch(level: 2, coins: 100);
        game.LeaveLives(0);
        game.Tap("HeartBadge");

        game.Tap("BuyButton");
        game.WaitFor<ShopDialog>();
        game.Buy(ShopProduct.CoinPack1);
        game.CollectShopReward();
        game.WaitUntil(() => !game.IsShown<ShopDialog>());
        var coins = game.Coins;
        // Buying coins does not complete the refill that led to the shop; the player has to press
        // the button again.
        Assert.Equal(0, game.Lives);

        game.Tap("BuyButton");
        Assert.Equal((5, coins - 900), (game.Lives, game.Coins));
    }

    [Fact]
    public void Infinite_lives_count_down_and_no_refill_is_sold_until_they_end()
    {
        using var game = TestGame.Launch(level: 2);
        game.LeaveLives(1);
        Dependencies.HeartsManager.AddInfiniteHearts(minutes: 2);
        game.Tap("HeartBadge");

        game.Tap("BuyButton");
        // The count is null because no such label is found while lives are infinite.
        Assert.Equal(("Unlimited lives", null, "01:59"), Shown(game));
        Assert.Equal(1000, game.Coins);

        // Once the spell is over the same button sells again: 1000 - 900 = 100.
        game.Skip(TimeSpan.FromMinutes(2));
        game.Tap("BuyButton");
        Assert.Equal((5, 100), (game.Lives, game.Coins));
    }

    [Fact]
    public void A_refill_pressed_just_as_infinite_lives_arrive_neither_costs_coins_nor_ends_them()
    {
        using var game = TestGame.Launch(level: 2);
        game.LeaveLives(1);
        game.Tap("HeartBadge");
        var dialog = game.WaitFor<HeartsReplenishDialog>();

        Dependencies.HeartsManager.AddInfiniteHearts(minutes: 60);
        // Called directly, with no frame in between, so the dialog has had no chance to redraw for
        // the infinite lives that just arrived.
        dialog.ReplenishAll();

        Assert.Equal((1000, true), (game.Coins, dialog.HeartsSignal.Peek.IsInfinite()));
    }

    /// <summary>
    /// A label that is not found gives null instead of a failure, so a test can expect its absence;
    /// two labels matching one name would throw.
    /// </summary>
    static (string? Title, string? Count, string? Timer) Shown(TestGame game)
    {
        return (Text("Title"), Text("Count"), Text("Timer"));

        string? Text(string name) =>
            game.FindAll($"HeartsReplenishDialog/{name}").SingleOrDefault()?.Get<Label>()!.Text;
    }
}
