/*
 * Plays rewarded videos and tells the caller whether the reward was earned. ShowRewardedVideo asks
 * RewardedVideoBlock for an obstacle, shows the video and awaits _rewardedVideoSubject. The reward
 * event resolves that subject with true; closing or a failed display leads to EndRewardedVideo,
 * which resolves it with false if it is still open, clears it and loads the next video.
 */
using Framework;
using static Operational.RewardedVideoAdSlotFailureReason;

namespace Operational;

public sealed partial class AdManager
{
    public const int RewardedVideoInterstitialCooldownSeconds = 30;

    int _rewardedVideoRetryAttempt;
    Subject<bool>? _rewardedVideoSubject;

    public bool IsRewardedVideoEnabled() => true;

    /// <summary>
    /// True when the reward was earned. The player asks for these, so they also play while ads are off.
    /// </summary>
    public async Task<bool> ShowRewardedVideo(RvTrigger trigger)
    {
        var reachability = Reachability;
        // The pattern matches only a result that is not null, so null from RewardedVideoBlock lets
        // the video play.
        if (RewardedVideoBlock() is var (reason, warning))
        {
            this.LogWarning(warning);
            _tracker.TrackRewardedVideoAdSlot(success: false, trigger, reachability, reason);
            return false;
        }

        // A subject in the field marks a video as running. It stays there after the reward, until
        // EndRewardedVideo, so a second request is refused while the first video is still open.
        var outcome = _rewardedVideoSubject = new Subject<bool>();
        _sdk.RewardedVideo.Show(_adUnitIds.RewardedVideo);
        _tracker.TrackRewardedVideoAdSlot(success: true, trigger, reachability, failureReason: null);
        var isEarned = await outcome.Task;
        _tracker.TrackRewardedVideoFinished(isEarned, trigger, reachability);
        return isEarned;
    }

    (RewardedVideoAdSlotFailureReason Reason, string Warning)? RewardedVideoBlock() =>
        !_isInitialized ? (NotInitialized, "Not initialized. Cannot show rewarded video.")
        : !_sdk.RewardedVideo.IsReady(_adUnitIds.RewardedVideo) ? (NotReady, "Rewarded video not ready.")
        : _rewardedVideoSubject is not null ? (CurrentlyShown, "Rewarded video already being shown.")
        : null;

    void InitializeRewardedVideos()
    {
        // Handlers are added before the first load, so its failure is not missed.
        _sdk.RewardedVideo.LoadFailed += OnRewardedVideoLoadFailed;
        _sdk.RewardedVideo.DisplayFailed += OnRewardedVideoDisplayFailed;
        _sdk.RewardedVideo.Hidden += OnRewardedVideoAdHidden;
        _sdk.RewardedVideo.RewardReceived += OnRewardedVideoAdReceivedReward;
        _sdk.RewardedVideo.RevenuePaid += TrackAdRevenue;
        LoadRewardedVideo();
    }

    void LoadRewardedVideo() => _sdk.RewardedVideo.Load(_adUnitIds.RewardedVideo);

    void OnRewardedVideoLoadFailed(int errorCode) =>
        RetryLoad("Rewarded video", errorCode, ++_rewardedVideoRetryAttempt, LoadRewardedVideo);

    void OnRewardedVideoAdReceivedReward()
    {
        this.Log("Rewarded video reward received");
        // Adds 30 seconds to whatever pause is left: at second 1000, a deadline of 1050 becomes
        // 1080, and one already past becomes 1030.
        _interstitialCooldownUntil =
            Math.Max(_interstitialCooldownUntil, NowSeconds) + RewardedVideoInterstitialCooldownSeconds;
        // The waiting call can finish with true here, before the video is closed.
        _rewardedVideoSubject?.Resolve(true);
    }

    void OnRewardedVideoAdHidden()
    {
        this.Log("Rewarded video hidden");
        EndRewardedVideo();
    }

    void OnRewardedVideoDisplayFailed(int errorCode)
    {
        this.Log($"Rewarded video display failed (code {errorCode})");
        EndRewardedVideo();
    }

    void EndRewardedVideo()
    {
        // Without effect when the reward came first.
        _rewardedVideoSubject?.Resolve(false);
        _rewardedVideoSubject = null;
        LoadRewardedVideo();
        _resetAudio();
    }
}
