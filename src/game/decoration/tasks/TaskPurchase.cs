using Vantrel.FileStore;

namespace Game;

/// <summary>
/// Buys decoration tasks. The stars, the progress and a finished room's coins are all stored in this one step, so
/// that nothing that happens during the animations can part them.
/// </summary>
public static class TaskPurchase
{
    /// <summary>False, with nothing changed, unless all the tasks are open and the stars pay for them.</summary>
    public static bool TryBuy(IReadOnlyList<DecoLightTask> tasks, bool completeAll)
    {
        var bought = false;
        FileStore.SaveTogether(() => bought = Buy(tasks, completeAll));
        return bought;
    }

    static bool Buy(IReadOnlyList<DecoLightTask> tasks, bool completeAll)
    {
        var price = tasks.Sum(task => task.Cost);
        if (tasks is not [var first, ..] || !tasks.All(IsOnSale) || !Dependencies.StarsManager.TrySpendStars(price))
            return false;

        var (rooms, room) = (Dependencies.RoomsManager, first.Room);
        rooms.CompleteTasks(tasks);
        if (room.IsCompleted)
            Dependencies.RewardsManager.AddPendingRewards(
                new Rewards(Coins: room.RewardCoins),
                CoinsGainedSource.DecoLightReward
            );
        Dependencies.Tracker.TrackTaskCompleted(
            first.UniqueId,
            Dependencies.LevelManager.Level,
            price,
            completeAll,
            room.Ostrevel.Id,
            room.ToRoomKey(),
            rooms.CompletedTaskCount
        );
        return true;
    }

    static bool IsOnSale(DecoLightTask task) => task.Step == task.Room.CurrentStep && !task.IsCompleted;
}
