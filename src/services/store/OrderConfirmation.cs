namespace Operational;

/// <summary>The store's answer to a confirmation.</summary>
/// <param name="Failure">Why the order could not be confirmed; null when it was.</param>
/// <param name="OriginalTransactionId">Set by a store whose transactions the analytics SDK takes.</param>
public sealed record OrderConfirmation(
    Order? Order,
    PurchaseFailureReason? Failure = null,
    string? OriginalTransactionId = null
);
