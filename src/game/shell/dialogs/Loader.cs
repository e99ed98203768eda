namespace Game;

/// <summary>The spinner that blocks the screen while the store is busy.</summary>
public sealed class Loader : DialogController<bool>
{
    readonly SceneObject _loader;
    Tween? _tween;

    public Loader()
    {
        var arc = Ui.Picture("Glyphs/spinner").Size(84);
        arc.Object.Add(new Animator())
            .State("Spin", seconds: 0.9f)
            .Rotate(arc, (0, 0), (1, -360, Ease.Linear))
            .Loop()
            .AsDefault();
        _loader = Ui.Group("Spinner", arc, Kit.Icon("coin", 44)).Scaled(0);
        new BaseDialogController(Ui.Group("Panel", _loader)).With(this);
    }

    public void Close()
    {
        _tween?.Kill();
        _tween = _loader.TweenScale(0, 0.3f).Eased(Ease.InBack).OnComplete(() => Resolve(true));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Unless it was closed before its first frame.
        _tween ??= _loader.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }
}
