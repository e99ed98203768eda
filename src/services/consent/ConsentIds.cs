using static Operational.ConsentProvider;

namespace Operational;

/// <summary>
/// How the consent platform knows our rules and each provider: by our account's ids, and by public ones.
/// </summary>
public sealed record ConsentIds(string Ruleset, IReadOnlyDictionary<ConsentProvider, string> ServiceTemplateIds)
{
    /// <summary>The providers that have a service template.</summary>
    static readonly ConsentProvider[] Services =
    [
        AppLovin,
        Admob,
        FbAudienceNetwork,
        UnityAds,
        Vungle,
        FirebaseAnalytics,
        FacebookSDK,
    ];

    public static readonly IReadOnlyDictionary<ConsentProvider, int> TcfAdTechProviderIds = new Dictionary<
        ConsentProvider,
        int
    >
    {
        [AppLovin] = 1301,
        [FbAudienceNetwork] = 89,
        [IronSourceMobile] = 2878,
        [UnityAds] = 3234,
        [Vungle] = 1423,
        [Singular] = 1046,
    };

    public static readonly IReadOnlyDictionary<ConsentProvider, int> TcfGlobalVendorIds = new Dictionary<
        ConsentProvider,
        int
    >
    {
        [Admob] = 755,
    };

    public static ConsentIds Read(SettingReader settings) =>
        new(
            settings.Text("ConsentRuleset") ?? "desktop-rules1",
            Services.ToDictionary(
                provider => provider,
                provider => settings.Text($"ConsentTemplate{provider}") ?? $"service-{provider:D}"
            )
        );
}
