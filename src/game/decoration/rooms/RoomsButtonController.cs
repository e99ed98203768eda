namespace Game;

/// <summary>
/// The home page's way into decorating: the room's name, its progress, and how many tasks the stars buy.
/// </summary>
public sealed partial class RoomsButtonController : Component
{
    const string WaitingAnimation = nameof(WaitingAnimation);
    const string StartButtonPulsating = nameof(StartButtonPulsating);
    const float FillSeconds = 1;

    public ButtonController Button => _button;

    /// <summary>Where the sparks of bought pieces fly to.</summary>
    public ParticleAttractorController Attractor => _attractor;

    static RoomsManager Rooms => Dependencies.RoomsManager;

    public void SetHandler(Action handler) => _button.SetHandler(handler);

    public void UpdateText(bool animated)
    {
        Invite(toNewRoom: false);
        _text.ShowNameOf(Rooms.CurrentRoom);
        _progressBar.AnimationDuration = animated ? FillSeconds : 0;
        _progressBar.ShowTasksOf(Rooms.CurrentRoom);
        UpdateBadge(force: true);
        if (Rooms.IsCompleted)
            ShowBeforeNewRoom();
    }

    /// <param name="force">Also replace the mark that announces a new room.</param>
    public void UpdateBadge(bool force)
    {
        if (force || _badge.BadgeCount.Peek != BadgeController.Attention)
            _badge.BadgeCount.Value = Rooms.CountCompletableTasks(Dependencies.StarsManager.StarSignal.Peek);
    }

    /// <summary>The room is finished: the bar fills, and the button rests.</summary>
    public void ShowBeforeNewRoom()
    {
        _progressBar.AnimationDuration = FillSeconds;
        _progressBar.CurrentValue.Value = _progressBar.FullValue.Peek;
        _animator.Play(WaitingAnimation);
        _button.SetInteractable(false);
        UpdateBadge(force: true);
    }

    public void ShowNewRoom()
    {
        Invite(toNewRoom: true);
        _badge.BadgeCount.Value = BadgeController.Attention;
    }

    protected override void OnStart()
    {
        UpdateText(animated: false);
        Reactive.Scope(this).Watch(Dependencies.StarsManager.StarSignal, (int _) => UpdateBadge(force: false));
    }

    void Invite(bool toNewRoom)
    {
        _text.Object.Active = _progressBar.Object.Active = !toNewRoom;
        _newRoomLabel.Active = toNewRoom;
        _button.SetInteractable(true);
        _animator.Play(toNewRoom ? StartButtonPulsating : WaitingAnimation);
    }
}
