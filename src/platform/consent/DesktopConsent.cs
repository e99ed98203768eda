/*
 * Answers consent questions from one set of allowed providers, held in memory and kept in a file
 * store. Initialize loads the set, ClearUserSession empties it, and ShowFirstLayer replaces it
 * with the player's answer; the lists for services, vendors and ad partners are worked out from it
 * through Allows at each call. Initialize should finish before the lists are read, or they show
 * the defaults of the region.
 */
using Framework;
using Operational;
using Vantrel.FileStore;

namespace Platform;

/// <summary>
/// Our own consent service. It asks once in the regions where that is required, and where the system names no region,
/// and keeps the answer on disk. Until there is an answer, everything is denied there and allowed elsewhere.
/// </summary>
public sealed class DesktopConsent(ConsentIds ids, Outages outages) : IConsentPlatform, IAppLogger
{
    const string StoreName = "consent";
    const string AllowedKey = "allowed";

    readonly bool _isRequired = ConsentManager.IsTcfRegion(new DesktopDevice().GetRegion()?.ToLowerInvariant());
    /// <summary>
    /// Null means not answered yet; an empty set is an answer that denies everyone.
    /// </summary>
    HashSet<ConsentProvider>? _answer;
    ConsentSheet? _sheet;

    public ConsentFramework ActiveVariant => _isRequired ? ConsentFramework.Tcf : ConsentFramework.Default;

    List<ServiceConsent> Services =>
        [.. ids.ServiceTemplateIds.Select(id => new ServiceConsent(id.Value, Allows(id.Key)))];

    public void SetRulesetId(string rulesetId) => this.Log($"Ruleset: {rulesetId}");

    public void Initialize(Action<ConsentStatus> onReady, Action<string> onError) =>
        Ask(
            store => _answer = store.GetEntry(AllowedKey, () => (HashSet<ConsentProvider>?)null).Value,
            onReady,
            onError
        );

    /// <summary>
    /// Storing null makes MustAsk true again where consent is required. If the store cannot be
    /// reached, the old answer stays.
    /// </summary>
    public void ClearUserSession(Action<ConsentStatus> onCleared, Action<string> onError) =>
        Ask(store => Keep(store, answer: null), onCleared, onError);

    public void ShowFirstLayer(Action<ConsentResponse?> onAnswer)
    {
        // Whoever asks while the sheet is up shares its answer.
        if (_sheet is null)
        {
            _sheet = SystemLayer.Show(
                new ConsentSheet(Enum.GetValues<ConsentProvider>().Where(Allows), canClose: !MustAsk),
                SystemLayer.Sheet
            );
            // Subscribed before any caller's handler, so the new answer is in place when the
            // handlers below read Services, and a handler may open a fresh sheet.
            _sheet.Answered += OnAnswered;
        }
        _sheet.Answered += answer =>
            onAnswer(answer is { Interaction: var interaction } ? new ConsentResponse(interaction, Services) : null);
    }

    public void GetTcfData(Action<IReadOnlyList<VendorConsent>?> onVendors) =>
        onVendors([
            .. ConsentIds.TcfGlobalVendorIds.Select(id => new VendorConsent(
                id.Value,
                Allows(id.Key),
                LegitimateInterestConsent: false
            )),
        ]);

    public IReadOnlyList<AdTechConsent> GetAdditionalConsentData() =>
        [.. ConsentIds.TcfAdTechProviderIds.Select(id => new AdTechConsent(id.Value, Allows(id.Key)))];

    /// <summary>Whether the player must answer before the game can go on.</summary>
    bool MustAsk => _isRequired && _answer is null;

    /// <summary>
    /// Without an answer this is false where consent is required and true elsewhere. Once the
    /// answer is, say, Admob alone, it is true for Admob and false for the others in any region.
    /// </summary>
    bool Allows(ConsentProvider provider) => _answer?.Contains(provider) ?? !_isRequired;

    void OnAnswered(ConsentSheetAnswer? answer)
    {
        _sheet = null;
        // Closing the sheet gives no answer, so an earlier one stays in force.
        if (answer is not { Allowed: var allowed })
            return;
        // Taken over in memory first, because the store opens asynchronously and the callers'
        // handlers need not wait for the disk.
        _answer = allowed;
        FileStore.GetJson(StoreName).Then(store => Keep(store, allowed)).Forget();
    }

    void Keep(FileStore store, HashSet<ConsentProvider>? answer)
    {
        var entry = store.GetEntry(AllowedKey, () => answer);
        entry.Value = _answer = answer;
        entry.Save();
    }

    /// <summary>
    /// Returns nothing to await; the outcome arrives through one of the two callbacks. In a
    /// simulated outage onError runs before this call returns. The exception is an IOException so
    /// that it takes the same path as a real disk failure.
    /// </summary>
    async void Ask(Action<FileStore> work, Action<ConsentStatus> onReady, Action<string> onError)
    {
        try
        {
            if (outages.ConsentUnreachable)
                throw new IOException("There is no network connection.");
            work(await FileStore.GetJson(StoreName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            onError(failure.Message);
            return;
        }
        // Outside the try, so that an IOException thrown by the callback is not reported as a
        // failure of the store.
        onReady(new ConsentStatus(ShouldCollectConsent: MustAsk, Services));
    }
}
