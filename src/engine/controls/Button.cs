namespace Engine;

/// <summary>The plainest button: it makes its object a hit target, dims it while pressed, and reports clicks.</summary>
public sealed class Button(Action? onClick = null) : Component, IPressHandler, IClickHandler
{
    const float PressedAlpha = 0.75f;

    public event Action? Clicked = onClick;

    public bool Interactable { get; set; } = true;

    void IPressHandler.OnPress(PointerEvent pointer) => Object.Alpha = Interactable ? PressedAlpha : 1;

    void IPressHandler.OnRelease(PointerEvent pointer) => Object.Alpha = 1;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    protected override void OnCreate() => Object.IsHitTarget = true;
}
