/*
 * Checks helpers for placing objects, the interval timer and the request for a store review. The
 * placement tests compare world bounds and positions under shifted, scaled or sorted parents. The
 * timer test drives the app's clock by hand, and the review test swaps in a store that fails at a
 * chosen step and reads the app's log.
 */
using Framework;

namespace Tablorn.UnitTests;

public sealed class ObjectExtensionTests
{
    [Fact]
    public void A_matched_rectangle_covers_its_source_whatever_the_pivot_and_the_parent()
    {
        using var app = new TestApp();
        var source = app.Show(new SceneObject("Source") { Pivot = Anchor.TopLeft, SizeDelta = new(80, 40) });
        var parent = app.Show(new SceneObject("Parent") { Position = new(30, -60), Scale = new(2) });
        var cover = parent.AddChild(new SceneObject("Cover") { AnchorMax = Anchor.TopRight });

        cover.MatchRect(source);

        // The parent's offset and its scale of 2 have to be cancelled out for the bounds to agree.
        Assert.Equal(source.WorldBounds, cover.WorldBounds);
        Assert.Throws<InvalidOperationException>(() => new SceneObject("Orphan").MatchRect(source));
    }

    [Fact]
    public void An_object_placed_in_pixels_stays_there_when_it_is_lifted_into_a_layout()
    {
        using var app = new TestApp();
        Screen.Scale = 2;
        var row = app.Show(new SceneObject("Row") { SortOrder = 200, Position = new(50, 50) });
        row.Add(new StackLayout(Axis.Horizontal));
        var badge = app.Show(new SceneObject("Badge"));

        badge.SetScreenPosition(new Vector2(100, 300));
        badge.ReparentTo(row, overrideSorting: true);
        // The step gives the row's stack layout its chance to move the badge, which must stay put.
        app.Step();

        Assert.Equal((new Vector2(50, 150), new Vector2(100, 300)), (badge.WorldPosition, badge.GetScreenPosition()));
        // The badge ends up 50 above the row's own order of 200.
        Assert.Equal(250, badge.SortOrder);
    }

    [Fact]
    public void An_interval_skips_missed_ticks_and_starts_over_when_the_clock_is_set_back()
    {
        using var app = new TestApp();
        var interval = app.Show(new SetInterval { TickInterval = 5 });
        var ticks = 0;
        interval.OnTick += () => ticks++;
        Assert.Equal((true, false), (interval.StartTimer(), interval.StartTimer()));

        app.Skip(TimeSpan.FromMinutes(1));
        app.Wait(4.5);
        // Twelve intervals fit into the skipped minute, but they yield a single tick. The 4.5
        // seconds after it are too short for another.
        Assert.Equal(1, ticks);

        app.Time.UtcNow -= TimeSpan.FromHours(1);
        app.Wait(5.5);
        interval.StopTimer();
        app.Wait(20);
        // Two ticks came within the 5.5 seconds after the clock went back, so the first cannot
        // have waited for a full interval. The 20 seconds after StopTimer add none.
        Assert.Equal(3, ticks);
    }

    [Theory]
    [InlineData("request", "[AppReview] Android request failed: request")]
    [InlineData("launch", "[AppReview] Android launch failed: launch")]
    [InlineData("refusal", null)]
    public void A_review_that_fails_is_one_warning_and_one_that_is_refused_is_none(string fault, string? warning)
    {
        using var app = new TestApp();
        AppReview.Store = new FaultyStore(fault);

        AppReview.Request();

        Assert.Equal(warning is null ? [] : [new LogEntry(LogLevel.Warning, warning)], app.Log);
    }

    /// <summary>
    /// Fails at the step named by the fault. A refusal answers false, and as LaunchReviewFlow would
    /// throw, an empty log shows that the launch was not attempted.
    /// </summary>
    sealed class FaultyStore(string fault) : IStoreReview
    {
        public Task<bool> RequestReviewFlow() =>
            fault == "request" ? throw new IOException(fault) : Task.FromResult(fault != "refusal");

        public void LaunchReviewFlow() => throw new IOException(fault);

        public void OpenStorePage() => throw new IOException(fault);
    }
}
