namespace Operational;

/// <summary>
/// An outside store. It raises its events on the main thread. A paid order stays pending, and is delivered again
/// whenever the orders are fetched, until the game confirms it.
/// </summary>
public interface IStore
{
    /// <summary>Carries the store's message.</summary>
    event Action<string> Disconnected;

    /// <summary>An order has been paid for and awaits <see cref="ConfirmPurchase"/>.</summary>
    event Action<Order> PurchasePending;

    /// <summary>
    /// The payment will be completed outside the game; the order comes again, as pending, when it has.
    /// </summary>
    event Action<Order> PurchaseDeferred;

    event Action<OrderConfirmation> PurchaseConfirmed;
    event Action<Order, PurchaseFailureReason> PurchaseFailed;

    /// <summary>Starts whatever the store needs before it can connect.</summary>
    Task InitializeServices();

    Task Connect();

    /// <summary>Those of the products that the store knows.</summary>
    Task<IReadOnlyList<StoreProduct>> FetchProducts(IReadOnlyList<ProductDefinition> definitions);

    Task<StoreOrders> FetchPurchases();

    /// <summary>Starts a purchase. Its outcome comes through the events.</summary>
    void Purchase(string productId);

    void ConfirmPurchase(Order order);

    Task<(bool Success, string? Error)> RestoreTransactions();
}
