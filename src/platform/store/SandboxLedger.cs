using Operational;
using Vantrel.FileStore;

namespace Platform;

/// <summary>The orders that the sandbox store holds, in a file of their own. Every change is saved at once.</summary>
sealed class SandboxLedger(FileStore file)
{
    readonly FileStore.Entry<List<Order>> _deferred = Open(file, "deferred");
    readonly FileStore.Entry<List<Order>> _pending = Open(file, "pending");
    readonly FileStore.Entry<List<Order>> _owned = Open(file, "owned");

    public StoreOrders Orders => new([.. _owned.Value], [.. _pending.Value], [.. _deferred.Value]);

    public bool IsPending(Order order) => _pending.Value.Contains(order);

    public void AddDeferred(Order order)
    {
        _deferred.Value.Add(order);
        _deferred.Save();
    }

    /// <summary>
    /// Keeps the order as paid once it is on disk. False when it could not be written: then it is not kept, and no
    /// later write brings it back.
    /// </summary>
    public bool TryAddPaid(Order order)
    {
        var before = _pending.Value;
        _pending.Value = [.. before, order];
        if (file.SaveSync().IsWritten)
            return true;
        // A new list, so that the entry knows of the change: a write of the store's newest text takes it back.
        _pending.Value = before;
        return false;
    }

    public void PayDeferred()
    {
        _pending.Value.AddRange(_deferred.Value);
        _deferred.Value = [];
        _pending.Save();
    }

    /// <summary>A consumable is done with; anything else stays owned.</summary>
    public void Confirm(Order order, bool isConsumable)
    {
        _pending.Value.Remove(order);
        if (!isConsumable)
            _owned.Value = [.. _owned.Value, order];
        _pending.Save();
    }

    static FileStore.Entry<List<Order>> Open(FileStore file, string key) =>
        file.GetEntry<List<Order>>(key, () => [], isValid: orders => orders?.All(IsPossible) == true);

    // One that the game fails on would never be confirmed, and be delivered again at every start.
    static bool IsPossible(Order? order) =>
        order is { Cart: [{ ProductId: not null, LocalizedPrice: >= 0 and <= int.MaxValue }] };
}
