namespace Operational;

/// <summary>Interstitials or rewarded videos. Each ad is loaded first, and can then be shown once.</summary>
public interface IFullScreenAd
{
    /// <summary>Carries the SDK's error code.</summary>
    event Action<int> LoadFailed;

    /// <summary>Carries the SDK's error code.</summary>
    event Action<int> DisplayFailed;

    /// <summary>Raised by a rewarded video that was watched to its end, before it is hidden.</summary>
    event Action RewardReceived;

    event Action Hidden;
    event Action<AdInfo> RevenuePaid;

    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId);
}
