using Game;

namespace Driver;

public sealed partial class TestGame
{
    public RoomsManager Rooms => Dependencies.RoomsManager;

    /// <summary>The picture of the room that is on top.</summary>
    public RoomPicture ShownRoom => FindAll<RoomPicture>().Last();

    /// <summary>For use while the game is not running.</summary>
    public void StoreRooms(RoomsProgress progress) => Store("game", "rooms_progress", progress);

    /// <summary>Waits for a scene of the story, and taps through it.</summary>
    public void ReadStory()
    {
        var story = WaitFor<StoryBeatController>();
        WaitUntil(
            () =>
            {
                TapAt(Screen.Size / 2);
                Wait(0.1);
                return story.IsDestroyed;
            },
            what: "the story to end"
        );
    }

    /// <summary>
    /// Presses the button, reads the opening story if one is due, and waits for the dialog to come to rest.
    /// </summary>
    public DialogRoomsController OpenRoomsDialog(string button = "RoomsButton")
    {
        Tap(button);
        WaitUntil(() => IsShown<StoryBeatController>() || IsShown<DialogRoomsController>());
        if (IsShown<StoryBeatController>())
            ReadStory();
        var dialog = WaitFor<DialogRoomsController>();
        Wait(0.4);
        return dialog;
    }

    /// <summary>The price button of a row of the rooms dialog, whether or not it is on show.</summary>
    public ButtonController TaskButton(int row) => FindAll<RoomsListItemController>().ElementAt(row).Button;
}
