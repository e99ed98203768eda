using Vantrel.FileStore;

namespace Game;

/// <summary>
/// The orders that the player has paid for, and whether each has reached the wallets. The store's records, the pending
/// rewards and the wallets are written one by one, so a crash can leave them at odds. This list shares a file with the
/// wallets, and has the last word.
/// </summary>
public sealed class PaidOrders(FileStore gameStore) : IAppLogger
{
    // Only an order from just before a crash comes a second time.
    const int GrantedOrdersKept = 20;

    readonly FileStore.Entry<List<PaidOrder>> _entry = gameStore.GetEntry<List<PaidOrder>>(
        "paid-orders",
        () => [],
        isValid: orders =>
            orders?.TrueForAll(order => order is { Id: not null } && Enum.IsDefined(order.Product)) == true
    );

    public List<PaidOrder> Owed => Orders.FindAll(order => !order.IsGranted);

    List<PaidOrder> Orders => _entry.Value;

    public string? LatestIdOf(ShopProduct product) => Orders.FindLast(order => order.Product == product)?.Id;

    /// <summary>Records a new order. False for a known order.</summary>
    public bool TryAdd(string orderId, ShopProduct product)
    {
        if (Orders.Exists(order => order.Id == orderId))
            return false;
        var outdated = Orders.Where(order => order.IsGranted).SkipLast(GrantedOrdersKept);
        _entry.Value = [.. Orders.Except(outdated), new(orderId, product)];
        return true;
    }

    /// <summary>
    /// Writes the orders and returns once they are on disk: only then may the store forget an order. Every waiting
    /// change goes with them, for the game store alone could be half of a change that the disk refused before.
    /// </summary>
    public SaveResult Save() => FileStore.SaveAllSync();

    /// <summary>Runs the grant, unless the order has had one, and saves the goods and that fact in one write.</summary>
    /// <param name="orderId">Null for goods that were not bought, which are always granted.</param>
    public void GrantOnce(string? orderId, Action grant) =>
        FileStore.SaveTogether(() =>
        {
            var index = Orders.FindIndex(order => order.Id == orderId);
            if (index >= 0)
            {
                if (Orders[index].IsGranted)
                    return;
                Orders[index] = Orders[index] with { IsGranted = true };
                _entry.MarkAsDirty();
            }
            grant();
        });

    public sealed record PaidOrder(string Id, ShopProduct Product, bool IsGranted = false);
}
