using Operational;

namespace Platform;

/// <summary>
/// The life of one kind of full-screen ad: loaded, shown once, closed. Answers come a frame after the call.
/// </summary>
sealed class FullScreenAd(string format, Func<AdView> createView, Outages outages) : IFullScreenAd
{
    const int NoFillCode = 204;
    const int NotDisplayedCode = 500;

    bool _isLoaded;

    public event Action<int>? LoadFailed;
    public event Action<int>? DisplayFailed;
    public event Action? RewardReceived;
    public event Action? Hidden;
    public event Action<AdInfo>? RevenuePaid;

    public void Load(string adUnitId) =>
        App.Current.Post(() =>
        {
            _isLoaded = !outages.NoAdFill;
            if (!_isLoaded)
                LoadFailed?.Invoke(NoFillCode);
        });

    public bool IsReady(string adUnitId) => _isLoaded;

    public void Show(string adUnitId)
    {
        var canShow = _isLoaded && !outages.AdsFailToDisplay;
        _isLoaded = false;
        if (!canShow)
        {
            App.Current.Post(() => DisplayFailed?.Invoke(NotDisplayedCode));
            return;
        }
        SystemLayer.Show(createView(), SystemLayer.FullScreenAd).Closed += OnClosed;
        App.Current.Post(() => RevenuePaid?.Invoke(DesktopAds.Impression(adUnitId, format)));
    }

    public override string ToString() => $"{format}: {(_isLoaded ? "ready" : "not ready")}";

    // The reward waits for the close, so that the game does not celebrate it behind the ad.
    void OnClosed(bool isRewardEarned)
    {
        if (isRewardEarned)
            RewardReceived?.Invoke();
        Hidden?.Invoke();
    }
}
