namespace Game;

/// <summary>Makes its object a click target, without any feedback.</summary>
public sealed class ClickHandlerController(Action onClick) : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer) => onClick();

    protected override void OnCreate() => Object.IsHitTarget = true;
}
