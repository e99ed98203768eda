/*
 * Builds the two pages of the consent sheet, the question and the list of switches, of which one
 * is visible at a time. A switch changes the shared _allowed set at once, but the set leaves the
 * sheet only when the save button passes a copy to Finish. Accepting or denying all ignores the
 * switches. The constructor must fill _allowed before it builds the pages, because each switch
 * reads its starting state there.
 */
using Game;
using Operational;
using static Operational.ConsentInteraction;
using static Operational.ConsentProvider;

namespace Platform;

public sealed partial class ConsentSheet
{
    /// <summary>
    /// Distance of the knob from the track's centre. The track is 50 wide and the knob 22, so 11
    /// leaves a gap of 3 at the end, the same as above and below it.
    /// </summary>
    const float KnobTravel = 11;

    /// <summary>
    /// In the order shown. A provider without a row could not be switched here, and would be saved
    /// as it started.
    /// </summary>
    static readonly (ConsentProvider Provider, string Key)[] Rows =
    [
        (FirebaseAnalytics, "consent_statistics"),
        (Singular, "consent_installs"),
        (FacebookSDK, "consent_campaigns"),
        (AppLovin, "consent_ad_selection"),
        (Admob, "consent_ad_partner_1"),
        (FbAudienceNetwork, "consent_ad_partner_2"),
        (UnityAds, "consent_ad_partner_3"),
        (Vungle, "consent_ad_partner_4"),
        (IronSourceMobile, "consent_ad_partner_5"),
    ];

    // Yes and no look alike, so that neither is the easier answer.
    SceneObject Question() =>
        Ui.Column(
                10,
                Kit.Illustration("Dialogs/consent"),
                Kit.Body("consent_text").FlexWidth(),
                Kit.Note("consent_note").FlexWidth(),
                Ui.Space(0),
                Wired(
                    Kit.SecondaryButton("consent_accept_all"),
                    "AcceptAllButton",
                    () => Finish(new(AcceptAll, [.. Enum.GetValues<ConsentProvider>()]))
                ),
                Wired(Kit.SecondaryButton("consent_deny_all"), "DenyAllButton", () => Finish(new(DenyAll, []))),
                Wired(Kit.LinkButton("consent_choose"), "ChooseButton", () => ShowChoices(true))
            )
            .FlexWidth();

    /// <summary>
    /// Going back hides this page without undoing its switches, so they stand as they were left
    /// when it is opened again.
    /// </summary>
    SceneObject Choices() =>
        Ui.Column(
                8,
                Kit.Note("consent_choose_text").FlexWidth(),
                Ui.Column(0, [.. Rows.Select(row => Choice(row.Provider, row.Key))]).Padded(4).Backed(Kit.Recess),
                Ui.Space(0),
                Wired(Kit.PrimaryButton("consent_save"), "SaveButton", () => Finish(new(Granular, [.. _allowed]))),
                Wired(Kit.LinkButton("consent_back"), "BackButton", () => ShowChoices(false))
            )
            .FlexWidth();

    SceneObject Choice(ConsentProvider provider, string key)
    {
        var knob = Ui.Group("Knob", Kit.Glyph("check", 13).Tinted(Palette.Go.Lip).Into(out var tick))
            .Size(22)
            .Backed(new Box(Palette.Paper, Box.Round));
        var track = Ui.Image(new Box(Color.White, Box.Round)).Size(50, 28).Holding(knob);
        var name = Kit.Text(Lettering.Strong(15) with { Font = Font.Bold, Alignment = Anchor.Left }, key);
        var face = Ui.Group("Face", name.Width(192).At(Anchor.Left, 10), track.At(Anchor.Right, -8));
        // Zero seconds, so the switch is already in its starting position when the page is first
        // seen.
        Paint(_allowed.Contains(provider), seconds: 0);
        return Wired(
            new ButtonController(face).Size(272, 40),
            $"{provider}",
            () => Paint(Toggle(provider), seconds: 0.15f)
        );

        void Paint(bool isOn, float seconds)
        {
            track.Tinted(isOn ? Palette.Go.Face : Palette.Stone.Face);
            tick.Object.Active = isOn;
            // A second tap within the 0.15 seconds would otherwise leave two tweens pulling the
            // knob in opposite directions.
            knob.KillTweens();
            knob.TweenX(isOn ? KnobTravel : -KnobTravel, seconds).Eased(Ease.OutBack);
        }
    }

    static ButtonController Wired(ButtonController button, string name, Action handler)
    {
        button.SetHandler(handler);
        return button.Named(name);
    }
}
