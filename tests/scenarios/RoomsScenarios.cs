/*
 * Plays the decorating of rooms: tasks are bought with stars, stories are told in between, a
 * finished room pays coins and the next one has to be entered. A scenario launches with a set
 * number of stars, or stores its progress before the start, and then works through the rooms
 * dialog. It compares the progress in game.Rooms with the picture in game.ShownRoom, since the two
 * are updated by different steps. Where a room is finished in play, CollectReward has to clear the
 * success screen before the scenario can go on.
 */
using Game;

namespace Tablorn.Scenarios;

/// <summary>
/// The first room has nine tasks in three steps of three. Progress at step 2 with mask 0b011 means
/// 3 + 3 + 2 = 8 done, which the episodes tab shows as 8/9.
/// </summary>
public sealed class RoomsScenarios
{
    /// <summary>
    /// The first room, with only its last task left. That costs 2 stars, and the room pays 100 coins.
    /// </summary>
    static readonly RoomsProgress OneTaskLeft = new(0, 0, StepId: 2, CompletedMask: 0b011);

    [Fact]
    public void After_level_1_the_player_is_led_to_buy_the_first_task()
    {
        using var game = TestGame.Launch(level: 1);
        game.StartLevel();
        game.WinLevel();
        game.ReadStory();

        game.WaitFor<ForcePressOverlay>();
        // While the press is forced, even the start button is out of reach, so the player cannot
        // go on to level 2 first.
        Assert.False(game.CanTap(game.Home.StartButton));
        game.Tap("RoomsButton");
        game.Wait(1);
        // Inside the dialog the rule still holds: neither the second task nor the close button
        // takes a press.
        Assert.False(game.CanTap(game.TaskButton(1)) || game.CanTap(game.Find("DialogRooms/CloseButton")));
        game.Tap(game.TaskButton(0));
        game.Wait(5);

        Assert.Equal(0, game.Stars);
        // The picture must contain the bought task and nothing else, and the win's stars are all
        // spent on it.
        Assert.Same(game.Rooms.CurrentRoom.Tasks.First(), Assert.Single(game.ShownRoom.Tasks));
        game.OpenRoomsDialog();
        game.Wait(1);
        // The forced press is made once. Opening the dialog again must not bring it back.
        Assert.False(game.IsShown<ForcePressOverlay>());
    }

    [Fact]
    public void A_player_who_slips_into_the_shop_after_level_1_is_brought_back_to_the_button_that_must_be_pressed()
    {
        using var game = TestGame.Launch(level: 1);
        game.StartLevel();
        game.PlayToWin();
        game.Tap("BackgroundButton");
        game.Tap("ShopTab");
        // Makes sure that the tap did reach the shop, because otherwise the way back would not be
        // tested.
        Assert.Single(game.Tracked("shop_opened"));
        game.ReadStory();

        game.WaitFor<ForcePressOverlay>();
        game.OpenRoomsDialog();
    }

    [Fact]
    public void The_first_time_finger_passes_over_a_task_that_is_done_already()
    {
        // Mask 1 marks task 0 as done, so the forced press has to let task 1 through. Were it
        // still on task 0, the tap below would buy nothing and the count would stay at 1.
        using var game = TestGame.Launch(level: 1, arrange: game => game.StoreRooms(new(0, 0, 0, CompletedMask: 1)));
        game.StartLevel();
        game.WinLevel();
        game.ReadStory();
        game.WaitFor<ForcePressOverlay>();
        game.OpenRoomsDialog();
        game.Wait(1);

        game.Tap(game.TaskButton(1));

        Assert.Equal(2, game.Rooms.CompletedTaskCount);
    }

    [Fact]
    public void The_whole_catalogue_is_bought_through_every_room_change()
    {
        // Starting from 0 coins makes the final balance equal to the sum of the room rewards. The
        // 200 stars have to cover the cost of all tasks together.
        using var game = TestGame.Launch(level: 2, coins: 0, stars: 200);
        var rooms = game.Rooms.Ostrevels.SelectMany(ostrevel => ostrevel.Rooms).ToList();

        foreach (var room in rooms)
        {
            // The first room is open from the start. Each later one must be entered first: that
            // press tells its story and does not open the dialog.
            if (room != rooms[0])
            {
                Assert.Equal(["New room", "!"], game.Texts("RoomsButton"));
                game.Tap("RoomsButton");
                game.ReadStory();
                game.Wait(1);
                Assert.False(game.IsShown<DialogRoomsController>());
            }
            // One visit to the dialog sells the tasks of one step, so it is opened again for each
            // step.
            foreach (var _ in room.Steps)
            {
                game.OpenRoomsDialog();
                game.Tap("CompleteAllButton");
                game.ReadStory();
                game.Wait(2);
            }
            // Only one picture may be left after the room change, and it must show all tasks of
            // the room in their order.
            Assert.Equal(room.Tasks, Assert.Single(game.FindAll<RoomPicture>()).Tasks);
            CollectReward(game);
        }

        Assert.True(game.Rooms.IsCompleted);
        Assert.Equal(200 - rooms.SelectMany(room => room.Tasks).Sum(task => task.Cost), game.Stars);
        Assert.Equal(rooms.Sum(room => room.RewardCoins), game.Coins);
        Assert.Equal(
            ["0_0", "0_1", "0_2", "1_0", "1_1"],
            game.Tracked("room_finished").Select(sent => (string?)sent["room_id"])
        );
        Assert.False(game.Find<RoomsButtonController>().Button.IsInteractable);

        // The polaroids run from the newest room to the oldest, hence the reversed list.
        Assert.Equal(
            game.Rooms.Ostrevels[^1].Rooms.Reverse(),
            game.FindAll<PolaroidRoomController>().Select(polaroid => polaroid.Room)
        );

        // The rooms button takes no press any more, so the dialog is opened by the star badge. It
        // must have nothing left to sell.
        game.OpenRoomsDialog(game.Home.StarBadge.Object.Name);
        Assert.False(game.IsShown("TaskRow") || game.IsShown("CompleteAllButton"));
    }

