/*
 * Shows the shared interface pieces in an app of their own, with no game behind them. Pieces
 * builds a column of buttons, ribbons and badges for the first picture, and a sample dialog makes
 * the second. Both stand on the same room background, and the texts are existing keys, borrowed to
 * fill the space.
 */
using Game;

namespace Lab;

/// <summary>The shared pieces, side by side.</summary>
sealed class KitPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var app = studio.NewApp();
        app.Show(Ui.Picture("Rooms/0-0/base").Fill());

        var pieces = app.Show(Pieces());
        studio.Snap(app, "pieces");
        // Clears the column away but keeps the background, so the dialog does not lie over the
        // pieces.
        pieces.Destroy();

        app.Show(
            Kit.Dialog(
                "continue",
                out _,
                Kit.Illustration("Dialogs/out-of-moves"),
                Kit.Well(Kit.Body("story_0_0_1_post_1")),
                Kit.PrimaryButton("continue"),
                Kit.LinkButton("cancel")
            )
        );
        studio.Snap(app, "dialog");
    }

    static SceneObject Pieces()
    {
        // Pieces with changing content hand back their label or controller here, and sample values
        // are filled in once the column is built.
        var pieces = Ui.Column(
            12,
            Kit.Ribbon(Kit.Body("continue"), Palette.Hard),
            Kit.Ribbon(Kit.Body("continue"), Palette.Gold, width: 200, height: 42),
            Kit.CoinButton("continue", out var price),
            Kit.VideoButton("continue"),
            Kit.SecondaryButton("cancel"),
            Kit.TextButton(Palette.SuperHard, "try_again"),
            Ui.Row(
                10,
                Kit.CloseButton(),
                Kit.RoundButton(Palette.Sky, "gear"),
                Kit.RoundButton(Palette.Stone, "music"),
                new BadgeController().Into(out var badge),
                Kit.Countdown(out var time)
            ),
            new ProgressBarController(Palette.Go).Into(out var bar),
            Ui.Group("Treasure", Kit.Rays(200), Kit.Icon("chest", 80)).Size(140)
        );
        (price.Text, time.Text, badge.BadgeCount.Value, bar.CurrentValue.Value) = ("900", "1d 04h", 3, 2);
        return pieces;
    }
}
