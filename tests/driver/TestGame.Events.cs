using Game;

namespace Driver;

public sealed partial class TestGame
{
    public CollectionEvent Event => Dependencies.CollectionEventManager.Event;

    /// <summary>
    /// Stores a running event whose lower tiers have been paid. For use while the game is not running.
    /// </summary>
    /// <param name="lasts">Without it, two and a half days.</param>
    public void StoreEvent(
        CollectionEventType type,
        int tier = 0,
        int progress = 0,
        bool firstTime = false,
        TimeSpan? lasts = null
    )
    {
        var record = CollectionEventDto.Empty();
        (record.Variant, record.FirstTime) = ((int)type, firstTime);
        (record.TierIndex, record.TierProgress, record.LastTierCompletedIndex) = (tier, progress, tier - 1);
        record.CreationTime = Time.UtcNow.ToUnixTimeMilliseconds();
        record.EndTime = (Time.UtcNow + (lasts ?? TimeSpan.FromDays(2.5))).ToUnixTimeMilliseconds();
        Store("game", "collection_event", record);
    }

    /// <summary>
    /// The home page's part of a win with so many tokens, without the level. Ends when all has been paid.
    /// </summary>
    public Task BringTokensHome(int tokens)
    {
        Dependencies.CollectionEventManager.AddPendingProgress(tokens, Event.Variant);
        Dependencies.CollectionEventManager.GrantPendingProgress();
        return Home.RefreshAfterGame();
    }
}
