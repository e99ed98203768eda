/*
 * Leads the player to one button. Target, to be called before the screen starts, notes the button,
 * lifts its element and listens for the press; OnStart then brings in the finger and the darkness.
 * A press closes the overlay with true.
 */
namespace Game;

/// <summary>Points a finger at the one button that the player is to press, and closes when it is pressed.</summary>
public sealed partial class ForcePressOverlay : PresentableController<bool>
{
    public static readonly Vector2 DefaultFingerOffset = new(25, 50);

    SceneObject? _element;
    Elevation? _elevation;
    ButtonController? _elementButton;
    Vector2 _fingerOffset = DefaultFingerOffset;
    float? _fingerAngle;
    bool _darken = true;
    bool _passthrough;

    /// <param name="element">Is lifted above the darkness.</param>
    /// <param name="passthrough">Everything else can be pressed as well.</param>
    public void Target(
        SceneObject element,
        ButtonController button,
        bool darken = true,
        bool passthrough = false,
        Vector2? fingerOffset = null,
        float? fingerAngle = null
    )
    {
        (_element, _elementButton, _darken, _passthrough) = (element, button, darken, passthrough);
        (_fingerOffset, _fingerAngle) = (fingerOffset ?? DefaultFingerOffset, fingerAngle);
        // Added beside the button's own handler and not in its place.
        button.AddHandler(OnPressed);
        _elevation = new Elevation(element, Object.EffectiveSortOrder + 1);
    }

    protected override void OnCreate() => _darkener.ResetFade(visible: false);

    protected override void OnStart() => Open().Forget();

    // Its owner may resolve it without the press.
    protected override void OnDestroy() => ReleaseTarget();

    async Task Open()
    {
        if (_element is { IsDestroyed: false })
        {
            // Layout may still move the element during this frame, so its bounds are read after
            // the frame ends.
            await Wait.EndOfFrame();
            if (IsDestroyed)
                return;
            _finger.WorldPosition = _element.WorldBounds.Center + _fingerOffset;
            _finger.Turned(_fingerAngle ?? 0).Faded(1);
        }
        // True makes the darkener itself ignore the pointer, which is why the flag is passed
        // without negation.
        _darkener.BlockRaycasts(_passthrough);
        if (_darken)
            _darkener.FadeIn().Forget();
    }

    void OnPressed() => Close().Forget();

    async Task Close()
    {
        // Released before the fades, so that a second press meanwhile does not close twice.
        ReleaseTarget();
        var shrinking = _finger.TweenScale(0, 0.3f).Eased(Ease.InCubic);
        if (_darken)
            await _darkener.FadeOut();
        // The shrinking already runs beside the fade: with darkness the close takes about 0.5
        // seconds, without it 0.3.
        await shrinking;
        if (!IsDestroyed)
            Resolve(true);
    }

    /// <summary>
    /// Runs on a press and again on destruction; Elevation ignores the second Lower.
    /// </summary>
    void ReleaseTarget()
    {
        _elementButton?.RemoveHandler(OnPressed);
        _elevation?.Lower();
    }
}
