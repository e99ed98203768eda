/*
 * Turns the consent platform's three lists into one stored list of answers and derives the grants
 * from it. PopulateConsents builds that list and replaces the stored one; HasConsent and the grant
 * checks on top of it read whatever was stored last. A missing or null answer is not a no, so an
 * empty list grants everything, which is why start-up tests for an empty list before it applies
 * the grants.
 */
using System.Text;
using Vantrel.FileStore;
using static Operational.ConsentProvider;
using static Operational.ConsentProviderType;

namespace Operational;

public sealed partial class ConsentManager
{
    static readonly ConsentProvider[] AdProviders = [FbAudienceNetwork, UnityAds, AppLovin, Vungle, Admob];

    /// <summary>
    /// A stored list that is null or holds a null element is rejected, since the readers use each
    /// answer without a null check. An empty list is valid.
    /// </summary>
    readonly FileStore.Entry<List<ProviderConsent>> _cachedConsentsEntry = storage.GetEntry(
        "consents",
        () => new List<ProviderConsent>(),
        isValid: consents => consents?.TrueForAll(consent => consent is not null) == true
    );

    List<ProviderConsent> CachedConsents
    {
        get => _cachedConsentsEntry.Value;
        set => _cachedConsentsEntry.Value = value;
    }

    /// <summary>The recorded answers, listed for the debug menu.</summary>
    public string GetAllProviderConsentsString()
    {
        var text = new StringBuilder();
        foreach (var group in CachedConsents.GroupBy(answer => answer.Type).OrderBy(group => group.Key))
        {
            text.AppendLine($"--- {group.Key}s ---");
            foreach (
                var answer in group.OrderBy(answer => answer.Provider.ToString(), StringComparer.OrdinalIgnoreCase)
            )
                text.AppendLine($"{answer.Provider}: {answer.Consent?.ToString() ?? "Not Set"}");
            text.AppendLine();
        }
        return text.ToString();
    }

    /// <summary>A provider has consent unless one of its answers is no.</summary>
    bool HasConsent(ConsentProvider provider) =>
        !CachedConsents.Any(answer => answer.Provider == provider && answer.Consent == false);

    bool IsAnalyticsGranted() => HasConsent(FirebaseAnalytics);

    bool IsSingularGranted() => HasConsent(Singular);

    bool IsPersonalizedAdsGranted() => AdProviders.All(HasConsent);

    void PopulateConsents(
        IReadOnlyList<ServiceConsent> services,
        IReadOnlyList<VendorConsent>? vendors,
        IReadOnlyList<AdTechConsent>? adTech
    )
    {
        // Collected aside and stored in one step, so a failure halfway leaves the earlier answers
        // in place.
        List<ProviderConsent> answers = [];
        foreach (var provider in Enum.GetValues<ConsentProvider>())
        {
            if (ids.ServiceTemplateIds.TryGetValue(provider, out var templateId))
            {
                var service = services.FirstOrDefault(service => service.TemplateId == templateId);
                answers.Add(new(provider, DataProcessingService, service?.Status));
            }
            // A null list adds no row, while a list without the provider adds a row with a null
            // answer.
            if (adTech is not null && ConsentIds.TcfAdTechProviderIds.TryGetValue(provider, out var adTechId))
                answers.Add(
                    new(provider, TcfAdTechProvider, adTech.FirstOrDefault(entry => entry.Id == adTechId)?.Consent)
                );
            if (vendors is not null && ConsentIds.TcfGlobalVendorIds.TryGetValue(provider, out var vendorId))
                answers.Add(
                    new(provider, TcfGlobalVendor, Allows(vendors.FirstOrDefault(vendor => vendor.Id == vendorId)))
                );
        }
        CachedConsents = answers;
    }

    /// <summary>
    /// Either ground is enough: consent false with legitimate interest true gives true. A listed
    /// vendor with neither gives false, which HasConsent takes as a no; an absent one gives null,
    /// which it does not.
    /// </summary>
    static bool? Allows(VendorConsent? vendor) =>
        vendor is null ? null : vendor.Consent == true || vendor.LegitimateInterestConsent == true;
}
