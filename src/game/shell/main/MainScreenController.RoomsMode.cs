namespace Game;

// In rooms mode the tab bar and the home page's parts are off the screen, and the room has it to itself.
public sealed partial class MainScreenController
{
    const float RoomsModeSeconds = 0.4f;
    const float Stagger = RoomsModeSeconds / 3;
    const float TabBarRetreat = 150;

    Tween? _roomsSequence;
    List<(SceneObject Part, Vector2 Origin, int Direction)>? _cached;

    public bool IsRoomsMode { get; private set; }

    /// <summary>False when refused: the mode is already so, or the last switch is still playing.</summary>
    public async Task<bool> SetRoomsMode(bool on)
    {
        if (on == IsRoomsMode || _roomsSequence is { IsAlive: true })
            return false;
        IsRoomsMode = on;
        TabBarController.BlockRaycasts(on);
        HomeScreenController.SafeAreaContainer.BlockRaycasts(on);
        await (_roomsSequence = MoveParts(on).Link(this));
        // A level or a room has crowded the pages' pixels out meanwhile.
        if (!on)
            WarmPages().Forget();
        return true;
    }

    Sequence MoveParts(bool on)
    {
        _cached ??= CaptureLayout();
        var sequence = new Sequence();
        // A shift, because the safe area puts the position back whenever the window is resized.
        var tabBarGoal = new Vector2(0, on ? -TabBarRetreat : 0);
        sequence.Insert(
            on ? Stagger : 0,
            TabBarController.TweenShift(tabBarGoal, RoomsModeSeconds).Eased(on ? Ease.OutCubic : Ease.InCubic)
        );
        foreach (var (part, origin, direction) in _cached)
        {
            var goal = origin + new Vector2(0, on ? direction * Screen.Height : 0);
            sequence.Insert(
                on ? 0 : Stagger,
                part.TweenPosition(goal, RoomsModeSeconds).Eased(on ? Ease.InCubic : Ease.OutCubic)
            );
        }
        return sequence.Insert(on ? 0 : Stagger / 2, _roomsFlow.CreateContainerOffsetTween(on, RoomsModeSeconds));
    }

    List<(SceneObject, Vector2, int)> CaptureLayout()
    {
        Layout.UpdateNow();
        var container = HomeScreenController.SafeAreaContainer;
        return
        [
            .. container.Children.Select(part =>
                (part, part.Position, part.WorldPosition.Y > container.WorldPosition.Y ? 1 : -1)
            ),
        ];
    }
}
