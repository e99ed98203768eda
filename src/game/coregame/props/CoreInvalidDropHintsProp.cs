/*
 * Keeps one ready-made bubble for each reason and shows at most one of them as the current hint.
 * TryShow checks that hints are enabled and the reason is new, then starts Show without awaiting
 * it; Show waits, fades the bubble and hides it. Because several Show calls can overlap, _visible
 * and _generation tell an older call whether it still has a say.
 */
namespace Game.Solitaire;

/// <summary>In the first levels, Pip explains each kind of refused drop once.</summary>
public sealed class CoreInvalidDropHintsProp
{
    const float Seconds = 3;
    const string TransitionInState = "TransitionIn";
    const string TransitionOutState = "TransitionOut";

    readonly Dictionary<InvalidDropReason, Animator> _hints = new()
    {
        [InvalidDropReason.WrongFoundationCategory] = Bubble("drop_hint_wrong_category"),
        [InvalidDropReason.CardOnCard] = Bubble("drop_hint_card_on_card"),
        [InvalidDropReason.CategoryCardOnTableau] = Bubble("drop_hint_on_category_card"),
        [InvalidDropReason.EmptyFoundationNeedsCategory] = Bubble("drop_hint_empty_foundation"),
    };

    readonly HashSet<InvalidDropReason> _shownReasons = [];
    Animator? _visible;
    /// <summary>
    /// Goes up with each shown hint and each Reset, which makes earlier waits out of date.
    /// </summary>
    int _generation;

    public CoreInvalidDropHintsProp() => Root = Ui.Group("DropHints", [.. _hints.Values]);

    public SceneObject Root { get; }

    static bool AreEnabled =>
        Dependencies.AbTestManager.IsUserInTestAndVariant(AbTest.Names.FtuxTutorial, AbTest.Variant.Treatment)
        && Dependencies.LevelManager.AreInvalidDropHintsEnabled();

    /// <summary>
    /// Throws for a reason without a bubble.
    /// </summary>
    public Animator Hint(InvalidDropReason reason) =>
        _hints.GetValueOrDefault(reason) ?? throw new ArgumentOutOfRangeException(nameof(reason));

    public bool TryShow(InvalidDropReason reason)
    {
        // The order matters: while hints are disabled the reason is not recorded, so it can still
        // be explained later.
        if (!AreEnabled || !_shownReasons.Add(reason))
            return false;
        Show(Hint(reason)).Forget();
        return true;
    }

    public void Reset()
    {
        _shownReasons.Clear();
        _visible = null;
        // A Show that is still in its wait finds a newer number and returns without touching the
        // bubbles.
        _generation++;
        foreach (var hint in _hints.Values)
            hint.Hidden();
    }

    async Task Show(Animator hint)
    {
        // Hides the current bubble, if there is one, and remembers that it did. The new bubble
        // then takes its place at once, and plays its entrance just when nothing was showing.
        var replaced = _visible?.Hidden();
        (_visible, hint.Object.Active) = (hint, true);
        if (replaced is null)
            hint.Play(TransitionInState);

        var generation = ++_generation;
        await Wait.Seconds(Seconds);
        // If a second hint comes one second after the first, the generation goes from 1 to 2. The
        // first wait ends at three seconds, sees 1 against 2 and stops, and the second hint gets
        // its full time.
        if (hint.IsDestroyed || generation != _generation)
            return;
        _visible = null;
        await hint.PlayAsync(TransitionOutState);
        // After a Reset the same bubble can be shown again while it is fading out. It is then
        // _visible once more and must not be hidden here.
        if (_visible != hint)
            hint.Hidden();
    }

    static Animator Bubble(string key)
    {
        var text = Kit.Text(Lettering.Body with { Font = Font.Bold, Size = 14, LineHeight = 1.2f }, key);
        var bubble = Ui.Group(
                "DropHint",
                text.Fill(new Edges(72, 4, 12, 7)),
                Ui.Picture("Characters/pip-surprised").Size(84).At(Anchor.BottomLeft, -8, 2)
            )
            .Size(328, 68)
            .Backed(Kit.Tile)
            .Shadowed(Palette.Shadow, drop: 3, blur: 4);
        var animator = bubble.Add(new Animator { ResetsOnDisable = true });
        animator
            .State(TransitionInState, 0.3f)
            .Alpha(bubble, (0, 0), (0.4f, 1))
            .Scale(bubble, (0, 0.7f), (1, 1, Ease.OutBack));
        animator.State(TransitionOutState, 0.25f).Alpha(bubble, (0, 1), (1, 0)).Scale(bubble, (0, 1), (1, 0.85f));
        return animator;
    }
}
