/*
 * Drives the consent service through a simulated app and checks which of three signals end up
 * granted: analytics, attribution and personalized ads. Where a sheet is expected, a test starts
 * the dialogue, answers the sheet and only then awaits the task, which stays open until the
 * answer. After a restart the services are built anew on the same TestApp, so what was stored
 * carries over. SparseConsent stands in for the consent platform where its answers must have gaps.
 */
using Operational;
using Platform;

namespace Tablorn.UnitTests;

public sealed class ConsentTests
{
    /// <summary>
    /// A provider button toggles a choice that starts as refused. In the fourth row Singular is
    /// tapped once and ends granted, while FirebaseAnalytics is tapped twice and ends refused,
    /// giving (false, true, false).
    /// </summary>
    [Theory]
    [InlineData("AcceptAllButton", "accept_all", true, true, true)]
    [InlineData("DenyAllButton", "deny_all", false, false, false)]
    [InlineData("ChooseButton FirebaseAnalytics Admob SaveButton", "granular", true, false, false)]
    [InlineData("ChooseButton Singular FirebaseAnalytics FirebaseAnalytics SaveButton", "granular", false, true, false)]
    [InlineData(
        "ChooseButton AppLovin Admob FbAudienceNetwork UnityAds Vungle SaveButton",
        "granular",
        false,
        false,
        true
    )]
    public void A_first_start_in_a_consent_region_asks_and_the_answer_lasts(
        string taps,
        string interaction,
        bool analytics,
        bool attribution,
        bool ads
    )
    {
        using var app = new TestApp { Host = { SystemLocale = "de-DE" } };
        var services = new TestServices(app);
        var asking = services.Consent.InitializeAndShowConsentDialogue();
        app.WaitFor<ConsentSheet>();
        // Until the player answers, nothing is granted and the start-up task stays pending.
        Assert.Equal((false, false, false), Grants(services));
        Assert.False(asking.IsCompleted);

        foreach (var button in taps.Split())
            app.Tap(button);
        app.Await(asking);

        Assert.Equal((analytics, attribution, ads), Grants(services));
        Assert.StartsWith(
            $"consent interaction={interaction} consent_dialog_shown=true framework=tcf",
            $"{app.Tracked().Single()}"
        );

        // After a crash only the consent service remembers; after a quit the game needs no service to know.
        foreach (var crash in new[] { true, false })
        {
            // The first pass is a crash with the service reachable, the second a quit with it
            // unreachable, so each pass leaves one source of the answer to rely on. No button is
            // tapped here: a sheet shown again would keep the awaited task from finishing.
            app.Restart(crash);
            app.Outages.ConsentUnreachable = !crash;
            services = new TestServices(app);
            app.Await(services.Consent.InitializeAndShowConsentDialogue());
            Assert.Equal((analytics, attribution, ads), Grants(services));
        }
    }

    [Fact]
    public void Elsewhere_all_is_granted_unasked_until_the_player_says_otherwise()
    {
        using var app = new TestApp();
        var services = new TestServices(app);
        app.Await(services.Consent.InitializeAndShowConsentDialogue());
        Assert.Equal((true, true, true), Grants(services));
        Assert.StartsWith(
            "consent interaction=no_interaction consent_dialog_shown=false framework=default",
            $"{app.Tracked()[0]}"
        );

        // Two requests overlap and a single answer must complete both; WhenAll would otherwise
        // keep waiting.
        var asked = Task.WhenAll(services.Consent.ShowConsentDialogue(), services.Consent.ShowConsentDialogue());
        app.AnswerConsent(accept: false);
        app.Await(asked);

        Assert.Equal((false, false, false), Grants(services));
    }

    [Fact]
    public void An_unreachable_service_grants_nothing_and_a_reset_asks_anew()
    {
        using var app = new TestApp { Host = { SystemLocale = "fr-FR" }, Outages = { ConsentUnreachable = true } };
        var services = new TestServices(app);
        app.Await(services.Consent.InitializeAndShowConsentDialogue());
        // Opening the dialogue while the service is down must still complete instead of waiting
        // for an answer that cannot come.
        app.Await(services.Consent.ShowConsentDialogue());
        Assert.True(app.HasLogged("Consent initialization failed (transient): "));
        Assert.Equal((false, false, false), Grants(services));
        Assert.Equal("", services.Consent.GetAllProviderConsentsString());

        app.Outages.ConsentUnreachable = false;
        // The first pass asks because no answer was ever given, the second because the first ended
        // with a reset. The reset leaves the grants of the running session in place, so they are
        // still true right after it.
        for (var start = 0; start < 2; start++)
        {
            app.Restart();
            services = new TestServices(app);
            var asking = services.Consent.InitializeAndShowConsentDialogue();
            app.AnswerConsent(accept: true);
            app.Await(asking);
            app.Await(services.Consent.ResetConsent());
            Assert.Equal((true, true, true), Grants(services));
        }
    }

