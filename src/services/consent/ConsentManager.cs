using System.Collections.Frozen;
using Framework;
using Vantrel.FileStore;
using Vantrel.Signals;

namespace Operational;

/// <summary>
/// Asks for consent through the consent platform, remembers the answers, and sets the three grants by them.
/// </summary>
public sealed partial class ConsentManager(
    Tracker tracker,
    Signal<bool> analyticsGranted,
    Signal<bool> singularGranted,
    Signal<bool> personalizedAdsGranted,
    FileStore storage,
    IConsentPlatform sdk,
    ConsentIds ids
) : IAppLogger
{
    static readonly FrozenSet<string> TcfRegions = (
        "in cn id ng br jp eg tr de fr gb it ke kr es pl ma sa ve tw cl ro nl be gr cz se pt hu il "
        + "at ch bg dk sg fi no sk nz ie hr lt qa si lv bh ee cy re lu mt gp is mq yt gf ad li mc va"
    )
        .Split(' ')
        .ToFrozenSet();

    bool _isInitialized;

    /// <summary>
    /// Whether consent must be asked in a region, given by its code in lower case. A system that names no region may
    /// be in any, so there it is asked too, and nothing is granted before the answer.
    /// </summary>
    public static bool IsTcfRegion(string? region) => region is null || TcfRegions.Contains(region);

    /// <summary>For start-up, which waits for the platform and the player only while no answers are known.</summary>
    public async Task InitializeAndShowConsentDialogue()
    {
        if (CachedConsents.Count == 0)
        {
            await InitializeConsentPlatform();
            return;
        }
        this.Log("Using cached consents. Initializing the consent platform in the background.");
        ApplyCachedConsents();
        InitializeConsentPlatform().Forget();
    }

    public async Task ShowConsentDialogue()
    {
        // A platform that starts only now may ask the player itself, and once is enough.
        if (!_isInitialized && (await InitializeConsentPlatform() || !_isInitialized))
            return;
        // Closed unanswered, it leaves what was known as it was, and reports nothing.
        if (await ToAsync<ConsentResponse?>((answer, _) => sdk.ShowFirstLayer(answer)) is { } response)
            await UpdateServices(response.Consents, response.Interaction);
    }

    /// <summary>
    /// Forgets all answers, so that the next start asks again. The grants stay as they are until then.
    /// </summary>
    public async Task ResetConsent()
    {
        CachedConsents = [];
        await ToAsync<ConsentStatus>(sdk.ClearUserSession);
        this.Log("Consent data has been reset.");
    }

    /// <summary>True when it has shown the player the sheet.</summary>
    async Task<bool> InitializeConsentPlatform()
    {
        this.Log("Initializing the consent platform.");
        try
        {
            sdk.SetRulesetId(ids.Ruleset);
            var status = await ToAsync<ConsentStatus>(sdk.Initialize);
            _isInitialized = true;
            if (status.ShouldCollectConsent)
            {
                this.Log("Showing consent dialogue.");
                await ShowConsentDialogue();
                return true;
            }
            await UpdateServices(status.Consents, ConsentInteraction.NoInteraction);
        }
        catch (Exception failure) when (IsTransient(failure))
        {
            this.LogWarning($"Consent initialization failed (transient): {failure.Message}");
        }
        catch (Exception failure)
        {
            this.LogError($"Consent initialization failed: {failure.Message}");
            this.LogException(failure);
        }
        return false;
    }

    async Task UpdateServices(IReadOnlyList<ServiceConsent> serviceConsents, ConsentInteraction interaction)
    {
        try
        {
            this.Log("Updating Consents.");
            var vendors = await ToAsync<IReadOnlyList<VendorConsent>?>((answer, _) => sdk.GetTcfData(answer));
            PopulateConsents(serviceConsents, vendors, sdk.GetAdditionalConsentData());
            ApplyCachedConsents();
            TrackConsent(interaction);
        }
        catch (Exception failure)
        {
            this.LogWarning($"Could not Update Consents: {failure.Message}");
        }
    }

    void ApplyCachedConsents()
    {
        analyticsGranted.Value = IsAnalyticsGranted();
        singularGranted.Value = IsSingularGranted();
        personalizedAdsGranted.Value = IsPersonalizedAdsGranted();
    }

    void TrackConsent(ConsentInteraction interaction) =>
        tracker.TrackConsent(
            GetInteractionString(interaction),
            consentDialogShown: interaction != ConsentInteraction.NoInteraction,
            framework: sdk.ActiveVariant.ToString().ToLowerInvariant(),
            facebook: HasConsent(ConsentProvider.FacebookSDK),
            firebaseAnalytics: IsAnalyticsGranted(),
            facebookAudienceNetwork: HasConsent(ConsentProvider.FbAudienceNetwork),
            unityAds: HasConsent(ConsentProvider.UnityAds),
            appLovin: HasConsent(ConsentProvider.AppLovin),
            liftoff: HasConsent(ConsentProvider.Vungle),
            singular: IsSingularGranted(),
            admobCcpa: HasConsent(ConsentProvider.Admob),
            googleAdvertisingProductId: HasConsent(ConsentProvider.Admob),
            personalizedAds: IsPersonalizedAdsGranted()
        );

    static string GetInteractionString(ConsentInteraction interaction) =>
        Enum.GetName(interaction).ToSnakeCase() ?? "unknown";

    static bool IsTransient(Exception failure) =>
        failure.Message.Contains("network connection") || failure.Message.Contains("was cancelled");

    static Task<T> ToAsync<T>(Action<Action<T>, Action<string>> call) =>
        new Subject<T>((resolve, reject) => call(resolve, message => reject(new Exception(message)))).Task;
}
