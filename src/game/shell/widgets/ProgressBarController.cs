/*
 * Draws progress by moving the right anchor of a fill image inside a padded track. The two signals
 * hold the state: once the component has started, a watcher calls Apply when they change, and
 * Apply rewrites the text, stops the running tween and sets or animates the anchor.
 */
namespace Game;

/// <summary>A bar that fills towards a full value, and can say "3/5".</summary>
public sealed class ProgressBarController : Component
{
    readonly SceneObject _fillRect;
    readonly Label? _text;
    Tween? _tween;

    public ProgressBarController(Tone tone, float height = 24, bool showsText = true)
    {
        _fillRect = Ui.Image(tone.Raised(Box.Round, lip: 0)).Named("Fill").Fill();
        this.Named("ProgressBar")
            .Size(200, height)
            .Backed(Kit.Capsule)
            .Holding(Ui.Group("Track", _fillRect).Fill(2.5f));
        if (showsText)
            _text = Object.AddChild(Kit.Outlined(MathF.Round(height * 0.56f)).Fill(new Edges(Bottom: 1)));
    }

    public Signal<int> FullValue { get; } = new(5);
    public Signal<int> CurrentValue { get; } = new(0);
    public float AnimationDuration { get; set; } = 0.3f;

    /// <summary>Any progress at all shows at least this much.</summary>
    public float MinFillAmount { get; init; } = 0.13f;

    int Full => Math.Max(FullValue.Value, 1);
    /// <summary>
    /// Full is at least 1, so the clamp range is valid and the division below never meets a zero. A
    /// current value of 7 against a full value of 5 counts as 5.
    /// </summary>
    int Current => Math.Clamp(CurrentValue.Value, 0, Full);
    /// <summary>
    /// With 3 of 5 this is 0.6; with 1 of 20 the share of 0.05 is raised to 0.13. Apply uses it for
    /// a non-empty bar, so zero still shows nothing.
    /// </summary>
    float FillAmount => Math.Max(MinFillAmount, (float)Current / Full);

    /// <summary>Empties the bar and gives it a new full value, without animation.</summary>
    public void ResetValues(int fullValue)
    {
        (var duration, AnimationDuration) = (AnimationDuration, 0);
        // The watcher runs Apply during these writes, so the duration must stay 0 until both are
        // done.
        CurrentValue.Value = 0;
        FullValue.Value = fullValue;
        AnimationDuration = duration;
    }

    protected override void OnStart()
    {
        Apply(animationDuration: 0);
        Reactive.Scope(this).Watch(() => Apply(AnimationDuration), EffectTiming.Immediate);
    }

    void Apply(float animationDuration)
    {
        _text?.Text = $"{Current}/{FullValue.Value}";
        _tween?.Kill();
        _fillRect.Active = Current > 0;
        var end = _fillRect.AnchorMax with { X = Current > 0 ? FillAmount : 0 };
        if (Current > 0 && animationDuration > 0)
            _tween = _fillRect.TweenAnchorMax(end, animationDuration).Eased(Ease.OutCubic);
        else
            _fillRect.AnchorMax = end;
    }
}
