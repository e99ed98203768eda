/*
 * Follows a player's progress through the decoration: a position made of Ostrevel, room and step,
 * and a bit mask of the tasks done in that step. Completing tasks sets bits, and a full step moves
 * the position on and clears the mask. The tests share one small catalogue and check the moves,
 * what stars can buy, the delayed reveal of a new room, and the repair of stored positions.
 */
using Game;
using static Tablorn.UnitTests.Decoration;

namespace Tablorn.UnitTests;

public sealed class RoomsProgressTests
{
    /// <summary>
    /// The numbers are task costs. The first room has steps of three tasks and one, the second a
    /// single task, and the second Ostrevel one step with 31 free tasks, the most a step may have.
    /// </summary>
    static readonly string ThreeRooms = Catalogue([Room(0, [3, 4, 2], [1]), Room(1, [1])], [Room(0, new int[31])]);

    [Fact]
    public void Bought_tasks_move_the_progress_through_steps_rooms_and_ostrevels_to_the_end()
    {
        using var app = AppWith(ThreeRooms);
        var rooms = app.StartRooms();
        var (first, second, last) = (rooms.CurrentRoom, rooms.Ostrevels[0].Rooms[1], rooms.Ostrevels[1].Rooms[0]);
        var tasks = first.Tasks.ToList();

        // This task belongs to the second step, which is not open yet, so nothing changes.
        Assert.Equal(new(0, 0, 0, 0), rooms.CompleteTask(tasks[3]));
        // Tasks 0 and 2 set bits 0 and 2. Those of the last room are ignored, as its step is not
        // open.
        Assert.Equal(new(0, 0, 0, 0b101), rooms.CompleteTasks([tasks[0], tasks[2], .. last.Tasks]));
        Assert.Equal([true, false, true, false], tasks.Select(task => task.IsCompleted));
        Assert.Equal((true, null, 0), (second.IsUpcoming, second.CurrentStep, second.NumberOfTasksCompleted));
        // The middle task fills the step: the step index goes up and the mask starts again at 0.
        Assert.Equal(new(0, 0, 1, 0), rooms.CompleteTask(tasks[1]));
        Assert.Equal(new(0, 1, 0, 0), rooms.CompleteTask(tasks[3]));
        Assert.Equal(new(1, 0, 0, 0), rooms.CompleteTasks(second.Tasks));
        // The end is stored as a step index one past the last step. Completing the same tasks
        // again leaves it there.
        Assert.Equal(new(1, 0, 1, 0), rooms.CompleteTasks(last.Tasks));
        Assert.Equal(new(1, 0, 1, 0), rooms.CompleteTasks(last.Tasks));
        // 3 + 1 + 1 + 31 tasks are done, and with none open 9 stars buy nothing.
        Assert.Equal(
            (true, false, 36, 0),
            (rooms.IsCompleted, rooms.NeedsRoomTransition, rooms.CompletedTaskCount, rooms.CountCompletableTasks(9))
        );
    }

    [Fact]
    public void Stars_buy_the_open_tasks_in_order_passing_over_those_too_dear()
    {
        using var app = AppWith(ThreeRooms);
        var rooms = app.StartRooms();
        var step = rooms.CurrentRoom.CurrentStep!;

        // The costs are 3, 4 and 2. Five stars pay the first and leave 2, which is too little for
        // the second but enough for the third.
        var (tasks, cost) = step.AffordableTasks(5);
        Assert.Equal([step.Tasks[0], step.Tasks[2]], tasks);
        Assert.Equal((5, 2), (cost, rooms.CountCompletableTasks(5)));

        // Costs 4 and 2 remain. Five stars now pay the 4, and the 1 left over buys nothing more.
        rooms.CompleteTask(step.Tasks[0]);
        Assert.Equal((1, 6), (rooms.CountCompletableTasks(5), step.UncompletedCost));
    }

    [Fact]
    public void A_finished_room_stays_on_show_until_it_is_left_and_is_saved_at_once()
    {
        using var app = AppWith(ThreeRooms);
        var rooms = app.StartRooms();
        rooms.DebugSetFlatRoomIndex(1);
        var finished = rooms.CurrentRoom;

        // The progress has already moved to the next room, while RevealedRoom holds the old one
        // until RevealRoom is called.
        rooms.CompleteTasks(finished.Tasks);
        Assert.Equal((true, finished), (rooms.NeedsRoomTransition, rooms.RevealedRoom));
        rooms.RevealRoom();
        Assert.False(rooms.NeedsRoomTransition);

        app.Restart(crash: true);
        Assert.Equal(2, app.StartRooms().DebugFlatRoomIndex);
    }

    /// <summary>
    /// Bits beyond the step's three tasks are cut off, and a mask with all three set counts as a
    /// finished step. An index past the end moves to the next room or Ostrevel, or to the end of
    /// everything; a negative one goes back to the start of its level. Whenever the position has to
    /// change, the mask is cleared.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0b101, "0_0_0", 0b101)]
    [InlineData(0, 0, 0, 0b11_001, "0_0_0", 0b001)]
    [InlineData(0, 0, 0, -1, "0_0_1", 0)]
    [InlineData(0, 0, 2, 1, "0_1_0", 0)]
    [InlineData(0, 1, -4, 1, "0_1_0", 0)]
    [InlineData(0, 9, 0, 1, "1_0_0", 0)]
    [InlineData(-1, 1, 1, 1, "0_0_0", 0)]
    [InlineData(1, 0, 1, 0, "1_0_1", 0)]
    [InlineData(7, 0, 0, 1, "1_0_1", 0)]
    public void Stored_progress_is_brought_to_the_nearest_valid_position(
        int ostrevel,
        int room,
        int step,
        int mask,
        string position,
        int validMask
    )
    {
        using var app = AppWith(ThreeRooms);
        app.StartRooms().SetProgress(new(ostrevel, room, step, mask));
        // The repair is seen only in what the next start loads.
        app.Restart();

        var rooms = app.StartRooms();

        Assert.Equal((position, validMask), (rooms.Progress.ToStepKey(), rooms.Progress.CompletedMask));
        // After loading no room change is waiting to be shown.
        Assert.Same(rooms.CurrentRoom, rooms.RevealedRoom);
    }
}