    [Fact]
    public void A_service_unreachable_at_the_start_asks_once_when_the_player_opens_privacy()
    {
        using var app = new TestApp { Host = { SystemLocale = "fr-FR" }, Outages = { ConsentUnreachable = true } };
        var services = new TestServices(app);
        app.Await(services.Consent.InitializeAndShowConsentDialogue());
        app.Outages.ConsentUnreachable = false;

        var asking = services.Consent.ShowConsentDialogue();
        app.AnswerConsent(accept: true);
        app.Await(asking);
        // The extra steps give a second sheet time to appear, which would show that the late
        // initialization and the player's request had each asked.
        app.Step(2);

        Assert.False(app.IsShown<ConsentSheet>());
        Assert.Equal((true, true, true), Grants(services));
        Assert.Single(app.Tracked("consent"));
    }

    [Fact]
    public void Gaps_in_the_answers_count_as_granted_and_legitimate_interest_as_consent()
    {
        using var app = new TestApp { Host = { SystemLocale = "de-DE" } };
        var services = new TestServices(app, replace: outside => outside with { Consent = new SparseConsent() });

        app.Await(services.Consent.InitializeAndShowConsentDialogue());
        app.SetFocus(false);

        // Analytics is refused by the one explicit answer, for FirebaseAnalytics. Attribution has
        // no answer and counts as granted, and so do ads, where Admob's vendor entry has only one
        // of its two flags set.
        Assert.Equal((false, true, true), Grants(services));
        Assert.Equal(
            "--- DataProcessingServices ---|Admob: Not Set|AppLovin: Not Set|FacebookSDK: Not Set|"
                + "FbAudienceNetwork: Not Set|FirebaseAnalytics: False|UnityAds: Not Set|Vungle: Not Set||"
                + "--- TcfGlobalVendors ---|Admob: True||",
            services.Consent.GetAllProviderConsentsString().ReplaceLineEndings("|")
        );
        // A gap is stored without a consent key, so "not set" stays distinct from a refusal on
        // disk, although both signals and file come from the same answers.
        Assert.Contains(
            """{"provider":"Admob","type":"DataProcessingService"},{"provider":"Admob","type":"TcfGlobalVendor","consent":true}""",
            File.ReadAllText(Path.Combine(app.DataFolder, "tracking.json"))
        );
    }

    static (bool, bool, bool) Grants(TestServices services) =>
        (services.AnalyticsGranted.Value, services.AttributionGranted.Value, services.PersonalizedAdsGranted.Value);

    sealed class SparseConsent : IConsentPlatform
    {
        public ConsentFramework ActiveVariant => ConsentFramework.Ccpa;

        public void SetRulesetId(string rulesetId) { }

        /// <summary>
        /// Answers at once, inside the call. The template id comes from default settings so that
        /// the service recognises the entry as FirebaseAnalytics; the providers not listed are the
        /// gaps under test.
        /// </summary>
        public void Initialize(Action<ConsentStatus> onReady, Action<string> onError) =>
            onReady(
                new(
                    false,
                    [new(new AppSettings().ConsentIds.ServiceTemplateIds[ConsentProvider.FirebaseAnalytics], false)]
                )
            );

        public void GetTcfData(Action<IReadOnlyList<VendorConsent>?> onVendors) => onVendors([new(755, false, true)]);

        public IReadOnlyList<AdTechConsent>? GetAdditionalConsentData() => null;

        /// <summary>
        /// Throws because this scenario must finish without opening a dialogue.
        /// </summary>
        public void ShowFirstLayer(Action<ConsentResponse?> onAnswer) => throw new NotSupportedException();

        public void ClearUserSession(Action<ConsentStatus> onCleared, Action<string> onError) =>
            throw new NotSupportedException();
    }
}
