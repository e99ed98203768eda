/*
 * Shows one of two faces according to the IsActive signal, which a click flips. The click leaves
 * the faces to the watch made in OnStart, so a change made elsewhere to a shared signal shows here
 * too.
 */
namespace Game;

/// <summary>A switch with one face for on and one for off.</summary>
public sealed class ButtonToggleController : Component, IPressHandler, IClickHandler, IAppLogger
{
    const float PressedScale = 0.9f;

    readonly SceneObject _buttonActiveArea;
    readonly SceneObject _buttonInactiveArea;

    public ButtonToggleController(SceneObject activeArea, SceneObject inactiveArea)
    {
        (_buttonActiveArea, _buttonInactiveArea) = (activeArea, inactiveArea);
        this.Named("Toggle").Holding(activeArea.Named("On").Fill(), inactiveArea.Named("Off").Fill()).Hittable();
    }

    /// <summary>Can be replaced by another signal until the toggle starts.</summary>
    public Signal<bool> IsActive { get; set; } = new(false);

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        ScaleAreas(PressedScale);
        Dependencies.Haptics?.LightFeedback();
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => ScaleAreas(1);

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        IsActive.Value = !IsActive.Value;
        this.Log("Toggle Button clicked");
    }

    /// <summary>
    /// The watch stays with the signal held now. One assigned later would be flipped by clicks
    /// while the faces still followed the earlier one.
    /// </summary>
    protected override void OnStart() =>
        Reactive
            .Scope(this)
            .Watch(
                IsActive,
                isActive => (_buttonActiveArea.Active, _buttonInactiveArea.Active) = (isActive, !isActive)
            );

    /// <summary>
    /// Both faces are scaled, because a click swaps which is visible and the one that appears must
    /// not be left shrunk.
    /// </summary>
    void ScaleAreas(float scale) => _buttonActiveArea.Scale = _buttonInactiveArea.Scale = new Vector2(scale);
}
