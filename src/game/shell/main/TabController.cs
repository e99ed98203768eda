/*
 * Lays out one tab and plays its change of state. A click only raises OnClick; the bar that
 * listens then sets IsActive on its tabs, and the watch set up in OnCreate passes the value on to
 * SetActive.
 */
namespace Game;

/// <summary>One tab: an icon over its name, and a raised mark behind them while it is the active one.</summary>
public sealed class TabController : Component, IPressHandler, IClickHandler
{
    const float PressedScale = 0.975f;

    readonly SceneObject _activeStateObject;
    readonly SceneObject _icon;

    public TabController(string icon, string key) =>
        this.Hittable()
            .Holding(
                Ui.Image(Palette.Sea.Raised(radius: 18, lip: 4))
                    .Named("Mark")
                    .Fill(new Edges(4, -8, 4, 3))
                    .Hidden()
                    .IntoObject(out _activeStateObject),
                Kit.Icon(icon, 48).At(Anchor.Top, y: -3).IntoObject(out _icon),
                Kit.Outlined(13, key, Palette.Sea).Size(96, 18).At(Anchor.Top, y: -49)
            );

    public event Action<TabController>? OnClick;

    public Signal<bool> IsActive { get; } = new(false);

    /// <summary>
    /// Reached through the watch on IsActive; a direct call changes the look but leaves the signal
    /// as it was.
    /// </summary>
    public void SetActive(bool isActive)
    {
        _activeStateObject.Active = isActive;
        if (!isActive)
            return;
        Dependencies.Haptics.LightFeedback();
        Dependencies.AudioManager.Play(Sounds.Tab);
        // A tween left over from an earlier activation would go on writing the scale, so it has to
        // end before the mark grows from 0 again.
        _activeStateObject.KillTweens();
        _activeStateObject.Scaled(0).TweenScale(1, 0.18f).Eased(Ease.OutBack);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => _icon.Scaled(PressedScale);

    void IPressHandler.OnRelease(PointerEvent pointer) => _icon.Scaled(1);

    void IClickHandler.OnClick(PointerEvent pointer) => OnClick?.Invoke(this);

    protected override void OnCreate() => Reactive.Scope(this).Watch(IsActive, SetActive);
}