    [Fact]
    public void Pieces_bought_out_of_order_are_drawn_in_order_and_only_the_last_picture_is_kept()
    {
        using var game = TestGame.Launch(level: 2, stars: 2);
        var tasks = game.Rooms.CurrentRoom.Steps[0].Tasks;
        // Drawing the room before the purchases gives the last assert an earlier picture that has
        // to be gone by then.
        game.Capture().Dispose();

        // The third task is bought before the first, yet the picture must list the first one
        // first.
        foreach (var row in (int[])[2, 0])
        {
            game.OpenRoomsDialog();
            game.Tap(game.TaskButton(row));
            game.Wait(5);
        }

        Assert.Equal([tasks[0], tasks[2]], game.ShownRoom.Tasks);
        Assert.Equal(["Front Hall", "2/9"], game.Texts("RoomsButton").Take(2));
        Assert.Single(Renderer.Current.Bakery.Images, image => image.Recipe.Picture is PictureStack);
    }

    [Fact]
    public void Presses_during_the_animation_of_a_purchase_spend_no_stars_for_nothing()
    {
        using var game = TestGame.Launch(level: 2, stars: 20);
        game.OpenRoomsDialog();
        // Kept as a point, because the second tap must land on the same spot whatever the first
        // has changed there.
        var price = game.TaskButton(0).Object.WorldBounds.Center;

        game.TapAt(price);
        game.TapAt(price);
        // Two taps, one purchase: 20 - 1 = 19 stars. The two tasks left in the step then cost 2
        // together.
        Assert.Equal((19, 1), (game.Stars, game.Rooms.CompletedTaskCount));
        Assert.Contains("2", game.Texts("CompleteAllButton"));

        // The step ends here. The next one's tasks are not this dialog's to sell.
        game.DoubleTap("CompleteAllButton");
        game.TapAt(game.TaskButton(2).Object.WorldBounds.Center);
        game.ReadStory();

        Assert.Equal((17, 3), (game.Stars, game.Rooms.CompletedTaskCount));
        // Buying the rest at once sends one event and not one for each task: 2 stars spent, and a
        // task_count of 3 that includes the task bought before.
        Assert.Equal(
            [("0_0_1_0", 1, false, 1), ("0_0_1_1", 2, true, 3)],
            game.Tracked("task_completed")
                .Select(sent =>
                    (
                        (string)sent["task_id"]!,
                        (int)sent["stars_spent"]!,
                        (bool)sent["complete_all"]!,
                        (int)sent["task_count"]!
                    )
                )
        );
    }

    [Theory]
    [InlineData(1, "Complete 1 of 3")]
    [InlineData(2, "Complete 2 of 3")]
    [InlineData(3, "Complete all")]
    public void Complete_all_says_how_many_it_buys_when_the_stars_do_not_pay_for_all(int stars, string label)
    {
        // The first step has three tasks at one star each, so 1 or 2 stars buy a part and 3 buy
        // all. The button also names the price, which here equals the stars owned.
        using var game = TestGame.Launch(level: 2, stars: stars);
        game.OpenRoomsDialog();

        Assert.Equal([label, $"{stars}"], game.Texts("CompleteAllButton"));
        game.Tap("CompleteAllButton");
        game.WaitUntil(() => !game.IsShown<DialogRoomsController>());
        Assert.Equal(stars, game.Rooms.CompletedTaskCount);
    }

