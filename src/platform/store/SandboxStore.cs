using Framework;
using Operational;
using Vantrel.FileStore;

namespace Platform;

/// <summary>
/// A store that charges no money and needs no network, but behaves like a real one: an order is kept on disk from
/// its payment until the game confirms it.
/// </summary>
/// <param name="askPlayer">Shows the product and its price. True when the player buys it.</param>
public sealed class SandboxStore(Func<StoreProduct, Task<bool>> askPlayer) : IStore
{
    /// <summary>From the payment to the delivery of its order.</summary>
    public const double ProcessingSeconds = 0.4;

    const string Unreachable = "The store cannot be reached.";

    readonly HashSet<string> _nonConsumables = [];
    SandboxLedger? _ledger;
    bool _isConnected;

    public event Action<string>? Disconnected;
    public event Action<Order>? PurchasePending;
    public event Action<Order>? PurchaseDeferred;
    public event Action<OrderConfirmation>? PurchaseConfirmed;
    public event Action<Order, PurchaseFailureReason>? PurchaseFailed;

    public SandboxPayment Payment { get; set; }

    /// <summary>Switching it off drops the connection, and fails every request until it is on again.</summary>
    public bool IsReachable
    {
        get;
        set
        {
            field = value;
            if (value || !_isConnected)
                return;
            _isConnected = false;
            Disconnected?.Invoke(Unreachable);
        }
    } = true;

    SandboxLedger Ledger => _ledger ?? throw new InvalidOperationException("The store has not been initialized.");

    public async Task InitializeServices() => _ledger ??= new SandboxLedger(await FileStore.GetJson("sandbox_store"));

    public async Task Connect()
    {
        await Reach();
        _isConnected = true;
    }

    public async Task<IReadOnlyList<StoreProduct>> FetchProducts(IReadOnlyList<ProductDefinition> definitions)
    {
        await Reach();
        _nonConsumables.UnionWith(definitions.Where(product => !product.IsConsumable).Select(product => product.Id));
        return [.. definitions.Select(product => SandboxPriceList.Find(product.Id)?.Product).OfType<StoreProduct>()];
    }

    public async Task<StoreOrders> FetchPurchases()
    {
        await Reach();
        var orders = Ledger.Orders;
        DeliverPending();
        return orders;
    }

    public void Purchase(string productId) => Sell(productId).Forget();

    public void ConfirmPurchase(Order order)
    {
        if (!Ledger.IsPending(order))
        {
            PurchaseConfirmed?.Invoke(new OrderConfirmation(order, PurchaseFailureReason.Unknown));
            return;
        }
        Ledger.Confirm(order, isConsumable: !_nonConsumables.Contains(order.Cart[0].ProductId));
        PurchaseConfirmed?.Invoke(new OrderConfirmation(order));
    }

    public async Task<(bool Success, string? Error)> RestoreTransactions()
    {
        await Wait.NextFrame();
        DeliverPending();
        return _isConnected ? (true, null) : (false, Unreachable);
    }

    /// <summary>Pays the deferred orders, as the player would outside the game.</summary>
    public void CompleteDeferredPayments()
    {
        Ledger.PayDeferred();
        DeliverPending();
    }

    async Task Reach()
    {
        await Wait.NextFrame();
        if (!IsReachable)
            throw new IOException(Unreachable);
    }

    async Task Sell(string productId)
    {
        var listing = SandboxPriceList.Find(productId);
        var transactionId = App.Current.NewId().ToString("N");
        var order = new Order([listing?.Item ?? new(productId, 0, "")], $"sandbox:{transactionId}", transactionId);
        var failure =
            listing is not var (product, _) ? PurchaseFailureReason.ProductUnavailable
            : !await askPlayer(product) ? PurchaseFailureReason.UserCancelled
            : await Charge(order);
        if (failure is { } reason)
            PurchaseFailed?.Invoke(order, reason);
    }

    async Task<PurchaseFailureReason?> Charge(Order order)
    {
        if (!_isConnected)
            return PurchaseFailureReason.StoreUnreachable;
        if (Payment == SandboxPayment.Declined)
            return PurchaseFailureReason.PaymentDeclined;
        if (Payment == SandboxPayment.Deferred)
        {
            Ledger.AddDeferred(order);
            PurchaseDeferred?.Invoke(order);
            return null;
        }
        // A store takes no payment that it cannot keep a record of.
        if (!Ledger.TryAddPaid(order))
            return PurchaseFailureReason.StoreUnreachable;
        await Wait.Seconds(ProcessingSeconds);
        DeliverPending();
        // Cut off after paying: the purchase ends here, and its order comes with the next connection. A delivered
        // order stays pending until the game confirms it, which may be later.
        return _isConnected ? null : PurchaseFailureReason.StoreUnreachable;
    }

    void DeliverPending()
    {
        if (!_isConnected)
            return;
        foreach (var order in Ledger.Orders.Pending)
            PurchasePending?.Invoke(order);
    }
}
