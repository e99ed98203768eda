/*
 * Measures the engine without the game, on a table of sixty cards of which the last can be
 * dragged. It presses that card, lets DragAgainst move the pointer and time the drag beside the
 * floor, then releases it. After that it counts what resting frames still draw and allocate.
 */
using Driver;

namespace Lab;

/// <summary>
/// A drag over sixty shadowed, lettered cards, against drawing as many ready images straight on Skia.
/// </summary>
sealed class EngineBench : Bench
{
    const int Cards = 60;
    const int Frames = 1500;

    protected override IEnumerable<Figure> Measure()
    {
        using var app = new TestApp();
        // Five columns and twelve rows: card 7 is in column 2, row 1, at x = 9 + 2 * 70 = 149 and
        // y = -20 - 56 = -76.
        var cards = Enumerable
            .Range(0, Cards)
            .Select(index =>
                SampleScene.Card($"Word {index}").At(Anchor.TopLeft, 9 + index % 5 * 70, -20 - index / 5 * 56)
            )
            .ToList();
        app.Show(
            Ui.Group("Table", [.. cards])
                .Fill()
                .Backed(new Box(Color.Hex(0x2EA082)) { FillBottom = Color.Hex(0x0E5454) })
        );
        cards[^1].Hittable().With(new Draggable());
        using var screen = new BenchScreen(app);
        using var floor = new Floor(cards.ConvertAll(card => card.WorldBounds));

        Input.Current.Press(cards[^1].WorldPosition);
        var (drag, dragAll, floors) = DragAgainst(floor, screen, Frames);
        Input.Current.Release(cards[^1].WorldPosition);
        // Ten frames for the release to take effect before the resting frames are counted.
        screen.Frames(10);

        var drawnBefore = screen.FramesDrawn;
        // Counts this thread's allocations only; work on other threads does not show.
        var idleBytes = BytesAllocatedBy(() => screen.Frames(Frames));
        return
        [
            new("engine_drag_ms", drag, "ms"),
            new("engine_drag_all_redrawn_ms", dragAll, "ms"),
            new("engine_floor_ms", floors, "ms"),
            new("engine_still_frames_drawn", screen.FramesDrawn - drawnBefore, "frames"),
            new("engine_still_bytes_per_frame", (double)idleBytes / Frames, "B"),
        ];
    }
}
