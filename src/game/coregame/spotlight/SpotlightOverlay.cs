namespace Game;

/// <summary>Darkens everything but the elements that were lifted, until its owner closes it.</summary>
public sealed class SpotlightOverlay : PresentableController<bool>
{
    readonly TimedFadeController _darkener = Kit.Darkener(fadeSeconds: 0.5f);
    readonly List<Elevation> _elevated = [];
    bool _passthrough;

    public SpotlightOverlay() => this.Holding(_darkener);

    /// <summary>Lifts an element above the darkness, and above those lifted before.</summary>
    public SpotlightOverlay Elevate(SceneObject element)
    {
        _elevated.Add(new Elevation(element, Object.EffectiveSortOrder + _elevated.Count + 1));
        return this;
    }

    /// <summary>Lets the pointer through the darkness.</summary>
    public SpotlightOverlay Passthrough()
    {
        _passthrough = true;
        return this;
    }

    public async Task Close()
    {
        LowerAll();
        await _darkener.FadeOut();
        if (!IsDestroyed)
            Resolve(true);
    }

    protected override void OnCreate() => _darkener.ResetFade(visible: false);

    protected override void OnStart()
    {
        _darkener.BlockRaycasts(_passthrough);
        _darkener.FadeIn().Forget();
    }

    protected override void OnDestroy() => LowerAll();

    void LowerAll() => _elevated.ForEach(elevation => elevation.Lower());
}
