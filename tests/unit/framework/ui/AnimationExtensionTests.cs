/*
 * Checks the awaitable extensions for animators, animated changes of an object and counting
 * labels. The animator tests share the states set up in Show: playbacks are started, the clock is
 * moved on, and both the outcome and the time taken are compared. A playback task gives true when
 * it ran to its end and false when it was replaced or could not run. Times are allowed to be off
 * by 0.04 seconds, because they end on a frame.
 */
using Framework;

namespace Tablorn.UnitTests;

public sealed class AnimationExtensionTests
{
    [Fact]
    public void The_newest_playback_takes_the_layer_and_a_reversed_one_leaves_no_frozen_speed()
    {
        using var app = new TestApp();
        var animator = Show(app);
        animator.Speed = 2;
        var reverse = animator.PlayReverseAsync("Slide");
        app.Step(5);
        var overlay = animator.PlayAsync("Swell", layer: 1);
        var start = Clock.Time;

        // Taking over layer 0 ends the reversed playback with false; Swell on layer 1 is left to
        // finish.
        Assert.True(app.Await(animator.PlayAsync("Slide")));

        // At speed 2 the state of 1 second takes 0.5. Had the reversed playback left its own speed
        // behind, the time or the speed below would be wrong.
        Assert.Equal(0.5, Clock.Time - start, 0.04);
        Assert.Equal((false, true), (app.Await(reverse), app.Await(overlay)));
        Assert.Equal((2, 100, Vector2.One), (animator.Speed, animator.Object.Shift.X, animator.Object.Scale));
    }

    [Fact]
    public void A_reversed_state_goes_back_from_where_it_is_and_stays_at_its_start()
    {
        using var app = new TestApp();
        var animator = Show(app);
        animator.Play("Slide");
        app.Wait(0.4);
        var start = Clock.Time;

        // The state stands at 0.4, so the way back takes 0.4 seconds and not the full 1; after 0.2
        // the shift has gone from 40 to 20.
        var reverse = animator.PlayReverseAsync("Slide", pickUpCurrentState: true);
        app.Wait(0.2);
        Assert.Equal(20, animator.Object.Shift.X, 1.0);
        Assert.True(app.Await(reverse));
        Assert.Equal(0.4, Clock.Time - start, 0.04);

        // Time goes on to show that the state stays at its start and does not run forward again.
        app.Wait(1);
        Assert.Equal((0, 1), (animator.Object.Shift.X, animator.Speed));
    }

    [Fact]
    public void A_playback_that_cannot_run_or_loses_its_animator_ends_with_false()
    {
        using var app = new TestApp();
        var animator = Show(app);
        var proxy = animator.Object.Add(new AnimationEventProxy());
        // Three ways to fail: the animator is destroyed during the playback, the state does not
        // exist, and the animator is not in a scene. The tasks end with false, while the wait for
        // an event is cancelled.
        Task<bool>[] playbacks =
        [
            animator.PlayAsync("Slide"),
            animator.PlayAsync("Unknown"),
            new Animator().PlayAsync("Slide"),
        ];
        var halfway = proxy.WaitForEvent("halfway");

        animator.Object.Destroy();

        Assert.Equal([false, false, false], app.Await(Task.WhenAll(playbacks)));
        Assert.True(halfway.IsCanceled);
        app.ExpectError("no state 'Unknown'");
    }

    [Fact]
    public void Waiters_share_the_next_event_of_a_name()
    {
        using var app = new TestApp();
        var animator = Show(app);
        var proxy = animator.Object.Add(new AnimationEventProxy());
        var halfway = proxy.WaitForEvent("halfway");
        Assert.Same(halfway, proxy.WaitForEvent("halfway"));
        // Begun before the state is playing, so it has to wait for the state to start and then to
        // end.
        var completion = animator.WaitForStateCompletionAsync("Slide");
        app.Wait(2);

        animator.Play("Slide");
        app.Await(halfway);

        // At the event half the state is still to come. A new wait for the same name is for the
        // next occurrence, not the one just past.
        Assert.Equal((false, false), (completion.IsCompleted, proxy.WaitForEvent("halfway").IsCompleted));
        app.Await(completion, seconds: 0.6);
    }

