/*
 * Lays out the poster in the constructor and hands it to Frame, which adds the ad tag and the
 * corner close button. Both that button and the poster's own end in Close, which reports no
 * reward, since nothing here sets IsRewardEarned.
 */
using Game;

namespace Platform;

/// <summary>The interstitial: a poster for Mara's inn.</summary>
public sealed class InterstitialView : AdView
{
    public InterstitialView()
    {
        Frame(
            Ui.Picture("Brand/splash").Fill(),
            Ui.Column(2, Kit.Outlined(22, "ad_inn_lead", Palette.Sky), Kit.Outlined(34, "ostrevel_name_0", Palette.Sky))
                .Stretching()
                .Width(330)
                .At(Anchor.Top, y: -150),
            Ui.Picture("Characters/mara-happy").Size(180, 198).At(Anchor.BottomRight, -14, 158),
            Ui.Picture("Characters/pip-happy").Size(120, 132).At(Anchor.BottomLeft, 40, 160),
            Ui.Column(
                    10,
                    Kit.Body("ad_inn_text").FlexWidth(),
                    Kit.PrimaryButton("ad_back").Width(240).Named("ContinueButton").Into(out var back)
                )
                .Padded(new Edges(20, 18, 20, 22))
                .Size(328, 158)
                .Backed(Kit.Panel)
                .At(Anchor.Bottom, y: 18)
        );
        // Into assigns the button while Frame's arguments are evaluated, so its handler can be set
        // only afterwards.
        back.SetHandler(Close);
    }
}
