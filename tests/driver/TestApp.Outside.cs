using Platform;

namespace Driver;

public partial class TestApp
{
    /// <summary>Hand these to the desktop's services to make them fail at will. They last across restarts.</summary>
    public Outages Outages { get; } = new();

    /// <summary>The analytics events so far, across restarts: those of one name, or all.</summary>
    public List<TrackedEvent> Tracked(string? name = null) =>
        [.. Log.Select(entry => TrackedEvent.In(entry, name is null ? "" : name + " ")).OfType<TrackedEvent>()];

    /// <summary>Waits for the consent sheet and accepts or denies everything.</summary>
    public void AnswerConsent(bool accept) => Tap($"{nameof(ConsentSheet)}/{(accept ? "AcceptAll" : "DenyAll")}Button");

    /// <summary>Waits for a rewarded video, watches it to its end and takes the reward.</summary>
    public void WatchRewardedVideo() => Tap($"{nameof(RewardedVideoView)}/CollectButton");

    /// <summary>Waits for an interstitial or a rewarded video and closes it at once, which earns nothing.</summary>
    public void CloseAd() => Tap(WaitFor<AdView>().Object.Find("CloseButton")!);
}
