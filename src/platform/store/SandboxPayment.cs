namespace Platform;

/// <summary>What becomes of a payment in the <see cref="SandboxStore"/> once the player has agreed to it.</summary>
public enum SandboxPayment
{
    Approved,
    Declined,

    /// <summary>Waits for <see cref="SandboxStore.CompleteDeferredPayments"/>.</summary>
    Deferred,
}
