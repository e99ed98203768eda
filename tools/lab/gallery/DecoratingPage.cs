/*
 * Plays through decorating in three separate games: a first purchase after a won level, the end of
 * one room and the start of the next, and a state with all rooms done. Each game is driven by taps
 * and waits, and the pictures are taken between them, so a step left out would strand those after
 * it. The last game also tries every story line and task name in its label and reports those that
 * do not fit.
 */
using Driver;
using Framework;
using Game;

namespace Lab;

/// <summary>The first purchase; then a room's last ones, the move into the next room and the episodes page.</summary>
sealed class DecoratingPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        // The braces dispose of this game before the next one is launched.
        using (var game = studio.Launch(level: 1))
            BuyFirstTask(studio, game);
        using (var game = studio.Launch(level: 2, stars: 4, arrange: game => game.StoreRooms(new(0, 0, 2, 0b010))))
            FinishRoom(studio, game);

        using var done = studio.Launch(level: 2, arrange: game => game.StoreRooms(new(1, 2, 3, 0)));
        done.OpenRoomsDialog(done.Home.StarBadge.Object.Name);
        studio.Snap(done, "all-done");
        // Comes after the picture, because it adds a task row and a story beat to the screen.
        CheckEveryText(studio, done);
    }

    static void BuyFirstTask(Studio studio, TestGame game)
    {
        game.StartLevel();
        game.WinLevel();
        game.WaitFor<StoryBeatController>();
        game.Wait(3);
        game.Tap("StoryBeat/TapArea");
        studio.SnapAfter(game, 3, "first-story");
        game.ReadStory();
        game.Wait(1.5);
        studio.Snap(game, "first-press");
        game.OpenRoomsDialog();
        game.Wait(0.6);
        studio.Snap(game, "first-task");
    }

    static void FinishRoom(Studio studio, TestGame game)
    {
        game.Tap("RoomsButton");
        game.WaitFor<StoryBeatController>();
        SnapAfter(3, "story");
        game.Tap("StoryBeat/TapArea");
        SnapAfter(0.7, "story-typing");
        game.ReadStory();
        game.WaitFor<DialogRoomsController>();
        SnapAfter(1, "dialog");

        game.Tap("CompleteAllButton");
        SnapAfter(0.4, "buying");
        // Waits for the effect itself, so that the 0.3 seconds count from its appearance and not
        // from the tap.
        game.WaitUntil(() => game.IsShown("Sparkle"));
        SnapAfter(0.3, "reveal");
        game.ReadStory();
        game.WaitUntil(() => game.IsShown("TrailOverlay"));
        SnapAfter(0.55, "trails");
        game.WaitFor<SuccessScreen>();
        SnapAfter(1.5, "reward");
        game.TapAt(Screen.Size / 2);
        SnapAfter(4, "new-room");

        game.Tap("RoomsButton");
        // The pauses below add up from the moment the new room is shown: 0.12 seconds, then 0.9
        // more.
        game.WaitUntil(() => game.ShownRoom.Room.Id == 1);
        SnapAfter(0.12, "room-change");
        SnapAfter(0.9, "room-changed");
        game.ReadStory();
        game.Wait(1);
        game.OpenRoomsDialog();
        SnapAfter(0.5, "too-dear");
        game.Tap("DialogRooms/CloseButton");
        game.Tap("EpisodesTab");
        SnapAfter(1, "episodes");
        game.Wheel(Screen.Size / 2, notches: -10);
        SnapAfter(1, "episodes-done");
        game.Wheel(Screen.Size / 2, notches: 10);
        SnapAfter(1, "episodes-locked");

        void SnapAfter(double seconds, string name)
        {
            game.Wait(seconds);
            studio.Snap(game, name);
        }
    }

    /// <summary>There are too many lines and tasks for a picture each, but all of them must fit.</summary>
    static void CheckEveryText(Studio studio, TestGame game)
    {
        // Flattens all rooms to their steps, which hold both the tasks and the story lines to be
        // checked.
        var steps = game.Rooms.Ostrevels.SelectMany(inn => inn.Rooms).SelectMany(room => room.Steps).ToList();
        // A real row in the real list gives the label the space it has in play.
        var name = game.Find("Tasks")
            .AddChild(new RoomsListItemController())
            .Object.GetInChildren<LocalizedStringFactory>()!;
        Check(name.Object, steps.SelectMany(step => step.Tasks).Select(task => task.LocaKey));
        var speech = game.Show(new StoryBeatController()).Object.GetInChildren<Typewriter>()!;
        Check(
            speech.Object,
            steps.SelectMany(step => step.PreStoryBeats.Concat(step.PostStoryBeats)).Select(line => line.TextKey)
        );

        void Check(SceneObject place, IEnumerable<string> keys)
        {
            var label = place.Get<Label>()!;
            foreach (var key in keys)
            {
                label.Text = new LocalizedString(key).Text;
                // The game takes a step with the new text before Overflows is read.
                game.Step();
                // A fault is noted and the loop goes on, so one run lists every text that is too
                // long.
                if (label.Overflows)
                    studio.Faults.Add($"\"{label.Text}\" does not fit {place.Path}");
            }
        }
    }
}
