namespace Game;

/// <summary>How a purchase ended. Only after <see cref="Success"/> does its caller grant anything.</summary>
public enum PurchaseResult
{
    Success,
    NotInitialized,
    ExceptionThrown,

    /// <summary>The payment completes later, outside the game.</summary>
    Deferred,

    Failure,
}
