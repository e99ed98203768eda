/*
 * Puts the platform's own views on screen one after another in an app that runs no game, over the
 * splash picture. The local Snap waits a second before each picture, on top of any wait in the
 * sequence itself. Both full-screen ads are dismissed with CloseAd before the next view is shown.
 */
using Operational;
using Platform;

namespace Lab;

/// <summary>What the desktop's own services put on the screen: consent, the three kinds of ad, and a toast.</summary>
sealed class PlatformPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var app = studio.NewApp();
        app.Show(Ui.Picture("Brand/splash").Fill());

        app.Show(new ConsentSheet([ConsentProvider.FirebaseAnalytics, ConsentProvider.Admob]));
        Snap("consent");
        app.Tap("ChooseButton");
        Snap("consent-choices");
        app.Tap("SaveButton");

        app.Show(new InterstitialView());
        Snap("interstitial");
        app.CloseAd();

        app.Show(new RewardedVideoView());
        app.Wait(1);
        Snap("rewarded-video");
        // With Snap's own second, the first picture falls 2 s into the video and the next at
        // Seconds + 3.
        app.Wait(RewardedVideoView.Seconds);
        Snap("rewarded-video-ended");
        app.CloseAd();

        app.Show(new BannerView(AdManager.GetBannerConfig(), Color.Clear));
        app.Show(new Toast(new LocalizedString("ad_video_title").Text, new LocalizedString("ad_inn_text").Text));
        Snap("banner-and-toast");

        void Snap(string name)
        {
            app.Wait(1);
            studio.Snap(app, name);
        }
    }
}
