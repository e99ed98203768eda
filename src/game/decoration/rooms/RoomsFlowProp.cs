namespace Game;

/// <summary>The order of decorating: story, dialog, reveal, story, reward, and the move into the next room.</summary>
public sealed class RoomsFlowProp(
    MainScreenController main,
    RoomsDisplayController roomsContainer,
    RoomsButtonController roomsButton
)
{
    readonly StoryBeatPlayer _storyBeats = new();
    bool _ftuxActive;
    bool _busy;

    static RoomsManager Rooms => Dependencies.RoomsManager;
    static int Level => Dependencies.LevelManager.Level;

    public void Initialize() => roomsButton.SetHandler(Open);

    /// <summary>The player's way in. It does nothing while an earlier press is still being played out.</summary>
    public void Open()
    {
        if (_busy)
            return;
        _busy = true;
        OpenInternal().Finally(() => _busy = false).Forget();
    }

    /// <summary>Tells the first story, and has the player press the rooms button and then the first task.</summary>
    public async Task OpenFtux()
    {
        _ftuxActive = true;
        await InRoomsMode(() => _storyBeats.ShowPreBeatIfNeeded(Rooms.CurrentRoom.CurrentStep));
        if (main.IsDestroyed)
            return;
        await Dependencies.Presenter.ShowAsync<ForcePressOverlay, bool>(overlay =>
            overlay.Target(roomsButton.Object, roomsButton.Button, darken: true, passthrough: false)
        );
    }

    /// <summary>The room's share of the main screen's switch into rooms mode, or out of it.</summary>
    public Tween CreateContainerOffsetTween(bool on, float duration)
    {
        var view = roomsContainer.T();
        var offset = on ? 0 : RoomsDisplayController.RestingOffset;
        return Tween
            .To(() => view.OffsetMin.Y, y => view.OffsetMin = view.OffsetMin with { Y = y }, offset, duration)
            .Eased(on ? Ease.OutCubic : Ease.InCubic);
    }

    async Task OpenInternal()
    {
        Dependencies.Tracker.TrackDecoButton(Rooms.Progress.ToStepKey(), Level, Rooms.NeedsRoomTransition);
        var step = Rooms.CurrentRoom.CurrentStep;
        if (Rooms.NeedsRoomTransition)
        {
            await PlayRoomTransition(step);
            return;
        }
        if (_storyBeats.HasPreBeat(step))
            await InRoomsMode(() => _storyBeats.ShowPreBeatIfNeeded(step));
        if (!main.IsDestroyed)
            await ShowStepDialog(step);
    }

    Task PlayRoomTransition(DecoLightStep? firstStep)
    {
        Dependencies.Tracker.TrackRoomFinished(Rooms.RevealedRoom.ToRoomKey(), Level);
        return InRoomsMode(async () =>
        {
            await roomsContainer.AnimateToNextRoom();
            await _storyBeats.ShowPreBeatIfNeeded(firstStep);
            roomsButton.UpdateText(animated: false);
        });
    }

    async Task ShowStepDialog(DecoLightStep? step)
    {
        if (!await OfferTasks())
            return;
        await InRoomsMode(async () =>
        {
            await roomsContainer.AnimateToProgress();
            if (step is { IsCompleted: true })
                await _storyBeats.ShowPostBeatIfNeeded(step);
        });
        if (main.IsDestroyed)
            return;

        var isRoomFinished = Rooms.NeedsRoomTransition || Rooms.IsCompleted;
        DelayedUpdateButtonText(isRoomFinished).Forget();
        if (!isRoomFinished)
        {
            await PlayTrailParticles();
            return;
        }

        await WithoutInput(PlayTrailParticles());
        await ShowSuccessScreen();
        if (main.IsDestroyed)
            return;
        if (Rooms.IsCompleted)
            roomsButton.ShowBeforeNewRoom();
        else
            roomsButton.ShowNewRoom();
    }

    /// <summary>Shows the dialog, with the star counter lifted above it. True when something was bought.</summary>
    async Task<bool> OfferTasks()
    {
        var stars = main.HomeScreenController.StarBadge.Object;
        var result = await Dependencies
            .Presenter.Show<DialogRoomsController, int>(dialog =>
            {
                stars.SortOrder = dialog.Object.EffectiveSortOrder + 1;
                dialog.SetFtuxMode(_ftuxActive);
                _ftuxActive = false;
            })
            .Finally(() => stars.SortOrder = null);
        return result > 0;
    }

    async Task PlayTrailParticles()
    {
        var overlay = main.Object.AddChild(Ui.Group("TrailOverlay").Fill());
        Dependencies.AudioManager.Play(Sounds.Particles);
        await roomsContainer.ActivateTrailParticles(roomsButton.Attractor, overlay);
        Timers.After(0.5, overlay.SafeDestroy);
    }

    // The screen pays the coins that have been pending since the room's last task was bought.
    static Task ShowSuccessScreen() => SuccessScreen.Present(SuccessScreenVariant.DecoLightReward);

    async Task DelayedUpdateButtonText(bool isBeforeNewRoom)
    {
        await Wait.Seconds(0.5);
        if (main.IsDestroyed)
            return;
        if (isBeforeNewRoom)
            roomsButton.ShowBeforeNewRoom();
        else
            roomsButton.UpdateText(animated: true);
    }

    /// <summary>Clears the screen for a scene in the room, and brings the home page back after it.</summary>
    async Task InRoomsMode(Func<Task> scene)
    {
        await main.SetRoomsMode(true);
        if (main.IsDestroyed)
            return;
        await scene();
        if (!main.IsDestroyed)
            await WithoutInput(main.SetRoomsMode(false));
    }

    /// <summary>For the moments before the flow's next screen, which must not open over a level or the shop.</summary>
    Task WithoutInput(Task pause)
    {
        main.BlockRaycasts(true);
        return pause.Finally(() => main.BlockRaycasts(false));
    }
}
