/*
 * Checks when work handed to SpareTime gets its turn. A Busy component moves the app's clock on
 * during its update, which makes a frame look as full as the test wants without any real waiting.
 */
namespace Tablorn.UnitTests;

public sealed class SpareTimeTests
{
    [Fact]
    public void Spare_work_waits_for_a_frame_with_time_to_spare_and_takes_one_piece_a_frame_in_order()
    {
        using var app = new TestApp();
        var busy = new Busy(app);
        app.Show(Ui.Group("Busy", busy));
        List<string> done = [];
        var pieces = (string[])["first", "second", "third"];
        var tasks = pieces.Select(piece => SpareTime.Run(() => done.Add(piece))).ToList();
        var failed = SpareTime.Run(() => throw new InvalidOperationException("broken"));
        // Waiting work keeps the app from sleeping; the idle time becomes positive again once the
        // queue is empty.
        Assert.Equal(0, app.App.IdleSeconds(pictureChanged: false));

        busy.Milliseconds = 10;
        app.Step(3);
        Assert.Empty(done);

        busy.Milliseconds = 2;
        app.Step();
        Assert.Equal(["first"], done);
        // Four pieces need four frames, one each. The last one throws, which ends up in its own
        // task and not in the frame.
        app.Step(3);

        Assert.Equal(pieces, done);
        Assert.True(tasks.TrueForAll(task => task.IsCompletedSuccessfully));
        Assert.Equal("broken", Record.Exception(() => app.Await(failed)).Message);
        Assert.True(app.App.IdleSeconds(pictureChanged: false) > 0);
    }

    [Fact]
    public void Spare_work_that_busy_frames_keep_waiting_runs_all_the_same_within_half_a_second()
    {
        using var app = new TestApp();
        app.Show(Ui.Group("Busy", new Busy(app) { Milliseconds = 10 }));
        var ran = SpareTime.Run(() => { });

        // These frames have no room to spare, so the work runs only because it has waited too
        // long: not yet after 28 frames, but by the 30th.
        app.Step(28);
        Assert.False(ran.IsCompleted);
        app.Step(2);

        Assert.True(ran.IsCompletedSuccessfully);
    }

    /// <summary>Takes so long over its update in every frame.</summary>
    sealed class Busy(TestApp app) : Component
    {
        public double Milliseconds { get; set; }

        protected override void Update() => app.Time.Advance(TimeSpan.FromMilliseconds(Milliseconds));
    }
}
