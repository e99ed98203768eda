/*
 * Reports the course of a purchase, from setting up the store to a bought, cancelled or failed
 * product. The events go through Track; a completed purchase also goes to Singular, and a StoreKit
 * 2 transaction goes to Firebase alone. Contexts and failure reasons are put in snake case, while
 * product ids stay as they are and so match across the events.
 */
using Framework;

namespace Operational;

public sealed partial class Tracker
{
    /// <summary>
    /// A price goes out as a whole number of millionths: 4.99 becomes 4990000. Decimal arithmetic
    /// keeps that exact, and the cast to long cuts off anything smaller than a millionth.
    /// </summary>
    const decimal MicrosPerUnit = 1_000_000;

    public void TrackInAppPurchase(Order order, string? pointOfSale, string? context)
    {
        // Only the first product is reported, even if the cart holds more. A null or empty cart
        // does not match the pattern, so neither Track nor Singular hears of it.
        if (order.Cart is not [var product, ..])
        {
            this.LogError($"InAppPurchase: No items found for {pointOfSale}");
            return;
        }
        Track(
            "in_app_purchase",
            ("product_id", product.ProductId),
            ("currency", product.IsoCurrencyCode),
            ("value", (long)(product.LocalizedPrice * MicrosPerUnit)),
            ("receipt", order.Receipt),
            IfSet("context", Snake(context)),
            IfSet("point_of_sale", Snake(pointOfSale))
        );
        // Track catches its own failures, so Singular gets the order even when the event could not
        // be sent.
        _singularTracker.LogInAppPurchase(order);
    }

    public void TrackInAppPurchasePressed(
        string productId,
        string? context,
        string? pointOfSale,
        string? failureReason = null
    ) =>
        Track(
            "iap_clicked",
            ("product_id", productId),
            IfSet("context", Snake(context)),
            IfSet("failure_reason", Snake(failureReason)),
            IfSet("point_of_sale", Snake(pointOfSale))
        );

    public void TrackInAppPurchaseInitializationStarted(bool online) =>
        Track("iap_initialization_started", ("online", online));

    public void TrackInAppPurchaseInitialized(bool success, int attempt, string? failureStage = null) =>
        Track(
            "iap_initialized",
            ("success", success),
            ("attempt", attempt),
            IfSet("failure_stage", Snake(failureStage))
        );

    public void TrackInAppPurchaseCallback(string callback, string? context = null) =>
        Track("iap_callback", ("callback", Snake(callback)), IfSet("context", Snake(context)));

    public void TrackInAppPurchaseCancelled(string productId, string? context, string? pointOfSale) =>
        Track(
            "iap_product_cancelled",
            ("product_id", productId),
            IfSet("context", Snake(context)),
            IfSet("point_of_sale", Snake(pointOfSale))
        );

    public void TrackInAppPurchaseFailed(
        string productId,
        string? context,
        string? pointOfSale,
        string failureReason
    ) =>
        Track(
            "iap_product_failed",
            ("product_id", productId),
            ("failure_reason", Snake(failureReason)),
            IfSet("context", Snake(context)),
            IfSet("point_of_sale", Snake(pointOfSale))
        );

    /// <param name="failureReason">A member of the store's enumeration of reasons.</param>
    public void TrackInAppPurchaseFailed(string productId, string? context, string? pointOfSale, Enum failureReason) =>
        TrackInAppPurchaseFailed(productId, context, pointOfSale, failureReason.ToString());

    public void TrackAppleStoreKit2Transaction(string transactionId)
    {
        // Consent is read at each call, and a transaction that arrives without it is dropped here,
        // not kept for later.
        if (_analyticsGranted.Peek)
            _firebaseTracker.LogAppleStoreKit2Transaction(transactionId);
    }
}
