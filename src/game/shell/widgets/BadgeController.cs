/*
 * Shows a count whose text and scale follow BadgeCount. OnStart applies the value at once, then a
 * watch calls Apply on each change. Apply compares the wanted visibility with the last one applied
 * and animates only when they differ.
 */
namespace Game;

/// <summary>A count in a small disc that pops in and out. <see cref="Attention"/> shows an exclamation mark.</summary>
public sealed class BadgeController : Component, IAppLogger
{
    public const int Attention = -1;

    readonly Label _textLabel;
    Tween? _tween;
    bool _isVisible;

    public BadgeController(Tone? tone = null, float size = 24)
    {
        tone ??= Palette.Hard;
        // The default size of 24 gives 13.2, rounded to 13.
        _textLabel = Kit.Outlined(MathF.Round(size * 0.55f), on: tone).Fill(new Edges(1, 0, 1, 1));
        var disc = new Box(tone.Face.Lighter(0.15f), Box.Round) { FillBottom = tone.Lip, Rim = (2, Color.White) };
        this.Named("Badge").Size(size).Backed(disc).Shadowed(Palette.Shadow, drop: 1, blur: 1).Holding(_textLabel);
    }

    public Signal<int> BadgeCount { get; } = new(0);

    /// <summary>
    /// 3 and -1 show the badge; 0 and -2 hide it.
    /// </summary>
    bool ShouldShow => BadgeCount.Value is > 0 or Attention;
    float TargetScale => ShouldShow ? 1 : 0;

    public void OnBadgeCountChanged() => Apply(animate: false);

    protected override void OnStart()
    {
        Apply(animate: false);
        Reactive.Scope(this).Watch(() => Apply(animate: true));
    }

    void Apply(bool animate)
    {
        // At 0 the text stays, to shrink away with the badge.
        if (BadgeCount.Value is not 0 and var count)
            _textLabel.Text = count < 0 ? "!" : $"{count}";
        // Going from 3 to 5 changes only the text. Without animation the scale is always set
        // again.
        if (animate && ShouldShow == _isVisible)
            return;

        _isVisible = ShouldShow;
        // Stops a running tween, which would otherwise compete for the scale.
        _tween?.Kill();
        if (animate)
            _tween = this.TweenScale(TargetScale, _isVisible ? 0.25f : 0.2f)
                .Eased(_isVisible ? Ease.OutBack : Ease.InBack);
        else
            this.Scaled(TargetScale);
    }
}
