/*
 * Takes one launched game through the rooms in order, completing tasks through Buy and
 * photographing three states of each. Progress carries over from room to room, so the order of the
 * loop matters.
 */
using Game;

namespace Lab;

/// <summary>Every room behind the home page: bare, half done and finished.</summary>
sealed class RoomsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 2, stars: 5);
        var (view, button) = (game.Find<RoomsDisplayController>(), game.Find<RoomsButtonController>());
        foreach (var room in game.Rooms.Ostrevels.SelectMany(ostrevel => ostrevel.Rooms))
        {
            game.Rooms.RevealRoom();
            view.Reinitialize();
            button.UpdateText(animated: false);
            Snap("bare");

            // The division rounds down: of 5 tasks, the first 2 are completed here.
            Buy(room.Tasks.Take(room.NumberOfTasks / 2));
            button.UpdateText(animated: false);
            Snap("half");

            // Hands over the whole list, so CompleteTask is called again for the tasks of the
            // first half.
            Buy(room.Tasks);
            button.ShowBeforeNewRoom();
            Snap("finished");

            void Snap(string state)
            {
                game.Wait(1.5);
                studio.Snap(game, $"{room.ToRoomKey()}-{state}");
            }
        }

        void Buy(IEnumerable<DecoLightTask> tasks)
        {
            foreach (var task in tasks)
                game.Rooms.CompleteTask(task);
            game.Await(view.AnimateToProgress());
        }
    }
}
