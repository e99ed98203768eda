/*
 * Checks interstitials, rewarded videos and the banner against a simulated ad service and clock. A
 * show call returns a task that ends only when the ad is closed or cannot be shown, so tests keep
 * the task, act on the open ad, and await it afterwards. Showing an ad also sets the cool-down for
 * the next interstitial. Ads must be started first, and the app's outage switches make loading or
 * display fail.
 */
using Operational;
using Platform;
using static Operational.InterstitialAdSlotFailureReason;

namespace Tablorn.UnitTests;

public sealed class AdTests
{
    [Fact]
    public void An_interstitial_covers_the_game_until_closed_and_then_cools_down()
    {
        using var app = new TestApp();
        var services = new TestServices(app);
        Assert.Equal(NotInitialized, services.Ads.InterstitialBlockReason());
        var ads = services.StartAds();
        // The screen gets a very high sorting order, so the ad has to cover even that.
        var screen = app.Show(Ui.Group("Screen").Fill().Hittable().Sorted(1_000_000));

        var shown = ads.ShowInterstitial(InterstitialTrigger.LevelFinished);
        // A minute passes to show that the ad does not close by itself.
        app.Wait(60);
        Assert.False(shown.IsCompleted || app.CanTap(screen));
        app.CloseAd();

        Assert.True(app.Await(shown));
        Assert.Equal(
            ["interstitial_ad_slot", "ad_paid_event", "interstitial_ad_finished"],
            app.Tracked().Select(tracked => tracked.Name)
        );
        Assert.Equal(1, services.AudioResets);
        // The cool-down is 120 seconds from closing. The refused call at 119 does not restart it,
        // as the ad is allowed one second later.
        app.Wait(119);
        Assert.False(app.Await(ads.ShowInterstitial(InterstitialTrigger.CoffeeBreak)));
        Assert.Equal("cool_down", (string?)app.Tracked()[^1]["failure_reason"]);
        Assert.True(ads.CanShowInterstitial(skipCooldown: true));
        app.Wait(1);
        Assert.True(ads.CanShowInterstitial());
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_pays_and_puts_off_the_next_interstitial()
    {
        using var app = new TestApp();
        var ads = new TestServices(app).StartAds();

        var left = ads.ShowRewardedVideo(RvTrigger.DailyCoins);
        // The video is left 0.3 seconds before its end, and a second one asked for in the meantime
        // is refused at once.
        app.Wait(RewardedVideoView.Seconds - 0.3);
        Assert.False(app.Await(ads.ShowRewardedVideo(RvTrigger.DailyCoins)));
        app.CloseAd();
        Assert.False(app.Await(left));
        app.Step();
        // A video that was not finished pays nothing and starts no cool-down.
        Assert.True(ads.CanShowInterstitial());

        var watched = ads.ShowRewardedVideo(RvTrigger.DailyCoins);
        app.WatchRewardedVideo();
        Assert.True(app.Await(watched));
        // A finished video holds back interstitials for 30 seconds, a quarter of the pause after
        // an interstitial.
        app.Wait(29);
        Assert.Equal(CoolDown, ads.InterstitialBlockReason());
        app.Wait(1);
        Assert.True(ads.CanShowInterstitial());
    }

    [Fact]
    public void Without_fill_loads_are_tried_again_ever_more_slowly()
    {
        using var app = new TestApp { Outages = { NoAdFill = true } };
        var ads = new TestServices(app).StartAds();
        ads.ShowBanner();

        // The waits double from 2 to 64 seconds and then stay there. The failures come at 0, 2, 6,
        // 14, 30, 62, 126 and 190 seconds, which makes eight in 200.
        app.Wait(200);
        Assert.False(app.Await(ads.ShowRewardedVideo(RvTrigger.Debug)) || app.IsShown<BannerView>());
        Assert.Equal(NotReady, ads.InterstitialBlockReason());
        app.Outages.NoAdFill = false;
        // The next try is due at 254 seconds, so waiting until 264 includes it. The banner asked
        // for at the start then appears without a second call.
        app.Wait(64);

        var retries = app.Log.Where(entry => entry.Message.Contains("Interstitial load failed"));
        Assert.Equal("2s 4s 8s 16s 32s 64s 64s 64s".Split(), retries.Select(entry => entry.Message.Split()[^1]));
        Assert.True(ads.CanShowInterstitial() && app.IsShown<BannerView>());
    }

    [Fact]
    public void An_ad_that_fails_to_display_answers_no_and_the_next_is_loaded()
    {
        using var app = new TestApp { Outages = { AdsFailToDisplay = true } };
        var services = new TestServices(app);
        var ads = services.StartAds();

        Assert.False(app.Await(ads.ShowInterstitial(InterstitialTrigger.Debug)));
        Assert.False(app.Await(ads.ShowRewardedVideo(RvTrigger.Debug)));

        // The audio is reset once for each failed ad, so a failed display does not leave the game
        // silent.
        Assert.Equal(2, services.AudioResets);
        Assert.True(ads.CanShowInterstitial(skipCooldown: true));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Paid_freedom_from_ads_survives_a_crash_and_spares_only_interstitials(bool isPermanent)
    {
        using var app = new TestApp();
        var ads = new TestServices(app).Ads;
        if (isPermanent)
            ads.SetNoAdsPermanent();
        else
            ads.SetNoAds(minutes: 60);

        // The crash follows the purchase directly, so the freedom from ads has to be on disk by
        // then.
        app.Restart(crash: true);
        ads = new TestServices(app).StartAds();

        Assert.False(app.Await(ads.ShowInterstitial(InterstitialTrigger.LevelFinished)));
        // An interstitial held back by a purchase leaves no tracked event, unlike one refused
        // during the cool-down.
        Assert.Empty(app.Tracked());
        var video = ads.ShowRewardedVideo(RvTrigger.HeartRefill);
        app.WatchRewardedVideo();
        Assert.True(app.Await(video));
        // An hour uses up the 60 minutes of the timed variant, while the permanent one stays
        // active.
        app.Skip(TimeSpan.FromHours(1));
        Assert.Equal(isPermanent, ads.NoAdsActiveSignal);
    }

    [Fact]
    public void The_banner_sits_above_the_unsafe_edge_and_publishes_its_area()
    {
        using var app = new TestApp();
        (Screen.Scale, Screen.UnsafeEdges) = (3, new Edges(Bottom: 39));
        var services = new TestServices(app);
        List<float> heights = [];
        services.Ads.OnBannerAreaHeightChanged = heights.Add;
        // Ads have not been started, so the call fails, and it publishes no height, as the two
        // entries at the end show.
        Assert.False(services.Ads.ShowBanner());

        Assert.True(services.StartAds().ShowBanner() && AdManager.DoesBannerFitScreen());
        // The rectangle is in units of 3 pixels, so the unsafe edge of 39 pixels lifts the banner
        // by 13.
        Assert.Equal(new Rect(20, 13, 320, 50), app.WaitFor<BannerView>().Object.WorldBounds);
        services.Ads.HideBanner();

        // The heights are in pixels: 150 for a banner of 50 units, 39 for the unsafe edge and 24
        // more. Hiding the banner publishes 0, so the layout can take the space back.
        Assert.Equal([24 + 39 + 150, 0], heights);
        Assert.False(app.IsShown<BannerView>());
    }
}
