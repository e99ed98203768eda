namespace Game;

/// <summary>Shows an object, such as a tooltip, for as long as its own is pressed.</summary>
public sealed class ShowWhilePressedController(SceneObject targetObject) : Component, IPressHandler
{
    void IPressHandler.OnPress(PointerEvent pointer) => targetObject.Active = true;

    void IPressHandler.OnRelease(PointerEvent pointer) => targetObject.Active = false;

    protected override void OnCreate() => Object.IsHitTarget = true;
}
