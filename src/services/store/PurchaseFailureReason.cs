namespace Operational;

/// <summary>Why the store did not complete a purchase. Analytics receive the name.</summary>
public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    StoreUnreachable,
}
