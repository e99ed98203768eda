namespace Game;

/// <summary>The game's button: its face shrinks under the finger, with a tap and a buzz.</summary>
public sealed class ButtonController : Component, IPressHandler, IClickHandler, IAppLogger
{
    readonly SceneObject _buttonClickArea;
    Action? _clickAction;
    Action? _action;
    Vector2? _pressedScale;

    /// <param name="face">What is seen of the button. It is stretched over it.</param>
    public ButtonController(SceneObject face)
    {
        _buttonClickArea = face.Named("Face").Fill();
        this.Named("Button").Holding(face).Hittable();
    }

    public SceneObject Face => _buttonClickArea;
    public AudioClip? TapSound { get; init; } = Sounds.Tap;

    /// <summary>How much narrower and lower the face becomes while pressed.</summary>
    public Vector2 PressShrink { get; init; } = new(4);

    public bool IsInteractable { get; private set; } = true;
    public bool HasClickHandler => _action is not null;

    /// <summary>Replaces the one handler, which runs after those that were added.</summary>
    public void SetHandler(Action? handler) => _action = handler;

    public void AddHandler(Action handler) => _clickAction += handler;

    public void RemoveHandler(Action handler) => _clickAction -= handler;

    public void SetInteractable(bool interactable) => IsInteractable = interactable;

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        _buttonClickArea.Scale = _pressedScale ??= (_buttonClickArea.Size - PressShrink) / _buttonClickArea.Size;
        Dependencies.Haptics?.LightFeedback();
        Dependencies.AudioManager.Play(TapSound);
    }

    // Interactable or not: a button that is switched off under the finger must not stay shrunk.
    void IPressHandler.OnRelease(PointerEvent pointer) => _buttonClickArea.Scale = Vector2.One;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        _clickAction?.Invoke();
        _action?.Invoke();
        this.Log("Button clicked");
    }
}
