using Vantrel.FileStore;

namespace Game;

/// <summary>
/// Pays bundles into the wallets. A bundle that a screen is about to show is stored as pending first, so that it is
/// paid exactly once: by that screen, or at the next start.
/// </summary>
public sealed class RewardsManager(
    FileStore deviceStore,
    CoinsManager coinsManager,
    HeartsManager heartsManager,
    JokerManager jokerManager,
    StarsManager starsManager,
    IBoostersManager boostersManager,
    AdManager adManager,
    PaidOrders paidOrders
) : IAppLogger
{
    readonly FileStore.Entry<List<PendingReward>> _pending = deviceStore.GetEntry<List<PendingReward>>(
        "pending-rewards",
        () => [],
        isValid: list => list is not null
    );

    public void GiveRewards(Rewards rewards, CoinsGainedSource coinsGainedSource) =>
        FileStore.SaveTogether(() => Grant(rewards, coinsGainedSource));

    void Grant(Rewards rewards, CoinsGainedSource coinsGainedSource)
    {
        this.Log($"Giving rewards: {typeof(Rewards)}, source: {coinsGainedSource}");
        Grant(rewards.Coins, coins => coinsManager.AddCoins(coins, coinsGainedSource));
        Grant(rewards.InfiniteHeartsMinutes, heartsManager.AddInfiniteHearts);
        Grant(rewards.Joker1, count => jokerManager.AddJokers(JokerKind.Joker1, count));
        Grant(rewards.Joker2, count => jokerManager.AddJokers(JokerKind.Joker2, count));
        Grant(rewards.Joker3, count => jokerManager.AddJokers(JokerKind.Joker3, count));
        Grant(rewards.Stars, starsManager.AddStars);
        Grant(rewards.InfiniteBooster1Minutes, minutes => boostersManager.SetInfinite(0, minutes));
        Grant(rewards.InfiniteBooster2Minutes, minutes => boostersManager.SetInfinite(1, minutes));
        Grant(rewards.Booster1, count => boostersManager.AddCount(0, count));
        Grant(rewards.Booster2, count => boostersManager.AddCount(1, count));
        if (rewards.NoAds)
            adManager.SetNoAdsPermanent();
        Grant(rewards.NoAdsMinutes, adManager.AddNoAds);
        // Saves the whole game store: not every wallet saves itself, and the bundle is no longer pending.
        jokerManager.Flush();
    }

    /// <summary>Pays a pending reward, unless it has been paid already. It leaves the list as it reaches the wallets.</summary>
    public void GiveRewards(PendingReward rewards) =>
        FileStore.SaveTogether(() =>
        {
            if (RemovePendingRewards(rewards))
                paidOrders.GrantOnce(rewards.OrderId, () => Grant(rewards.Rewards, rewards.Source));
        });

    /// <summary>Pays them in order. A failure stops here, and leaves only the later ones for the next start.</summary>
    public void GiveAllPendingRewards()
    {
        while (GetPendingRewards() is { } next)
            GiveRewards(next);
    }

    public PendingReward AddPendingRewards(Rewards rewards, CoinsGainedSource coinsGainedSource, string? orderId = null)
    {
        var pending = new PendingReward(rewards, coinsGainedSource, orderId);
        _pending.Value.Add(pending);
        _pending.Save();
        return pending;
    }

    /// <summary>The oldest pending reward, which stays pending.</summary>
    public PendingReward? GetPendingRewards() => _pending.Value is [var first, ..] ? first : null;

    public bool RemovePendingRewards(PendingReward reward)
    {
        if (!_pending.Value.Remove(reward))
            return false;
        _pending.Save();
        return true;
    }

    static void Grant(int amount, Action<int> add)
    {
        if (amount > 0)
            add(amount);
    }

    /// <param name="OrderId">The one of the <see cref="PaidOrders"/> that bought the bundle, if it was bought.</param>
    public readonly record struct PendingReward(Rewards Rewards, CoinsGainedSource Source, string? OrderId = null);
}
