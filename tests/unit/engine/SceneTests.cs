/*
 * Checks the life of objects and components in the scene, and what belongs to an app as a whole:
 * its locals, queued writes and timers. A Probe records the callbacks it gets in order, so that a
 * test can compare the whole sequence after driving the app through its frames.
 */
namespace Tablorn.UnitTests;

public sealed class SceneTests
{
    [Fact]
    public void A_component_wakes_only_in_the_scene_and_ends_with_its_frame()
    {
        using var app = new TestApp();
        var probe = new Probe();
        var parent = Ui.Group("Parent", probe);
        app.Step();
        Assert.Empty(probe.Calls);

        app.Show(parent);
        parent.Active = false;
        parent.Active = true;
        // Destroy only marks the object: the token is still live right after it, and the component
        // gets one more update before the end of that frame disables and destroys it.
        var token = probe.DestroyToken;
        parent.Destroy();
        Assert.False(token.IsCancellationRequested);
        app.Step();

        // The start comes once, even though the object is switched off and on again.
        Assert.Equal("create enable start update disable enable update disable destroy", string.Join(' ', probe.Calls));
        Assert.True(token.IsCancellationRequested && probe.IsDestroyed);
        Assert.Empty(app.Root.Children);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        using var app = new TestApp();
        var healthy = new Probe();
        // The failing component comes first, so the healthy one gets its update only if the
        // exception is caught between them.
        app.Show(Ui.Group("Both", new Probe { Failure = "broken" }, healthy));

        app.ExpectError("broken");
        Assert.Contains("update", healthy.Calls);
    }

    [Fact]
    public void Moving_to_another_parent_can_keep_the_pose_on_screen()
    {
        using var app = new TestApp();
        var card = Ui.Group("Card").Size(40, 60).At(Anchor.TopLeft, 5, -5);
        app.Show(Ui.Group("Turned", card).Size(200).At(30, 40).Scaled(0.5f).Turned(90));
        var before = card.WorldBounds;

        // The parents differ in scale, turn and place. To look the same, the card has to take on
        // the old quarter turn itself and a scale of 0.5 / 2 = 0.25.
        card.SetParent(app.Show(Ui.Group("Layer").Fill(10).Scaled(2)), keepWorldPose: true);

        Assert.True(
            Vector2.Distance(before.Min, card.WorldBounds.Min) + Vector2.Distance(before.Max, card.WorldBounds.Max)
                < 0.01f
        );
    }

    [Fact]
    public void Each_app_has_its_own_locals_and_a_queued_write_outlives_it()
    {
        var local = new AppLocal<int>(() => 7);
        using var app = new TestApp();
        using var gate = new ManualResetEventSlim();
        var isWritten = false;
        local.Value = 8;
        // Nobody sets the gate, so the wait gives up after 100 milliseconds and returns false,
        // which makes the flag true. Dispose must therefore wait for the queue to finish.
        _ = new SerialQueue().Run(() => isWritten = !gate.Wait(100));

        app.App.Dispose();
        Assert.True(isWritten);
        app.Restart(crash: true);
        // The 8 belonged to the app that is gone; the new one gets its value from the factory
        // again.
        Assert.Equal(7, local.Value);
    }

    [Fact]
    public void The_app_sleeps_until_its_next_timer_and_a_cancelled_wait_ends_at_once()
    {
        using var app = new TestApp();
        using var cancellation = new CancellationTokenSource();
        var ticks = 0;
        var wait = Wait.Seconds(5, cancellation.Token);
        using var timer = Timers.Every(2, () => ticks++);
        app.Step();
        // The nearer of the two deadlines counts: 2 seconds for the timer, less the frame just
        // run, not the 5 of the wait.
        Assert.InRange(app.App.IdleSeconds(pictureChanged: false), 1.9, 2);

        cancellation.Cancel();
        Assert.True(wait.IsCanceled);
        app.Wait(4);
        // The timer has ticked at 2 and 4 seconds. A whole hour skipped adds one tick, not 1,800.
        app.Skip(TimeSpan.FromHours(1));
        Assert.Equal(3, ticks);
    }

    sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public string? Failure { get; init; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw comes before Add is called, so a failing probe leaves no "update" in its list.
        /// </summary>
        protected override void Update() =>
            Calls.Add(Failure is null ? "update" : throw new InvalidOperationException(Failure));

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
