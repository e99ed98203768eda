namespace Operational;

/// <summary>
/// An outside consent service, which shows its own dialog and remembers the answer. Errors come as texts.
/// </summary>
public interface IConsentPlatform
{
    ConsentFramework ActiveVariant { get; }

    /// <summary>Must precede <see cref="Initialize"/>.</summary>
    void SetRulesetId(string rulesetId);

    void Initialize(Action<ConsentStatus> onReady, Action<string> onError);

    /// <summary>
    /// Asks the player. The answer is null when the player closed the dialog without one, which the dialog allows
    /// only where an answer is known already or none is needed.
    /// </summary>
    void ShowFirstLayer(Action<ConsentResponse?> onAnswer);
    void GetTcfData(Action<IReadOnlyList<VendorConsent>?> onVendors);
    IReadOnlyList<AdTechConsent>? GetAdditionalConsentData();
    void ClearUserSession(Action<ConsentStatus> onCleared, Action<string> onError);
}
