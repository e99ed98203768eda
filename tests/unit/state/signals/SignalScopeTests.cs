/*
 * Checks when scoped effects and managed objects end, whether the owner is a component, a
 * cancellation token or the caller itself. Each test registers work that writes to _events and
 * then compares the whole list, so order, repeats and absences all count. Default watchers wait
 * for app.Step, while Immediate ones run during registration and within the write, which decides
 * where a test has to step.
 */
using Vantrel.Signals;
using static Vantrel.Signals.EffectTiming;

namespace Tablorn.UnitTests;

public sealed class SignalScopeTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory case, so this list starts empty
    /// and _coins at 3.
    /// </summary>
    readonly List<string> _events = [];
    readonly Signal<int> _coins = new(3);

    [Fact]
    public void Destruction_runs_pending_watchers_and_then_disposes_in_reverse()
    {
        using var app = new TestApp();
        var owner = app.Show(new Widget());
        var scope = Reactive.Scope(owner);
        scope.Manage(new Probe(_events, "first"));
        scope.Watch(_coins, coins => _events.Add($"coins {coins}"));
        scope.Manage(new Probe(_events, "second"));
        app.Step();
        owner.Object.Destroy();
        // Late steps run after the frame's deferred watchers, so the write of 4 leaves the watcher
        // pending when the scope ends. It is flushed before the disposals, and the writes of later
        // frames go unseen.
        app.App.PostLateUpdate.Add(() => _coins.Value++);

        app.Step(3);

        Assert.Equal(["coins 3", "coins 4", "end second", "end first"], _events);
        // The variable still holds a reference, but a destroyed component is rejected as if it
        // were null.
        Assert.Throws<ArgumentNullException>("owner", () => Reactive.Scope(owner));
    }

    [Fact]
    public void A_scope_ends_even_when_the_last_flush_or_a_disposal_fails()
    {
        using var app = new TestApp();
        using var life = new CancellationTokenSource();
        var scope = Reactive.Scope(life.Token);
        // Registered first and so disposed last, after the cleanup below has thrown: its event
        // proves that the failure did not stop the rest.
        scope.Manage(new Probe(_events, "timer"));
        scope.Watch(onCleanup => onCleanup(() => throw new InvalidOperationException()), Immediate);
        // No frame has run this effect by the time of Cancel, so it fails in the scope's closing
        // flush.
        Reactive.Effect(() => throw new InvalidOperationException());

        Assert.Throws<AggregateException>(life.Cancel);

        Assert.Equal(["end timer"], _events);
    }

    [Fact]
    public void A_component_has_one_scope_until_that_ends()
    {
        using var app = new TestApp();
        var owner = app.Show(new Widget());
        SignalScope.ScopeCreated += _ => _events.Add("created");
        SignalScope.ScopeDisposed += _ => _events.Add("disposed");
        var scope = Reactive.Scope(owner);
        Assert.Same(scope, Reactive.Scope(owner));
        scope.Watch(() => _events.Add("never"));
        scope.Watch(scope.Computed(() => _coins.Value), _ => _events.Add("never"));

        // Unlike the destruction of an owner, an explicit Dispose drops pending watchers.
        scope.Dispose();
        app.Step();

        // Compared before the next line, whose new scope would add another "created".
        Assert.Equal(["created", "disposed"], _events);
        Assert.NotSame(scope, Reactive.Scope(owner));
        Assert.Equal("SignalScope", Assert.Throws<ObjectDisposedException>(() => scope.Watch(() => { })).ObjectName);
    }

    [Fact]
    public void A_pair_watch_starts_from_the_value_at_registration_and_stops_with_its_handle()
    {
        using var app = new TestApp();
        var handle = Reactive.Scope(new Widget()).Watch(_coins, (now, before) => _events.Add($"{before} to {now}"));

        foreach (var coins in new[] { 5, 8 })
        {
            _coins.Value = coins;
            app.Step();
        }
        // The write queues a run, but the handle ends before the frame that would make it, so no
        // "8 to 9" appears.
        _coins.Value = 9;
        handle.Dispose();
        app.Step();

        Assert.Equal(["3 to 5", "5 to 8"], _events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_run_leaves_behind_is_cleaned_up_before_the_next_and_at_the_end(bool byFactory)
    {
        using var app = new TestApp();
        var scope = Reactive.Scope(new Widget());
        if (byFactory)
            scope.Watch(() => Start(), Immediate);
        else
            scope.Watch(onCleanup => onCleanup(Start().Dispose), Immediate);

        _coins.Value = 4;
        scope.Dispose();

        Assert.Equal(["start 3", "end 3", "start 4", "end 4"], _events);

        // Reading _coins here subscribes the watcher that calls it. The probe's name is fixed at
        // the start, so the cleanup caused by writing 4 still logs "end 3".
        Probe Start()
        {
            _events.Add($"start {_coins.Value}");
            return new Probe(_events, $"{_coins.Value}");
        }
    }

    [Fact]
    public void An_effect_scope_ends_its_effects_singly_or_together()
    {
        using var app = new TestApp();
        var widget = app.Show(new Widget());
        var effects = Reactive.EffectScope(register =>
        {
            // Runs once on registration and ends at once, so the change to False reaches only the
            // second effect.
            register(() => _events.Add($"early {widget.IsActiveAndEnabled.Value}"), Immediate).Dispose();
            register(() => _events.Add($"late {widget.IsActiveAndEnabled.Value}"), Immediate);
        });

        widget.Enabled = false;
        effects.Dispose();
        widget.Enabled = true;

        Assert.Equal(["early True", "late True", "late False"], _events);
    }

    sealed class Widget : SignalComponent;

    sealed class Probe(List<string> events, string name) : IDisposable
    {
        public void Dispose() => events.Add($"end {name}");
    }
}
