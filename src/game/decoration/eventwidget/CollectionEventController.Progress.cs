/*
 * Plays what a level has earned and pays it out. UpdateProgress compares the live event with
 * _snapshot, flies the new tokens into the bar, then lets PayFilledTiers claim, grant and animate
 * one tier after another, and finally renews the event and takes a new snapshot. The snapshot has
 * to stay old until the tokens have been shown, because the difference is computed from it. The
 * component can be destroyed during any wait, so the steps check IsDestroyed before they go on.
 */
using Vantrel.FileStore;

namespace Game;

// After a level: the tokens fly into the bar, and every tier that they fill is paid.
public sealed partial class CollectionEventController
{
    const int MaxParticleCount = 10;
    const float ParticleInterval = 0.05f;
    const float FirstTimeDarkenerFadeInDelaySeconds = 0.2f;
    const float FirstTimeParticlesDelaySeconds = 0.9f;
    const float FirstTimeProgressBarDurationSeconds = 0.9f;

    /// <summary>
    /// Caps what the bar is asked to show: progress 12 with target 10 gives 10.
    /// </summary>
    static int FilledProgress => Math.Min(Manager.Event.TierTarget, Manager.Event.TierProgress);

    /// <summary>
    /// Reads the old snapshot and the live event together, so it holds only before UpdateEvent has
    /// replaced the snapshot, and only while the event is still in its first tier.
    /// </summary>
    bool AreFirstTokensEver => _snapshot is { FirstTime: true, TierProgress: 0 } && Manager.Event.TierIndex == 0;

    /// <summary>
    /// Catches up with the event. Rewards fly to the counter that shows them, or else to the start button.
    /// </summary>
    public async Task UpdateProgress(
        CurrencyCoinController currencyCoins,
        HeartCurrencyController currencyHearts,
        ParticleAttractorController startButton
    )
    {
        if (!IsEventActive())
            return;
        Object.Active = true;
        if (HasProgressChanged())
            await CollectTokens(Manager.Event.TierProgress - _snapshot.TierProgress);
        await PayFilledTiers(rewards => GiveReward(currencyCoins, currencyHearts, startButton, rewards));
        if (IsDestroyed)
            return;
        // Renewal comes after the payout, because a filled tier of an expired event still has to
        // be paid from the event that earned it.
        Manager.RefreshEvent();
        UpdateEvent();
        LogEventState(_snapshot);
    }

    static void OnAttracted() => Dependencies.Haptics.LightFeedback();

    static async Task AnimateParticles(ParticleAttractorProp attractor, ParticleSystem particles, int amount)
    {
        if (amount == 0)
            return;
        // Clears particles left from an earlier flight, so that they are not drawn in with the new
        // ones.
        particles.Stop(clear: true);
        await attractor.AttractParticles(particles, new Burst(0, 1, amount, ParticleInterval), OnAttracted);
    }

    bool HasProgressChanged() =>
        Manager.Event.TierIndex > _snapshot.TierIndex
        || Manager.Event.TierProgress != _snapshot.TierProgress
        || Manager.Event.TierTarget != _snapshot.TierTarget;

    /// <summary>
    /// The count may be zero or negative. A changed target alone gives 0, and a later tier may give
    /// 3 - 8 = -5. Both token animations then return at once, and the bar moves only if its value
    /// would rise.
    /// </summary>
    async Task CollectTokens(int tokens)
    {
        SpotlightOverlay? spotlight = null;
        if (AreFirstTokensEver)
        {
            await Wait.Seconds(FirstTimeDarkenerFadeInDelaySeconds);
            if (IsDestroyed)
                return;
            // The task is left running because this method closes the overlay itself at the end.
            // The callback keeps the overlay in spotlight, which also tells the later steps to use
            // the slower first-time pace.
            Dependencies.Presenter.Show<SpotlightOverlay, bool>(overlay => spotlight = overlay.Elevate(this)).Forget();
        }
        await PlayTokensFoundEntryAnimation(tokens, _collectionEventParticleToken);
        if (spotlight is not null)
            await Wait.Seconds(FirstTimeParticlesDelaySeconds);
        if (!IsDestroyed)
            await PlayTokensFoundExitAnimation(tokens, _collectionEventParticleToken);
        if (!IsDestroyed)
            await UpdateProgress(FilledProgress, spotlight is null ? null : FirstTimeProgressBarDurationSeconds);
        spotlight?.Close().Forget();
    }