    [Fact]
    public void Tasks_that_the_stars_do_not_pay_for_take_no_press()
    {
        // The one open task costs 2 stars and the player has 1, so the tap on its button must
        // change nothing.
        using var game = TestGame.Launch(level: 2, stars: 1, arrange: game => game.StoreRooms(OneTaskLeft));
        game.OpenRoomsDialog();

        Assert.Equal(2, game.FindAll("TaskRow/Tick").Count());
        Assert.False(game.IsShown("CompleteAllButton"));
        game.Tap("BuyButton");
        game.Tap("DialogRooms/CloseButton");
        game.Wait(0.5);

        Assert.Equal((1, OneTaskLeft), (game.Stars, game.Rooms.Progress));
        Assert.False(game.Main.IsRoomsMode);
        // Once the dialog has closed, the star badge must be left without a sort order of its own.
        Assert.Null(game.Home.StarBadge.Object.SortOrder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_room_left_right_after_its_last_purchase_is_finished_and_pays_once(bool crash)
    {
        using var game = TestGame.Launch(level: 2, coins: 0, stars: 2, arrange: game => game.StoreRooms(OneTaskLeft));
        game.OpenRoomsDialog();
        game.Tap("BuyButton");

        // After a crash the player never sees the story or the reward screen, yet the coins must
        // be there at the next start. Both ways end with the same figures.
        if (crash)
            game.Restart(crash: true);
        else
        {
            game.Tap("DialogRooms/CloseButton");
            game.ReadStory();
            CollectReward(game);
        }
        Assert.Equal((100, 0, 1), (game.Coins, game.Stars, game.Rooms.CurrentRoom.Id));

        // A further start must not pay again, and the picture must be that of the new room.
        game.Restart();
        Assert.Equal(100, game.Coins);
        Assert.Same(game.Rooms.CurrentRoom, game.ShownRoom.Room);
    }

    [Fact]
    public void A_story_takes_a_tap_to_finish_a_line_and_one_to_go_on_and_is_told_once_a_run()
    {
        using var game = TestGame.Launch(level: 2);
        // The double tap counts as one press: together with the single tap further down it makes
        // two deco_button events.
        game.DoubleTap("RoomsButton");
        game.WaitFor<StoryBeatController>();

        for (var line = 0; line < 3; line++)
        {
            game.Tap("StoryBeat/TapArea");
            // The first tap only completes the line. Its event is sent by the second tap, so the
            // count here still equals the number of lines left behind.
            Assert.Equal(line, game.Tracked("story_string").Count);
            game.Tap("StoryBeat/TapArea");
        }
        game.Tap("DialogRooms/CloseButton");
        game.Wait(0.5);
        // In the same run the second visit goes straight to the dialog, with no story before it.
        game.Tap("RoomsButton");

        Assert.True(game.IsShown<DialogRoomsController>());
        Assert.Equal(2, game.Tracked("deco_button").Count);
        Assert.Equal(
            [
                "room_0_0_step_1_pre 0/3 mara-surprised",
                "room_0_0_step_1_pre 1/3 pip-grumpy",
                "room_0_0_step_1_pre 2/3 mara-happy",
            ],
            game.Tracked("story_string")
                .Select(sent =>
                    $"{sent["beat_id"]} {sent["string_index"]}/{sent["string_count"]} {sent["beat_context"]}"
                )
        );
    }

    [Fact]
    public void The_next_polaroid_stays_locked_until_its_room_has_been_entered()
    {
        using var game = TestGame.Launch(level: 2, arrange: game => game.StoreRooms(OneTaskLeft));
        game.Tap("EpisodesTab");
        Assert.Equal(["Attic Bedroom", "Breakfast Kitchen", "Front Hall 8/9"], Captions());

        // Completes the room without the dialog, so nothing has entered the next room yet: it
        // stays locked and shows no count.
        game.Rooms.CompleteTasks(game.Rooms.CurrentRoom.Tasks);
        Assert.Equal(["Attic Bedroom", "Breakfast Kitchen", "Front Hall Room 1"], Captions());
        Assert.Equal(2, game.FindAll("Polaroid/Lock").Count());

        // Entering the room is what unlocks its polaroid, which now shows 0/9 and must stand in
        // the middle part of the screen.
        game.Rooms.RevealRoom();
        Assert.Equal(["Attic Bedroom", "Breakfast Kitchen 0/9", "Front Hall Room 1"], Captions());
        Assert.InRange(game.FindAll("Polaroid").ElementAt(1).WorldBounds.Center.Y, 300, 400);

        // Waits a second so that the tab can follow the progress. The texts are read only when the
        // assert runs through the sequence.
        IEnumerable<string> Captions()
        {
            game.Wait(1);
            return game.FindAll("Polaroid").Select(polaroid => string.Join(' ', game.Texts(polaroid)));
        }
    }

    /// <summary>
    /// Waits for the success screen, gives it a second and taps it away. The last step runs one
    /// more frame after the screen is destroyed, so that callers don't read the home screen too
    /// early.
    /// </summary>
    static void CollectReward(TestGame game)
    {
        var screen = game.WaitFor<SuccessScreen>();
        game.Wait(1);
        game.TapAt(Screen.Size / 2);
        game.WaitUntil(() => screen.IsDestroyed);
        game.Step();
    }
}
