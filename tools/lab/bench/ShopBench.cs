/*
 * Times ninety frames of a slide to the shop page and then sixty of a scroll through it, and gives
 * the median and the worst of each. The game first runs ninety frames on its opening page, so that
 * starting up stays out of the slide. Nothing visits the shop before the timing, which keeps the
 * cost of a first showing in it.
 */
using Driver;
using Game;

namespace Lab;

/// <summary>The frames of the first slide to the shop page, and of scrolling through it.</summary>
sealed class ShopBench : Bench
{
    const int SlideFrames = 90;
    const int ScrollFrames = 60;

    protected override IEnumerable<Figure> Measure()
    {
        using var game = TestGame.Prepare(level: 16);
        using var screen = new BenchScreen(game);
        game.Start();
        screen.Frames(SlideFrames);

        game.Main.SlideTo(MainScreenController.ShopPage);
        var slide = Time(SlideFrames);
        Input.Current.Wheel(Screen.Size / 2, notches: -20);
        var scroll = Time(ScrollFrames);
        return
        [
            new("shop_slide_median_ms", Median(slide), "ms"),
            new("shop_slide_worst_ms", slide.Max(), "ms"),
            new("shop_scroll_median_ms", Median(scroll), "ms"),
            new("shop_scroll_worst_ms", scroll.Max(), "ms"),
        ];

        List<double> Time(int frames) =>
            [.. Enumerable.Range(0, frames).Select(_ => Milliseconds(() => screen.Frame()))];
    }
}
