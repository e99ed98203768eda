/*
 * Keeps apart whether the banner's view exists and whether the game wants it, and shows the view
 * once both hold. Create posts the load, which repeats after a pause while there is no fill. Show
 * and Hide can come earlier: they record the wish, and Load applies it when the view is there.
 */
using Operational;

namespace Platform;

/// <summary>The banner. It is seen once it is both loaded and wanted, and tries to load until it has.</summary>
sealed class BannerAd(Outages outages) : IBannerAd
{
    const double RetrySeconds = 30;

    BannerView? _view;
    bool _isWanted;

    public event Action? Loaded;
    public event Action<AdInfo>? RevenuePaid;

    public void Create(string adUnitId, BannerConfig config, Color background)
    {
        App.Current.Post(Load);

        void Load()
        {
            if (outages.NoAdFill)
            {
                Timers.After(RetrySeconds, Load);
                return;
            }
            _view = new BannerView(config, background);
            // Starts hidden, so that SetWanted sees a change if the banner is already wanted, and
            // reports its impression.
            _view.Object.Active = false;
            SystemLayer.Show(_view, SystemLayer.Banner);
            Loaded?.Invoke();
            SetWanted(adUnitId, _isWanted);
        }
    }

    public void Show(string adUnitId) => SetWanted(adUnitId, true);

    public void Hide(string adUnitId) => SetWanted(adUnitId, false);

    void SetWanted(string adUnitId, bool isWanted)
    {
        _isWanted = isWanted;
        // A repeated Show stops here and pays no second impression.
        if (_view is null || _view.Object.Active == isWanted)
            return;
        _view.Object.Active = isWanted;
        if (isWanted)
            App.Current.Post(() => RevenuePaid?.Invoke(DesktopAds.Impression(adUnitId, "Banner")));
    }
}
