/*
 * Runs the game on a BenchScreen in two parts. MeasureBoard takes the fullest level at rest and
 * then under a drag, beside the floor for the same cards. MeasureAnimations walks through the
 * shop, the pages, a room reveal and a won level, and gathers the drawn frames of each under a
 * scene's name. It runs twice, and only the worst percentile of the first pass is kept, under a
 * name of its own.
 */
using Driver;
using Game;
using Game.Solitaire;

namespace Lab;

/// <summary>The real game: a drag on its fullest board, that board at rest, and its busiest animations.</summary>
sealed class GameBench : Bench
{
    const int FullestLevel = 200;
    const int Frames = 1500;

    protected override IEnumerable<Figure> Measure()
    {
        // The first showing also pays for compiling the code, which a published game has done beforehand.
        var cold = MeasureAnimations("compiling").Single(figure => figure.Name == "frame_worst_p99_ms");
        // The cold pass has to come before these two: code that they had run would already be
        // compiled. The elements are evaluated in the order written.
        return
        [
            .. MeasureBoard(),
            .. MeasureAnimations("compiled"),
            cold with
            {
                Name = "frame_worst_p99_uncompiled_ms",
            },
        ];
    }

    static Figure[] MeasureBoard()
    {
        using var game = TestGame.Launch(FullestLevel);
        game.StartLevel();
        using var screen = new BenchScreen(game);
        // Lets the board come to rest before anything is counted.
        screen.Frames(Frames);
        var drawnBefore = screen.FramesDrawn;
        // The median leaves out the frames in which a one-second timer ticks.
        var idleBytes = Median(
            Enumerable.Range(0, Frames).Select(_ => (double)BytesAllocatedBy(() => screen.Frame())).ToList()
        );
        // Unlike the median of the bytes, this total takes in all the frames, those with a timer's
        // tick too.
        var idleDrawn = screen.FramesDrawn - drawnBefore;

        // The floor gets the cards' places at rest, before the press, and keeps them throughout
        // the drag.
        using var floor = new Floor(game.BoardView.Views.Values.Select(view => view.Object.WorldBounds));
        Input.Current.Press(game.PointOn(SolitairePileType.Tableau));
        var (drag, dragAll, floors) = DragAgainst(floor, screen, Frames);
        // If the press took hold of no card, the drag's figure is NaN rather than the time of a
        // pointer moving over a still board.
        return
        [
            new("frame_drag_ms", game.BoardView.IsDragging ? drag : double.NaN, "ms"),
            new("frame_drag_all_redrawn_ms", dragAll, "ms"),
            new("frame_floor_ms", floors, "ms"),
            new("idle_frames_drawn", idleDrawn, "frames"),
            new("idle_bytes_per_frame", idleBytes, "B"),
        ];
    }

    /// <param name="pass">What the worst frames are told apart by.</param>
    static List<Figure> MeasureAnimations(string pass)
    {
        using var game = TestGame.Prepare(level: 21, stars: 5);
        game.StoreEvent(CollectionEventType.A);
        using var screen = new BenchScreen(game);
        game.Start();
        game.Wait(2);
        screen.Frame();
        // Frames by scene name; films of the same name add to one list, so the three page slides
        // share one percentile.
        Dictionary<string, List<(double Clock, double AppClock, FrameSteps Steps)>> scenes = [];

        Film("page_slide", seconds: 1, () => game.Tap("ShopTab"));
        // Four turns of -4 and two of 8 add up to zero, so the wheel goes as far back as it went
        // out.
        foreach (var notches in new[] { -4, -4, -4, -4, 8, 8 })
            Film("shop_scroll", seconds: 0.4, () => Input.Current.Wheel(Screen.Bounds.Center, notches));
        Film("page_slide", seconds: 1, () => game.Tap("EpisodesTab"));
        Film("page_slide", seconds: 1, () => game.Tap("HomeTab"));

        game.OpenRoomsDialog();
        screen.Frame();
        Film("room_reveal", seconds: 6, () => game.Tap(game.TaskButton(0)));

        // An ad would cover the win.
        Dependencies.AdManager.SetNoAdsPermanent();
        game.StartLevel();
        var starsBefore = game.Stars;
        // Fifty frames are 50 / 120, or about 0.42 seconds of the app's time, before each move.
        // These frames are not filmed and enter no figure.
        while (!game.Board.IsWon())
        {
            // At a quick player's pace.
            screen.Frames(50);
            game.PlayMove();
        }
        Film("win", seconds: 10, () => { });
        // Makes sure that the win ran its course within the film: the stars have been added and
        // the success screen has gone.
        game.WaitUntil(() => game.Stars > starsBefore && !game.IsShown<SuccessScreen>(), seconds: 0);

        // Goes to the error stream, so that standard output holds nothing but figures.
        if (ShowsWorst)
        {
            foreach (var (scene, frames) in scenes)
            {
                foreach (var (clock, appClock, steps) in frames.OrderByDescending(frame => frame.Steps.Total).Take(5))
                    Console.Error.WriteLine($"{pass} {scene} at {clock:0.000} s ({appClock:0.000} s) {steps}");
            }
        }
        // Each scene needs at least one drawn frame, as Percentile and Max both fail on an empty
        // list. With 120 frames the percentile is the 119th shortest, ceil(118.8), so a single
        // slow frame shows only in frame_worst_ms.
        List<Figure> figures =
        [
            .. scenes.Select(scene => new Figure(
                $"frame_{scene.Key}_p99_ms",
                Percentile(scene.Value.Select(frame => frame.Steps.Total), 0.99),
                "ms"
            )),
        ];
        // The first is the highest of the scenes' percentiles, not a percentile over all frames
        // together; the second is the slowest single frame.
        return
        [
            .. figures,
            new("frame_worst_p99_ms", figures.Max(figure => figure.Value), "ms"),
            new("frame_worst_ms", scenes.Values.Max(frames => frames.Max(frame => frame.Steps.Total)), "ms"),
        ];

        // Only frames that draw count: the still ones would flatter the percentile.
        void Film(string scene, double seconds, Action begin)
        {
            // Runs outside the timed frames; only what it sets going is measured.
            begin();
            scenes.TryAdd(scene, []);
            var start = Clock.Time;
            while (Clock.Time < start + seconds)
            {
                // Finishes background jobs between the timed frames, as virtual time would not
                // wait for them.
                game.App.WaitForJobs();
                var drawnBefore = screen.FramesDrawn;
                screen.Frame();
                if (screen.FramesDrawn > drawnBefore)
                    scenes[scene].Add((Clock.Time - start, Clock.Time, screen.Steps));
            }
        }
    }
}
