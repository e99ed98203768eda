using Game.Solitaire;

namespace Game;

/// <summary>Shows the banner while a level is the top screen, and hides it under anything else.</summary>
public sealed class BannerAdCoordinator
{
    public const float ShowDelaySeconds = 0.5f;

    readonly Presenter _presenter;
    readonly AdManager _adManager;
    int _stateVersion;
    bool _bannerShown;

    public BannerAdCoordinator(Presenter presenter, AdManager adManager)
    {
        (_presenter, _adManager) = (presenter, adManager);
        presenter.OverlaysChanged += Refresh;
    }

    /// <summary>Whether banners are allowed at all. An effect that reads it hears of an ad removal.</summary>
    public static bool BannersActive =>
        !Dependencies.AdManager.NoAdsActiveSignal
        && AdManager.DoesBannerFitScreen()
        && Dependencies.LevelManager.AreBannerAdsEnabled();

    public void Refresh()
    {
        var version = ++_stateVersion;
        if (_presenter.TopOverlay is CoreGameController && BannersActive)
            ShowDelayed(version).Forget();
        else
            Hide();
    }

    /// <summary>Shows the banner shortly, unless the stack of screens has moved on from that version by then.</summary>
    public async Task ShowDelayed(int version)
    {
        if (_bannerShown)
            return;
        await Wait.Seconds(ShowDelaySeconds);
        if (version == _stateVersion)
            _bannerShown = _adManager.ShowBanner();
    }

    public void Hide()
    {
        if (_bannerShown)
            _adManager.HideBanner();
        _bannerShown = false;
    }
}
