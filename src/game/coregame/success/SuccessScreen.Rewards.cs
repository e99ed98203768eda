namespace Game;

// Paying the reward, and flying it to the counters on the screens below.
public sealed partial class SuccessScreen
{
    readonly List<RewardItemController> _activeRewardItemControllers = [];

    void FindCounters() { }

    void Pay(RewardsManager.PendingReward pending)
    {
        var rewards = pending.Rewards;
        RewardsManager.GiveRewards(pending);

        Activate(IsCoreGame ? _rewardCoinPouch : _rewardCoins, rewards.Coins)?.SetUp(rewards.Coins);
        Activate(_rewardStars, rewards.Stars)?.SetUp(rewards.Stars);
        Activate(_rewardInfiniteHearts, rewards.InfiniteHeartsMinutes)
            ?.SetUp(TimeSpan.FromMinutes(rewards.InfiniteHeartsMinutes));
        Activate(_rewardJoker1, rewards.Joker1)?.SetUp(rewards.Joker1);
        Activate(_rewardJoker2, rewards.Joker2)?.SetUp(rewards.Joker2);
        Activate(_rewardJoker3, rewards.Joker3)?.SetUp(rewards.Joker3);
    }

    RewardItemController? Activate(RewardItemController item, int amount)
    {
        if (amount <= 0)
            return null;
        item.Object.Active = true;
        _activeRewardItemControllers.Add(item);
        return item;
    }

    async Task FlyItemsHome()
    {
        List<Task> flights = [];
        foreach (var item in _activeRewardItemControllers)
        {
            item.AnimateImageOut().Forget();
            flights.Add(item.AnimateAmountAndParticles());
            await Wait.Seconds(SlowSeconds);
        }
        await flights.AwaitAll();
    }
}
