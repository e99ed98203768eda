/*
 * Builds the dialog's widgets and its star buttons, each with the StarEntry animation that the
 * other half plays once a rating is given.
 */
namespace Game;

public sealed partial class AppRatingController
{
    const float StarSize = 46;

    readonly ButtonController _closeBtn;
    /// <summary>
    /// Stars 1 to 5 lie at indexes 0 to 4; at 51 units each and without gaps, they take 255 in
    /// width.
    /// </summary>
    readonly ButtonController[] _stars = [.. Enumerable.Range(1, 5).Select(Star)];

    public AppRatingController() =>
        Kit.Dialog(
                "rating_title",
                out _closeBtn,
                Kit.Illustration("Dialogs/rating", height: 160),
                Kit.Body("rating_text").FlexWidth(),
                Kit.Well(Ui.Row(0, [.. _stars])),
                Kit.Note("rating_hint").FlexWidth()
            )
            .With(this);

    static ButtonController Star(int number)
    {
        var empty = Kit.Glyph("star", StarSize - 6).Tinted(Palette.Paper).With(new OutlineFilter(Palette.PanelEdge, 2));
        var full = Kit.Icon("star", StarSize).Hidden();
        var sparks = Effects.Sparks(count: 6, reach: 32);
        var star = new ButtonController(Ui.Group("Face", empty, full, sparks))
            .Named($"Star{number}")
            .Size(StarSize + 5);
        // Key times are fractions of the 0.35 seconds: the full star peaks at 1.35 times its size
        // after about 0.19 seconds, when the empty one has already faded out.
        star.Object.Add(new Animator())
            .State(StarEntry, seconds: 0.35f)
            .Show(full)
            .Scale(full, (0, 0.2f), (0.55f, 1.35f), (1, 1))
            .Rotate(full, (0, 40), (1, 0, Ease.OutBack))
            .Alpha(empty, (0, 1), (0.4f, 0))
            .Call(0.3f, sparks.Play);
        return star;
    }
}
