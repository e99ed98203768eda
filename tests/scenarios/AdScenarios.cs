/*
 * Plays levels through the test game and checks when ads appear, by the views on show and by the
 * tracked ad slots that succeeded. PlayToWinSlowly is the common path: it skips the cooldown
 * before each move, so a missing ad cannot be put down to an ad shown shortly before.
 * AssertWonWithoutAds builds on it for the cases in which no ad may come.
 */
using Game;
using Game.Solitaire;
using Platform;

namespace Tablorn.Scenarios;

/// <summary>The ads that come unasked: the banner, the coffee break and the one after a level.</summary>
public sealed class AdScenarios
{
    const int AdsLevel = 7;

    /// <summary>Longer than the pause between two interstitials.</summary>
    static readonly TimeSpan Cooldown = TimeSpan.FromMinutes(3);

    [Fact]
    public void The_banner_shows_under_the_jokers_only_while_the_level_is_on_top()
    {
        // Without coins, a tap on the joker button in the level leads to the shop, which then
        // covers the level.
        using var game = TestGame.Launch(AdsLevel, coins: 0);
        game.Wait(1);
        Assert.False(game.IsShown<BannerView>());

        game.StartLevel();
        var banner = game.WaitFor<BannerView>();
        var jokers = game.Find("JokerBar").WorldBounds;
        // Y grows upwards, so the lower edge of the jokers must be at or above the banner's upper
        // edge.
        Assert.True(jokers.Min.Y >= banner.Object.WorldBounds.Max.Y);

        game.Tap("Joker2Button");
        game.WaitFor<ShopDialog>();
        Assert.False(game.IsShown<BannerView>());
        // The banner's room stays reserved while it is hidden, so the jokers do not jump.
        Assert.Equal(jokers, game.Find("JokerBar").WorldBounds);

        // Covered again before the delay is over.
        game.Tap("ShopDialog/CloseButton");
        game.Wait(0.3);
        Assert.False(game.IsShown<BannerView>());
        game.Tap("Joker2Button");
        // Long enough for the delay begun by the earlier close to run out, had opening the shop
        // not called it off.
        game.Wait(1);
        Assert.False(game.IsShown<BannerView>());

        game.Tap("ShopDialog/CloseButton");
        // The banner is still missing 0.3 s after a close and must be there after 0.6 s.
        game.Wait(0.6);
        Assert.True(game.IsShown<BannerView>());
    }

    [Fact]
    public void A_level_has_one_coffee_break_and_ends_with_an_interstitial()
    {
        using var game = TestGame.Launch(AdsLevel);
        game.StartLevel();

        PlayToWinSlowly(game);
        game.WaitFor<InterstitialView>();
        Assert.False(game.IsShown<BannerView>());
        game.SeeWinThrough();

        // The cooldown was skipped before every move, so a second coffee break would show up in
        // this list.
        Assert.Equal(["coffee_break", "level_finished"], Interstitials(game));
        Assert.Equal(AdsLevel + 1, game.Level);
    }

    [Fact]
    public void The_first_levels_have_no_ads()
    {
        using var game = TestGame.Launch(level: 3);
        game.StartLevel();

        AssertWonWithoutAds(game);
    }

    [Theory]
    [InlineData(ShopProduct.NoAds)]
    [InlineData(ShopProduct.NoAds30Days)]
    public void Removing_the_ads_in_a_level_ends_all_three_and_gives_the_banners_room_back(ShopProduct product)
    {
        using var game = TestGame.Launch(AdsLevel, coins: 0);
        game.StartLevel();
        game.WaitFor<BannerView>();
        var jokersBefore = game.Find("JokerBar").WorldBounds;

        game.Tap("Joker2Button");
        game.Wait(1);
        game.Buy(product);
        game.Tap("RemoveAdsSuccessDialog/ContinueButton");
        game.Wait(1);

        // The jokers move down into the banner's room: the old lower edge less the new one is 50,
        // give or take 0.5.
        Assert.Equal(50, jokersBefore.Min.Y - game.Find("JokerBar").WorldBounds.Min.Y, tolerance: 0.5);
        AssertWonWithoutAds(game);
    }

    [Fact]
    public void The_ads_are_back_when_the_thirty_days_are_over()
    {
        using var game = TestGame.Launch(AdsLevel);
        game.OpenShop();
        game.Buy(ShopProduct.NoAds30Days);

        // Exactly thirty days, so the test also fixes that the offer no longer holds at its very
        // end.
        game.Time.UtcNow += TimeSpan.FromDays(30);
        game.Restart();
        game.StartLevel();
        game.Wait(1);

        Assert.True(game.IsShown<BannerView>());
    }

    /// <summary>With time for a coffee break after every move, and never within an interstitial's cooldown.</summary>
    static void PlayToWinSlowly(TestGame game, Action? afterEachMove = null)
    {
        while (!game.Board.IsWon())
        {
            game.Skip(Cooldown);
            game.PlayMove();
            game.Wait(1);
            // Runs before the ad is closed, so that the callback can still see a coffee break.
            afterEachMove?.Invoke();
            if (game.IsShown("CoffeeBreak"))
                game.CloseAd();
        }
    }

    static void AssertWonWithoutAds(TestGame game)
    {
        // Looks for the banner and the coffee break after each move; the tracked slots below cover
        // the ad after the win as well.
        PlayToWinSlowly(game, () => Assert.False(game.IsShown<BannerView>() || game.IsShown("CoffeeBreak")));
        game.SeeWinThrough();
        Assert.Empty(Interstitials(game));
    }

    static IEnumerable<string?> Interstitials(TestGame game) =>
        game.Tracked("interstitial_ad_slot")
            .Where(slot => (bool)slot["success"])
            .Select(slot => (string?)slot["trigger"]);
}
