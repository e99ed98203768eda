/*
 * Turns a room into what the screens show of it: a name key, a number and a filled progress bar.
 */
namespace Game;

/// <summary>How the screens name a room.</summary>
static class RoomTexts
{
    extension(DecoLightRoom room)
    {
        public string NameKey => $"room_name_{room.ToRoomKey()}";

        /// <summary>The player counts from one.</summary>
        public int Number => room.Id + 1;
    }

    public static void ShowNameOf(this LocalizedStringFactory text, DecoLightRoom room) =>
        text.SetText(room.NameKey, $"Room {room.Number}");

    /// <summary>
    /// The total is assigned before the count, so a new count never meets the previous room's
    /// total.
    /// </summary>
    public static void ShowTasksOf(this ProgressBarController bar, DecoLightRoom room) =>
        (bar.FullValue.Value, bar.CurrentValue.Value) = (room.NumberOfTasks, room.NumberOfTasksCompleted);
}
