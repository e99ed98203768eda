using Newtonsoft.Json;

namespace Operational;

/// <summary>One recorded answer.</summary>
/// <param name="Consent">Null when the platform's list does not have the provider.</param>
public sealed record ProviderConsent(
    [property: JsonProperty("provider", Required = Required.Always)] ConsentProvider Provider,
    [property: JsonProperty("type", Required = Required.Always)] ConsentProviderType Type,
    [property: JsonProperty("consent")] bool? Consent
);
