using Vantrel.FileStore;

namespace Game;

/// <summary>The shop's card that pays coins for a video, and counts down to midnight after the day's last.</summary>
public sealed partial class ShopDailyCardCoinsController : Component
{
    const float LockedAlpha = 0.6f;

    bool? _isClaimable;

    static int CoinsPerClaim => RvPointOfSaleConfig.GetValue(RvPointOfSale.DailyCoins);
    static Signal<RvShopCoinsPackage> Package => Dependencies.RvShopManager.RvShopCoinsPackage;

    protected override void OnStart()
    {
        _buttonController.SetHandler(() => Claim().Forget());
        _coinsAmount.SetNumber(CoinsPerClaim);
        Reactive.Scope(this).Watch(Package, UpdateCard);
        Reactive.Scope(this).Manage(Timers.Every(1, UpdateCountdown));
        UpdateCard(Package.Peek);
    }

    static async Task Claim()
    {
        if (!await Dependencies.AdManager.ShowRewardedVideo(RvTrigger.DailyCoins))
            return;
        // The video is counted, and its coins kept for the success screen, in one write.
        _ = FileStore.SaveTogether(() =>
        {
            var reward = Dependencies.RewardsManager.AddPendingRewards(
                new(CoinsPerClaim),
                CoinsGainedSource.RvDailyCoins
            );
            // The news of the claim closes the shop dialog, whose counter the coins must first fly to.
            Dependencies.RvShopManager.DailyCoinsClaimed(
                announceAfter: ShopSuccess.Show(reward, SuccessScreenVariant.RewardReceived)
            );
        });
    }

    void UpdateCard(RvShopCoinsPackage package)
    {
        _availableCount.BadgeCount.Value = (int)package.AvailableCount;
        UpdateCountdown();
    }

    void UpdateCountdown()
    {
        var remaining = Countdown.Until(Package.Peek.DeliveryTimestamp);
        ShowState(isClaimable: remaining == TimeSpan.Zero);
        if (remaining > TimeSpan.Zero)
            _timerText.Text = remaining.ToFormattedString();
    }

    void ShowState(bool isClaimable)
    {
        if (isClaimable == _isClaimable)
            return;
        _isClaimable = isClaimable;
        _buttonController.SetInteractable(isClaimable);
        _visual.Picture = Resources.Picture(isClaimable ? ClaimableCoins : NonClaimableCoins);
        _infoText.SetLocalizedText(new(isClaimable ? "daily_coins_claimable" : "daily_coins_locked"));
        foreach (var part in _fadedWhileLocked)
            part.Alpha = isClaimable ? 1 : LockedAlpha;
        _timerContainer.Active = !isClaimable;
        _availableCount.Object.Active = isClaimable;
    }
}
