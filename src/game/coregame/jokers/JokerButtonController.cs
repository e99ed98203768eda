namespace Game.Solitaire;

/// <summary>
/// A joker's button under the board: locked, owned, or to be had for coins. The level sets its signals.
/// </summary>
public sealed partial class JokerButtonController : Component, IAppLogger
{
    /// <summary>The level that unlocks the joker; 0 once it is unlocked.</summary>
    public Signal<int> AvailableLevel { get; } = new(0);

    public Signal<int> FreeUsages { get; } = new(0);

    public Signal<int> JokerPrice { get; } = new(0);

    public Signal<bool> CanBeUsed { get; } = new(false);

    public void SetClickHandler(Action action) => Button.SetHandler(action);

    protected override void OnCreate() => Reactive.Scope(this).Watch(UpdateState);

    void UpdateState()
    {
        var (unlocked, usable) = (AvailableLevel.Value <= 0, CanBeUsed.Value);
        _buttonActive.Active = unlocked && usable;
        _buttonInactive.Active = unlocked && !usable;
        _buttonLocked.Active = _level.Active = !unlocked;
        _coins.Active = unlocked && FreeUsages.Value <= 0 && JokerPrice.Value > 0;
        _badge.Object.Active = unlocked && FreeUsages.Value > 0;

        _badge.BadgeCount.Value = FreeUsages.Value;
        _labelCoinCount.SetAmount(JokerPrice.Value);
        _labelLevel.Text = $"LVL {AvailableLevel.Value}";
    }
}
