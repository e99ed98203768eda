/*
 * Handles the store's events from payment to confirmation. A pending order is recorded in
 * PaidOrders, then either marks the running flow as paid or is granted through
 * OnDeferredPurchaseCompleted, and is confirmed once saved. The confirmation ends the flow that
 * the order paid for, and the caller of PurchaseProduct then grants the goods. Deferred and failed
 * orders also end a flow that owns them. Orders still owed take the same deferred path whenever
 * Connect starts.
 */
namespace Game;

// The store's notifications. Only those about the running purchase's own order end it or hide its spinner.
public sealed partial class ShopManager
{
    static string ProductIdOf(Order order) => order.Cart is [var item, ..] ? item.ProductId : "";

    void ListenToStore()
    {
        // Connect calls this on each attempt, and a second subscription would handle every order
        // twice.
        if (_isListeningToStore)
            return;
        _isListeningToStore = true;
        _storeController.Disconnected += OnStoreDisconnected;
        _storeController.PurchasePending += OnPurchasePending;
        _storeController.PurchaseDeferred += OnPurchaseDeferred;
        _storeController.PurchaseConfirmed += OnPurchaseConfirmed;
        _storeController.PurchaseFailed += OnPurchaseFailed;
        this.Log("StoreController created successfully");
    }

    void OnPurchasePending(Order order)
    {
        var productId = ProductIdOf(order);
        TrackCallback("purchase_pending");
        this.Log($"Pending purchase for: {productId}");
        this.Log($"Purchase confirmed for: {productId}");
        var product = FindProduct(productId);
        if (product is null)
            this.LogError($"Unknown product ID from store: {productId}");

        // A known order is one whose confirmation never reached the store.
        var isNew = product is null || PaidOrders.TryAdd(order.TransactionId, product.Value);
        // Three cases: a new order of the running flow pays for it, and the caller grants the
        // goods later. An order that already paid for this flow and is delivered again only gets
        // confirmed. Anything else, such as one paid after its purchase ended as Deferred, goes to
        // the deferred path.
        if (isNew && _flow?.Owns(order) == true)
        {
            _flow.MarkPaid(order);
            _loader.Hide();
        }
        else if (_flow?.IsPaidBy(order) != true)
        {
            CompleteDeferredPurchase(order.TransactionId, productId);
        }
        if (isNew)
            _tracker.TrackInAppPurchase(order, PointOfSaleName, ContextName);
        // Comes last, because the confirmation ends the flow only if MarkPaid ran before it, and
        // the save has to include the order added above.
        ConfirmOnceSaved(order);
    }

    /// <summary>Grants what a crash cut off between an order's confirmation and the wallets.</summary>
    void CompleteOwedPurchases()
    {
        foreach (var order in PaidOrders.Owed)
            CompleteDeferredPurchase(order.Id, GetProductId(order.Product));
    }

    void CompleteDeferredPurchase(string orderId, string productId)
    {
        this.Log($"Handling deferred purchase completion for: {productId}");
        if (FindProduct(productId) is not { } product)
        {
            this.Log($"Deferred purchase completion failed for invalid product ID: {productId}");
            return;
        }
        // An order can come here twice, as owed when connecting and again from the store, so the
        // grant runs under its id.
        PaidOrders.GrantOnce(
            orderId,
            () =>
            {
                this.Log($"Deferred purchase completed for: {productId}");
                // Precedes the event, so that a listener that throws does not leave the offer on
                // sale.
                RetireIfWelcomeOffer(product);
                OnDeferredPurchaseCompleted?.Invoke(product);
            }
        );
    }

    void OnPurchaseDeferred(Order order)
    {
        this.LogWarning($"Purchase deferred for {ProductIdOf(order)}. Waiting payment completion outside the app.");
        TrackCallback("purchase_deferred");
        if (_flow?.Owns(order) == true)
            EndFlow(PurchaseResult.Deferred);
    }

    void OnPurchaseConfirmed(OrderConfirmation confirmation)
    {
        if (confirmation.Order is not { } order)
        {
            _loader.Hide();
            return;
        }
        if (confirmation.Failure is { } reason)
        {
            TrackCallback("purchase_confirmed_failure");
            this.Log($"Purchase confirmation failed: ProductID={ProductIdOf(order)}.");
            ReportFailure(order, reason);
        }
        else
        {
            TrackCallback("purchase_confirmed_success");
            this.Log($"Purchase confirmation succeed. ProductID={ProductIdOf(order)}.");
            if (confirmation.OriginalTransactionId is { Length: > 0 } transactionId)
                _tracker.TrackAppleStoreKit2Transaction(transactionId);
        }
        // Asks IsPaidBy and not Owns: while a flow is unpaid, Owns accepts any order for its
        // product, so the late confirmation of an earlier one would end it.
        if (_flow?.IsPaidBy(order) == true)
            EndFlow(confirmation.Failure is null ? PurchaseResult.Success : PurchaseResult.Failure);
    }

    void OnPurchaseFailed(Order order, PurchaseFailureReason reason)
    {
        // Reported before the flow ends, because PurchaseProduct then clears the context that the
        // report names.
        ReportFailure(order, reason);
        if (_flow?.Owns(order) == true)
            EndFlow(PurchaseResult.Failure);
    }

    void ReportFailure(Order order, PurchaseFailureReason reason)
    {
        TrackCallback("purchase_failed");
        // Unknown is logged as mildly as a cancellation, but is still tracked as a failure below.
        if (reason is PurchaseFailureReason.UserCancelled or PurchaseFailureReason.Unknown)
            this.LogWarning($"Purchase failed: {reason}");
        else
            this.LogError($"Purchase failed: {reason}");
        if (reason == PurchaseFailureReason.UserCancelled)
            _tracker.TrackInAppPurchaseCancelled(ProductIdOf(order), ContextName, PointOfSaleName);
        else
            _tracker.TrackInAppPurchaseFailed(ProductIdOf(order), ContextName, PointOfSaleName, reason);
    }

    void TrackCallback(string callback) => _tracker.TrackInAppPurchaseCallback(callback, ContextName);
}
