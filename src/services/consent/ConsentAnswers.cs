namespace Operational;

/// <summary>The rules under which consent is asked.</summary>
public enum ConsentFramework
{
    Default = 0,
    Ccpa = 1,
    Tcf = 2,
}

/// <summary>How the player answered the consent dialog.</summary>
public enum ConsentInteraction
{
    AcceptAll = 0,
    DenyAll = 1,
    Granular = 2,
    NoInteraction = 3,
}

/// <summary>What the platform knows when it is ready.</summary>
public sealed record ConsentStatus(bool ShouldCollectConsent, IReadOnlyList<ServiceConsent> Consents);

/// <summary>What the player chose in the dialog.</summary>
public sealed record ConsentResponse(ConsentInteraction Interaction, IReadOnlyList<ServiceConsent> Consents);

public sealed record ServiceConsent(string TemplateId, bool Status);

public sealed record AdTechConsent(int Id, bool Consent);

public sealed record VendorConsent(int Id, bool? Consent, bool? LegitimateInterestConsent);
