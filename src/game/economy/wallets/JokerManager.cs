/*
 * Keeps one stored count for each of the three jokers and charges for their use. UseJoker takes
 * from the inventory first and turns to CoinsManager only when that is empty, which may lead the
 * player through the shop. On both ways, the tracking, the payment and the joker's effect run
 * inside one FileStore.SaveTogether. The other methods translate a JokerKind into its entry, price
 * or level, and an unknown kind throws in the two switches here.
 */
using Game.Solitaire;
using Vantrel.FileStore;

namespace Game;

/// <summary>
/// The jokers that the player owns, and paying for one. Changes reach the disk with the store's next save.
/// </summary>
public sealed class JokerManager(
    FileStore gameStore,
    CoinsManager coinsManager,
    Tracker tracker,
    LevelManager levelManager
)
{
    readonly FileStore.Entry<int> _joker1 = gameStore.GetEntry("joker-1", 0, Balance.IsPossible);
    readonly FileStore.Entry<int> _joker2 = gameStore.GetEntry("joker-2", 0, Balance.IsPossible);
    readonly FileStore.Entry<int> _joker3 = gameStore.GetEntry("joker-3", 0, Balance.IsPossible);

    public static PointOfSale GetPointOfSaleFromJokerKind(JokerKind kind) =>
        kind switch
        {
            JokerKind.Joker1 => PointOfSale.Joker1,
            JokerKind.Joker2 => PointOfSale.Joker2,
            JokerKind.Joker3 => PointOfSale.Joker3,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    /// <summary>
    /// Hands out the live entry, not a copy of the count, so a caller that sets its Value changes
    /// the inventory without passing through Balance.Add.
    /// </summary>
    public FileStore.Entry<int> GetConsumableEntry(JokerKind kind) =>
        kind switch
        {
            JokerKind.Joker1 => _joker1,
            JokerKind.Joker2 => _joker2,
            JokerKind.Joker3 => _joker3,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    public int GetCost(JokerKind kind) => PointOfSaleConfig.GetPrice(GetPointOfSaleFromJokerKind(kind));

    public int GetMinLevel(JokerKind kind) => levelManager.GetMinJokerLevel(kind);

    public int GetAvailableConsumableJokers(JokerKind kind) => GetConsumableEntry(kind).Value;

    /// <summary>
    /// Balance.Add stops at int.MaxValue; a wrapped sum would be negative, which Balance.IsPossible
    /// refuses.
    /// </summary>
    public void AddJokers(JokerKind kind, int amount) =>
        GetConsumableEntry(kind).Value = Balance.Add(GetAvailableConsumableJokers(kind), amount);

    public bool TryConsumeInventoryJoker(JokerKind kind)
    {
        var inventory = GetConsumableEntry(kind);
        // Checked before the decrement, so the count does not drop below zero.
        if (inventory.Value <= 0)
            return false;
        inventory.Value--;
        return true;
    }

    /// <summary>Pays for one use, from the inventory or else with coins. False when it could not be paid.</summary>
    /// <param name="apply">The joker's effect, which reaches the disk in one write with its payment.</param>
    public async Task<bool> UseJoker(JokerKind kind, Board board, Action? apply = null)
    {
        var pointOfSale = GetPointOfSaleFromJokerKind(kind);
        if (GetAvailableConsumableJokers(kind) > 0)
        {
            _ = FileStore.SaveTogether(() =>
            {
                TrackUse(board, pointOfSale, inventoryUsed: true, coinCost: 0);
                TryConsumeInventoryJoker(kind);
                apply?.Invoke();
            });
            return true;
        }
        // False means that the coins fell short even after the shop; paidFor has not run then, so
        // nothing is tracked or applied.
        return await coinsManager.TrySpendCoinsImmediatelyAfterShop(
            pointOfSale,
            paidFor: () =>
            {
                // Runs after Spend has taken the price, so the tracker hears of the coins first
                // and of the joker second. GetCost looks up the same point of sale that was
                // charged.
                TrackUse(board, pointOfSale, inventoryUsed: false, GetCost(kind));
                apply?.Invoke();
            }
        );
    }

    /// <summary>Starts a save of the whole game store.</summary>
    public void Flush() => gameStore.Save().Forget();

    /// <summary>
    /// The callers keep the last two values in step: a joker from the inventory is reported with
    /// cost 0, a bought one with its price.
    /// </summary>
    void TrackUse(Board board, PointOfSale pointOfSale, bool inventoryUsed, int coinCost) =>
        tracker.TrackJokerUsed(
            board.Level,
            board.InstanceId,
            board.ConfigId,
            board.Difficulty,
            pointOfSale.ToString(),
            inventoryUsed,
            coinCost
        );
}
