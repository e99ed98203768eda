namespace Game;

// One purchase at a time, from the press of a button to the store's verdict.
public sealed partial class ShopManager
{
    bool _isPurchasing;
    ShopContext? _shopContext;
    PurchaseFlow? _flow;

    string? ContextName => _shopContext?.ToString();

    /// <summary>
    /// Store failures come back as a result. After a success the caller grants the product's rewards, as those of its
    /// latest order in <see cref="PaidOrders"/>.
    /// </summary>
    public async Task<PurchaseResult> PurchaseProduct(ShopProduct product, ShopContext shopContext)
    {
        var productId = GetProductId(product);
        if (_isPurchasing)
        {
            _tracker.TrackInAppPurchasePressed(
                productId,
                shopContext.ToString(),
                PointOfSaleName,
                "concurrent_purchase"
            );
            this.LogWarning("Purchase already in progress, ignoring duplicate request.");
            return PurchaseResult.Failure;
        }
        (_isPurchasing, _shopContext) = (true, shopContext);
        try
        {
            if (!await Initialize())
                return Refuse(productId, "init_failed", PurchaseResult.NotInitialized);
            if (!HasPrice(product))
                return Refuse(productId, "product_not_fetched", PurchaseResult.Failure);

            _tracker.TrackInAppPurchasePressed(productId, ContextName, PointOfSaleName);
            var result = await StartPurchaseFlow(productId);
            if (result == PurchaseResult.Success)
            {
                AnnouncePurchase(product);
                RetireIfWelcomeOffer(product);
            }
            return result;
        }
        finally
        {
            (_isPurchasing, _shopContext) = (false, null);
        }
    }

    Task<PurchaseResult> StartPurchaseFlow(string productId)
    {
        var flow = _flow = new PurchaseFlow(productId);
        try
        {
            _loader.Show();
            this.Log($"StartPurchaseFlow called with: {productId}");
            this.Log($"Initiating purchase for: {productId}");
            _storeController.Purchase(productId);
        }
        catch (Exception failure)
        {
            this.LogError($"StartPurchaseFlow failed: {failure.Message}");
            EndFlow(Refuse(productId, "exception_thrown", PurchaseResult.ExceptionThrown));
        }
        return flow.Outcome.Task;
    }

    void EndFlow(PurchaseResult result)
    {
        (var ended, _flow) = (_flow, null);
        // Before the caller resumes, which may show a screen of its own.
        _loader.Hide();
        ended?.Outcome.Resolve(result);
    }

    PurchaseResult Refuse(string productId, string reason, PurchaseResult result)
    {
        _tracker.TrackInAppPurchaseFailed(productId, ContextName, PointOfSaleName, reason);
        return result;
    }

    void AnnouncePurchase(ShopProduct product)
    {
        try
        {
            OnPurchaseComplete?.Invoke(product);
        }
        catch (Exception failure)
        {
            // The order is confirmed: a listener's fault must not keep the caller from granting it.
            this.LogException(failure);
        }
    }

    /// <summary>A request that is with the store. Orders of earlier purchases can arrive meanwhile.</summary>
    sealed class PurchaseFlow(string productId)
    {
        string? _paidTransactionId;

        public Subject<PurchaseResult> Outcome { get; } = new();

        /// <summary>Any order for the product is ours until one has been paid; from then on only that one.</summary>
        public bool Owns(Order order) => _paidTransactionId is null ? ProductIdOf(order) == productId : IsPaidBy(order);

        public bool IsPaidBy(Order order) => order.TransactionId == _paidTransactionId;

        public void MarkPaid(Order order) => _paidTransactionId = order.TransactionId;
    }
}
