using Driver;
using Game;

namespace Lab;

/// <summary>The home page over a bare and a finished room, and the frames of a reveal and of a room change.</summary>
sealed class RoomsBench : Bench
{
    const int RestingFrames = 600;

    protected override IEnumerable<Figure> Measure()
    {
        using var game = TestGame.Launch(level: 2, arrange: game => game.StoreRooms(new(1, 0, 0, 0)));
        using var screen = new BenchScreen(game);
        var view = game.Find<RoomsDisplayController>();

        // The first room only warms the code up.
        Play(Decorate());
        Play(view.AnimateToNextRoom());

        var bare = Redraw();
        var reveal = Play(Decorate());
        var finished = Redraw();
        var change = Play(view.AnimateToNextRoom());
        var kept = Renderer.Current.Bakery.Images.Count(image => image.Recipe.Picture is PictureStack);
        return
        [
            new("rooms_home_bare_ms", bare, "ms"),
            new("rooms_home_finished_ms", finished, "ms"),
            new("rooms_reveal_p99_ms", Percentile(reveal, 0.99), "ms"),
            new("rooms_reveal_worst_ms", reveal.Max(), "ms"),
            new("rooms_change_p99_ms", Percentile(change, 0.99), "ms"),
            new("rooms_change_worst_ms", change.Max(), "ms"),
            new("rooms_kept_at_full_size", kept, "pictures"),
        ];

        Task Decorate()
        {
            game.Rooms.SetProgress(game.Rooms.CurrentRoom.Start with { RoomId = game.Rooms.CurrentRoom.Id + 1 });
            return view.AnimateToProgress();
        }

        double Redraw()
        {
            screen.Frames(RestingFrames);
            return Median(
                Enumerable.Range(0, RestingFrames).Select(_ => Milliseconds(() => screen.Frame(drawsAll: true)))
            );
        }

        List<double> Play(Task animation)
        {
            List<double> frames = [];
            while (!animation.IsCompleted)
            {
                // Virtual time would run ahead of the bakes, which take no time from the frames.
                game.App.WaitForJobs();
                frames.Add(Milliseconds(() => screen.Frame()));
            }
            return frames;
        }
    }
}
