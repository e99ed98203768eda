/*
 * Builds the whole banner in its constructor: a strip of 320 by 50 with a card, a picture, two
 * lines of text and the ad tag. It keeps no state and sets no handlers; BannerAd creates it and
 * switches it on and off.
 */
using Game;
using Operational;

namespace Platform;

/// <summary>The banner: Pip's café.</summary>
public sealed class BannerView : Component
{
    public BannerView(BannerConfig config, Color background)
    {
        var card = new Box(Palette.Sea.Face, 10) { FillBottom = Palette.Sea.Lip, Rim = (1.5f, Palette.Paper) };
        // Y grows upwards from the anchor, so the vertical offset is negated: a configured 30
        // becomes -30, which lies below the top edge.
        this.Size(320, 50)
            .At(Anchor.TopLeft, config.HorizontalOffset, -config.VerticalOffset)
            .Backed(new Box(background))
            .Hittable()
            .Holding(
                Ui.Image(card).Fill(),
                Ui.Picture("Shop/coffee-break").Size(52, 47).At(Anchor.Left, 6),
                Kit.Text(Lettering.Outlined(16, Palette.Sea) with { Alignment = Anchor.Left }, "ad_banner_title")
                    .Width(160)
                    .At(Anchor.Left, 64, 10),
                Kit.Text(
                        Lettering.Strong(12) with
                        {
                            Font = Font.SemiBold,
                            Color = Palette.Paper,
                            Alignment = Anchor.Left,
                        },
                        "ad_banner_text"
                    )
                    .Width(246)
                    .At(Anchor.Left, 64, -11),
                AdView.Tag(9).At(Anchor.TopRight, -5, -5)
            );
    }
}
