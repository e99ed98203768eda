/*
 * Animates the level screen as one sequence in each direction. Header and footer parts leave by
 * opposite edges through the shared Slide, the board scales, and the table changes its alpha. Both
 * methods return a task that ends with the whole sequence.
 */
namespace Game.Solitaire;

/// <summary>Slides the parts of the level screen in and out, while the table fades over the home page.</summary>
public sealed class CoreInOutAnimationProp(
    SceneObject table,
    SceneObject header,
    SceneObject board,
    SceneObject footer,
    SceneObject jokerBar
)
{
    public const float Duration = 0.45f;
    const float BoardExitSeconds = 0.297f;

    /// <summary>
    /// One full screen height, enough to clear the screen; the footer and the joker bar use its
    /// negative.
    /// </summary>
    static readonly Vector2 Above = new(0, Screen.Height);

    public Task AnimateIn()
    {
        (header.Shift, footer.Shift, jokerBar.Shift) = (Above, -Above, -Above);
        return Slide(Vector2.Zero, Ease.OutCubic)
            .Join(board.Scaled(0).TweenScale(1, Duration).Eased(Ease.OutBack))
            .Join(table.Faded(0).TweenAlpha(1, Duration / 2))
            .Completion;
    }

    /// <summary>
    /// The board is gone after 0.297 of the 0.45 seconds, while the table goes on fading to the
    /// end.
    /// </summary>
    public Task AnimateOut() =>
        Slide(Above, Ease.InCubic)
            .Join(board.TweenScale(0, BoardExitSeconds).Eased(Ease.InBack))
            .Join(table.TweenAlpha(0, Duration).Eased(Ease.InCubic))
            .Completion;

    /// <summary>
    /// Takes the header's target and mirrors it for the two lower parts. Zero brings all three
    /// home.
    /// </summary>
    Sequence Slide(Vector2 headerShift, Ease ease)
    {
        var sequence = new Sequence();
        sequence.Link(table);
        return sequence
            .Join(header.TweenShift(headerShift, Duration).Eased(ease))
            .Join(footer.TweenShift(-headerShift, Duration).Eased(ease))
            .Join(jokerBar.TweenShift(-headerShift, Duration).Eased(ease));
    }
}
