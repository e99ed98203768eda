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
    void ShowFirstLayer(Action<ConsentResponse> onAnswer);
    void GetTcfData(Action<IReadOnlyList<VendorConsent>?> onVendors);
    IReadOnlyList<AdTechConsent>? GetAdditionalConsentData();
    void ClearUserSession(Action<ConsentStatus> onCleared, Action<string> onError);
}
