/*
 * Draws one slot of the streak row and animates two scales that are independent of each other:
 * that of the fill, for empty or filled, and that of the body, for the slot coming and going. The
 * methods only start animator states by name, so the names must match those declared in the
 * constructor.
 */
namespace Game.Solitaire;

/// <summary>One slot of the streak row: a small card that is filled by a good move.</summary>
public sealed class StreakCardController : Component
{
    static readonly Box Empty = new(Palette.Night.WithAlpha(0.35f), 4) { Rim = (1.2f, Color.White.WithAlpha(0.3f)) };

    readonly Animator _animator = new();

    public StreakCardController()
    {
        var fill = Ui.Group("Fill", Kit.Glyph("star", 12).At(0, 1))
            .Fill()
            .Backed(Palette.Gold.Raised(radius: 4, lip: 1.5f));
        var body = Ui.Group("Body", fill).Size(19, 24).Backed(Empty);
        var sparks = Effects.Sparks(count: 4, reach: 14);
        this.Named("StreakCard").FlexWidth().Height(24).Holding(body, sparks).With(_animator);

        // States of zero length set a pose at once, without a transition.
        _animator.State("StreakCardEmpty", 0).Scale(fill, (0, 0));
        _animator.State("StreakCardFilled", 0).Scale(fill, (0, 1));
        // Key times are fractions of the state's length: the peak at 0.55 of 0.25 seconds comes
        // after about 0.14.
        _animator.State("StreakFill", 0.25f).Scale(fill, (0, 0), (0.55f, 1.4f), (1, 1)).Call(0.3f, sparks.Play);
        _animator.State("StreakCardOut", 0.22f).Scale(body, (0, 1), (1, 0, Ease.InBack));
        _animator.State("StreakCardOutStatic", 0).Scale(body, (0, 0));
        _animator.State("StreakCardIn", 0.22f).Scale(body, (0, 0), (1, 1, Ease.OutBack));
    }

    public bool IsFilled { get; private set; }

    public void SetFilled(bool filled)
    {
        IsFilled = filled;
        _animator.Play(filled ? "StreakCardFilled" : "StreakCardEmpty");
    }

    /// <summary>
    /// Plays the animation only; IsFilled changes through SetFilled.
    /// </summary>
    public Task FillAnimated() => _animator.PlayAsync("StreakFill");

    public Task StreakCardOut() => _animator.PlayAsync("StreakCardOut");

    public void HideInstant() => _animator.Play("StreakCardOutStatic");

    public async Task StreakCardIn(float delay)
    {
        // Hidden before the wait, so that a delayed card does not show until its turn.
        HideInstant();
        if (delay > 0)
            await Wait.Seconds(delay);
        await _animator.PlayAsync("StreakCardIn");
    }
}
