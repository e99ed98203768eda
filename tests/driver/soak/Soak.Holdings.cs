using Game;
using Game.Solitaire;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vantrel.FileStore;
using static Game.RewardsManager;

namespace Driver;

public sealed partial class Soak
{
    /// <summary>
    /// All that the player holds, as the stores hold it, and valued as a start would pay it: a pending reward counts as
    /// paid, unless its order has been paid for already.
    /// </summary>
    /// <param name="Lives">When each life is back, in Unix milliseconds. Time does not change it.</param>
    /// <param name="InfiniteUntil">The end of infinite lives, in Unix milliseconds.</param>
    /// <param name="PendingInfiniteMinutes">Infinite lives that a pending reward adds to the time left at its payment.</param>
    /// <param name="Event">The collection event as stored, and its tokens that wait for the level's end.</param>
    /// <param name="EventEnd">When the event ends, in Unix milliseconds; from then on a start may renew it.</param>
    /// <param name="SavedLevel">The level in progress, as saved.</param>
    /// <param name="Owed">Orders paid for whose goods have not reached the wallets.</param>
    /// <param name="OwedAsPending">Those of them whose goods wait among the pending rewards, which a start pays.</param>
    sealed record Holdings(
        int Coins,
        int Stars,
        string Jokers,
        string Lives,
        long InfiniteUntil,
        int PendingInfiniteMinutes,
        int Level,
        RoomsProgress Rooms,
        string Event,
        long EventEnd,
        RvShopCoinsPackage DailyVideos,
        string SavedLevel,
        string Owed,
        string OwedAsPending
    )
    {
        // How long a start may take to pay infinite lives, which count from the moment of payment.
        const long StartMilliseconds = 60_000;

        /// <summary>What the running game holds now, once its services are built.</summary>
        public static Holdings Now()
        {
            var (game, device, saves) = (Store("game"), Store("device"), Store("solitaire_savegame"));
            var orders = game.GetEntryOrThrow<List<PaidOrders.PaidOrder>>("paid-orders").Value;
            var pendings = device
                .GetEntryOrThrow<List<PendingReward>>("pending-rewards")
                .Value.Where(pending => !orders.Exists(order => order.Id == pending.OrderId && order.IsGranted))
                .ToList();
            var paid = pendings.Select(pending => pending.Rewards).ToList();
            var owed = orders.Where(order => !order.IsGranted).Select(order => order.Id).ToList();
            var jokers = Dependencies.JokerManager;
            var hearts = game.GetEntryOrThrow<Hearts>("hearts").Value;
            var record = game.GetEntryOrThrow<CollectionEventDto>("collection_event").Value;
            var pendingTokens = game.GetEntryOrThrow<int>("collection_event_pending_rewards").Value;
            return new(
                Dependencies.CoinsManager.CoinSignal.Peek + paid.Sum(rewards => rewards.Coins),
                Dependencies.StarsManager.StarSignal.Peek + paid.Sum(rewards => rewards.Stars),
                string.Join(
                    ",",
                    Enum.GetValues<JokerKind>()
                        .Select(kind =>
                            jokers.GetAvailableConsumableJokers(kind) + paid.Sum(rewards => Count(rewards, kind))
                        )
                ),
                string.Join(",", hearts.List.Select(life => life.ReplenishTimestamp)),
                hearts.InfiniteUntilTimestamp,
                paid.Sum(rewards => rewards.InfiniteHeartsMinutes),
                Dependencies.LevelManager.Level,
                Dependencies.RoomsManager.Progress,
                $"{Json(Advanced(record))} + {pendingTokens} pending",
                record.EndTime,
                game.GetEntryOrThrow<RvShopCoinsPackage>("rv-shop-coins-package").Value,
                saves.HasKey("current") ? Json(saves.GetEntryOrThrow<GameSaveDto>("current").Value) : "",
                string.Join(",", owed),
                string.Join(",", owed.Where(id => pendings.Exists(pending => pending.OrderId == id)))
            );
        }

        // A crash between an order's payment and its goods leaves it owed; the store's next connection grants it.
        HashSet<string> OwedOrders => Ids(Owed);

        static HashSet<string> Ids(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries)];

        /// <summary>The services that hold the player's things have been built, and pending rewards paid.</summary>
        public static bool CanBeRead => Dependencies.TestSegmentationTracker is not null;

        /// <summary>
        /// Whether a start from these holdings may show those. Lives come back with time, which the stored instants
        /// already say; an event that has ended may have been renewed; an order paid for may still owe its goods.
        /// </summary>
        /// <param name="grantedSince">
        /// When the holdings before these were seen: infinite lives that the start grants again, for an order that
        /// the disk had not seen paid, count from the start instead.
        /// </param>
        public bool MayBecome(Holdings later, long grantedSince)
        {
            var now = Clock.UnixMilliseconds;
            var hasEnded = now >= EventEnd;
            return this with
                {
                    InfiniteUntil = later.InfiniteUntil,
                    PendingInfiniteMinutes = later.PendingInfiniteMinutes,
                    Event = hasEnded ? later.Event : Event,
                    EventEnd = hasEnded ? later.EventEnd : EventEnd,
                    Owed = later.Owed,
                    OwedAsPending = later.OwedAsPending,
                } == later
                // The start pays what is pending, and so grants its order; the store's next connection grants the rest.
                && OwedOrders.Except(Ids(OwedAsPending)).All(later.OwedOrders.Contains)
                && MayBecomeInfinite(later.InfiniteUntil, now, grantedSince);
        }

        bool MayBecomeInfinite(long laterUntil, long now, long grantedSince)
        {
            if (PendingInfiniteMinutes == 0)
                return laterUntil >= InfiniteUntil && laterUntil - InfiniteUntil <= Math.Max(now - grantedSince, 0);
            // Paid by the start, from the moment of payment or the end of the infinite lives already running.
            var left = Math.Max(InfiniteUntil - now, 0) + PendingInfiniteMinutes * TimeSpan.MillisecondsPerMinute;
            var laterLeft = Math.Max(laterUntil - now, 0);
            return laterLeft <= left && laterLeft >= left - StartMilliseconds;
        }

        public override string ToString() =>
            $"{Coins} coins, {Stars} stars, jokers {Jokers}, lives back at {Lives} (infinite until {InfiniteUntil} "
            + $"+ {PendingInfiniteMinutes} min), level {Level}, rooms {Rooms}, daily videos {DailyVideos}, "
            + $"owed [{Owed}], event {Event}, saved level {(SavedLevel == "" ? "none" : $"#{Checksum(SavedLevel):x8}")}";

        static uint Checksum(string text) => text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);

        /// <summary>A start leaves a tier whose reward was claimed, should the game have ended before it did.</summary>
        static JObject Advanced(CollectionEventDto record)
        {
            var json = JObject.FromObject(record);
            var tiers = CollectionEventRewardsManager.Rewards;
            var (tier, progress) = (record.TierIndex, record.TierProgress);
            if (record.LastTierCompletedIndex == tier && tier < tiers.Count - 1 && progress >= tiers[tier].Target)
                (json["tier"], json["tierProgress"]) = (tier + 1, progress - tiers[tier].Target);
            return json;
        }

        static FileStore Store(string name) => FileStore.GetJson(name).Result;

        static string Json(object value) => JToken.FromObject(value).ToString(Formatting.None);

        static int Count(Rewards rewards, JokerKind kind) =>
            kind switch
            {
                JokerKind.Joker1 => rewards.Joker1,
                JokerKind.Joker2 => rewards.Joker2,
                _ => rewards.Joker3,
            };
    }
}