    async Task PlayTokensFoundEntryAnimation(int count, CollectionEventRewardController reward)
    {
        if (count <= 0)
            return;
        reward.SetRewardCount(count);
        _tokenContainer.Active = true;
        await reward.PlayTokensFoundHomeEntryAnimation();
    }

    async Task PlayTokensFoundExitAnimation(int count, CollectionEventRewardController reward)
    {
        if (count <= 0)
            return;
        // The exit is not awaited, so the token fades out while its particles are already flying.
        // The container is hidden only after they have arrived.
        reward.PlayTokensFoundHomeExitAnimation();
        await AnimateParticles(_rewardAttractor, _rewardParticles, count);
        _tokenContainer.Active = false;
    }

    async Task UpdateProgress(int currentValue, float? animationDuration = null)
    {
        var bar = _progressBarController;
        // The bar only moves upwards here; going back to a lower value is left to ResetProgress
        // and SetUpProgress.
        if (currentValue <= bar.CurrentValue.Value)
            return;
        var usual = bar.AnimationDuration;
        bar.AnimationDuration = animationDuration ?? usual;
        bar.CurrentValue.Value = currentValue;
        // Setting the value does not wait for the bar, so the method waits for the same duration
        // itself. The usual duration is put back afterwards, or the first-time pace would stay for
        // later tiers.
        await Wait.Seconds(bar.AnimationDuration);
        bar.AnimationDuration = usual;
    }

    async Task PayFilledTiers(Func<Rewards, Task> giveReward)
    {
        while (!IsDestroyed && Manager.Event.NextClaimableReward() is { } reward)
        {
            // The tier is marked and its reward paid in one write: giving starts by paying, before it animates.
            Task? giving = null;
            _ = FileStore.SaveTogether(() =>
            {
                if (Manager.ClaimReward())
                    giving = giveReward(reward.Rewards);
            });
            // Still null when ClaimReward refused. Leaving the loop matters, since the same reward
            // could be offered again without end.
            if (giving is null)
            {
                LogEventState(_snapshot);
                this.LogError("Failed to claim reward");
                return;
            }
            await giving;
            if (IsDestroyed)
                return;
            // An event that was replaced during the flight leaves nothing to advance.
            var hasAdvanced = Manager.Event.IsTierFilled && Manager.GoToNextTier();
            // UpdateEvent goes first, because ResetProgress takes the new tier's target from the
            // snapshot.
            UpdateEvent();
            ResetProgress();
            // Progress carried into the new tier is animated and may fill that one too, which the
            // next round of the loop then pays.
            if (!hasAdvanced || _snapshot.TierProgress == 0)
                return;
            await UpdateProgress(FilledProgress);
        }
    }

    void ResetProgress() => _progressBarController.ResetValues(_snapshot.TierTarget);

    /// <summary>
    /// Nothing may be awaited before GiveRewards. PayFilledTiers starts this method inside its
    /// joint save, and only the part up to the first await is sure to run within it.
    /// </summary>
    async Task GiveReward(
        CurrencyCoinController currencyCoins,
        HeartCurrencyController currencyHearts,
        ParticleAttractorController startButton,
        Rewards rewards
    )
    {
        // Before the grant, or the counter jumps ahead of its coins.
        if (rewards.Coins > 0)
            CurrencyCoinController.CoinsListening.Value = false;
        Dependencies.RewardsManager.GiveRewards(rewards, CoinsGainedSource.CollectionEvent);
        _animator.Play(RewardPaidState);

        // Kinds without an icon are granted above but skipped here, as ItemFor could not build an
        // item for them. The flights run one after another, and TakeWhile stops them once the bar
        // is destroyed.
        foreach (var type in rewards.GetRewardTypes().Where(CollectionEventPrize.CanShow).TakeWhile(_ => !IsDestroyed))
        {
            // The particles only stand for the amount: 500 coins fly as 10, 3 jokers as 3.
            var (particles, count) = (
                _nextReward.ItemFor(type).Particles,
                Math.Min(MaxParticleCount, rewards.GetAmount(type))
            );
            await (
                type switch
                {
                    RewardType.Coins => currencyCoins.PauseForAttractorListening(particles, count),
                    RewardType.InfiniteHeartsMinutes => currencyHearts.AttractorListening(particles),
                    _ => AnimateParticles(startButton.Attractor, particles, count),
                }
            );
        }
    }
}