    /// <summary>
    /// Blink moves on to Idle after 0.3 seconds, which must count as its end. No state listens to
    /// "unheard", so that wait runs into the timeout of 2.
    /// </summary>
    [Theory]
    [InlineData("slide", "Slide", 1)]
    [InlineData("blink", "Blink", 0.3)]
    [InlineData("unheard", "Slide", 2)]
    public void A_triggered_wait_ends_with_its_state_or_its_timeout_every_time(
        string trigger,
        string state,
        double seconds
    )
    {
        using var app = new TestApp();
        var animator = Show(app);

        // The second round starts from wherever the first left the animator, and must take just as
        // long.
        for (var round = 0; round < 2; round++)
        {
            var start = Clock.Time;
            app.Await(animator.TriggerAndWaitForAnimationAsync(trigger, state, timeout: TimeSpan.FromSeconds(2)));
            Assert.Equal(seconds, Clock.Time - start, 0.04);
        }
    }

    /// <summary>
    /// Show sets up layers 0 and 1 with Slide on layer 0, so index 2 does not exist and layer 1
    /// lacks the state.
    /// </summary>
    [Theory]
    [InlineData(" ", "Slide", 0, "Trigger name cannot be null or empty.")]
    [InlineData("slide", "Slide", 2, "Animator does not have a layer at index 2.")]
    [InlineData("slide", "Slide", 1, "Animator does not contain a state named 'Slide' in layer 1.")]
    public void A_trigger_with_bad_arguments_fails_its_task(string trigger, string state, int layer, string message)
    {
        using var app = new TestApp();

        var wait = Show(app).TriggerAndWaitForAnimationAsync(trigger, state, layer);

        // The task has failed by the time it is returned. Only the start is compared, as .NET can
        // append the parameter's name to the message.
        Assert.StartsWith(message, wait.Exception?.InnerException?.Message);
    }

    [Fact]
    public void A_change_is_animated_from_how_things_were_and_replaces_the_one_under_way()
    {
        using var app = new TestApp();
        var card = app.Show(new SceneObject("Card") { Rotation = 350 });
        var first = card.Animate(2, () => card.Position = new Vector2(200, 0), Ease.Linear)!;
        // The action is run to find what it changes, and the old values are put back at once: one
        // property differs, so there is one tween and the card is still at zero.
        Assert.Equal((1, Vector2.Zero), (first.Count, card.Position));
        app.Wait(1);

        var second = card.AnimateAsync(1, () => (card.Position, card.Rotation) = (Vector2.Zero, 0), Ease.Linear);
        app.Wait(0.5);

        Assert.False(first.IsAlive);
        // The new change starts from the 100 reached so far. The turn takes the short way, with
        // 350 counting as -10, so half way it is at -5.
        Assert.Equal(50, card.Position.X, 0.1);
        Assert.Equal(-5, card.Rotation, 0.1);
        app.Await(second);
        Assert.Equal((Vector2.Zero, 0), (card.Position, card.Rotation));
    }

    [Fact]
    public void A_count_ends_exactly_on_its_number_and_gives_way_to_the_next()
    {
        using var app = new TestApp();
        var label = app.Show(new Label(new TextStyle(Font.Bold, 12, Color.Black)));
        // A float cannot hold 123,456,789; the nearest is 123,456,792. The last text must
        // therefore come from the exact number.
        app.Await(label.AnimCounterAsync(0, 123_456_789, 1));
        Assert.Equal("123456789", label.Text);

        label.AnimCounter(100, 0, 1);
        // With a duration of zero the count is over at once. The wait of 2 seconds shows that the
        // replaced one no longer writes to the label.
        label.AnimCounter(0, 7, 0);
        app.Wait(2);

        Assert.Equal("7", label.Text);
    }

    /// <summary>
    /// Supplies the states for the animator tests; their lengths and the event at 0.5 are what the
    /// expected times rest on. Swell sits on layer 1 so that it can run beside Slide.
    /// </summary>
    static Animator Show(TestApp app)
    {
        var animator = new Animator();
        animator
            .State("Slide", 1)
            .ShiftX(animator, (0, 0), (1, 100, Ease.Linear))
            .Event(0.5f, "halfway")
            .OnTrigger("slide");
        animator.State("Blink", 0.3f).OnTrigger("blink").Then("Idle");
        animator.State("Idle", 1).Loop();
        animator.State("Swell", 0.4f, layer: 1).Scale(animator, (0, 1), (1, 2));
        return app.Show(animator);
    }
}
