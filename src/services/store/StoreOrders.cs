namespace Operational;

/// <summary>The orders that a store still holds.</summary>
public sealed record StoreOrders(
    IReadOnlyList<Order> Confirmed,
    IReadOnlyList<Order> Pending,
    IReadOnlyList<Order> Deferred
);
