/*
 * Checks the timing and dependency rules of signals, computed values and effects, judged by what
 * the effects record. An Immediate effect runs on creation and within a write that changes a
 * signal it read, so its exception reaches the writer. A deferred one, the default, waits for
 * app.Step, and its exception is looked up through the app instead.
 */
using Vantrel.Signals;
using static Vantrel.Signals.EffectTiming;

namespace Tablorn.UnitTests;

public sealed class SignalTests
{
    [Fact]
    public void An_effect_follows_changes_to_what_its_last_run_read()
    {
        using var app = new TestApp();
        Signal<bool> isOpen = new(true);
        Signal<int> coins = new(1);
        List<int> seen = [];
        // Only a read through Value subscribes, not Peek. Once isOpen is false, the last run has
        // read isOpen alone, so coins = 3 adds nothing. Writing an equal 1 is silent too, whereas
        // TriggerInspector reruns the effect without a change, which gives the second 2.
        var effect = Reactive.Effect(() => seen.Add(isOpen.Value ? coins.Value : -coins.Peek), Immediate);

        coins.Value = 1;
        coins.Value = 2;
        coins.TriggerInspector();
        isOpen.Value = false;
        coins.Value = 3;
        effect.Dispose();
        isOpen.Value = true;

        Assert.Equal([1, 2, 2, -2], seen);
    }

    [Fact]
    public void A_deferred_effect_wakes_the_app_and_runs_once_ahead_of_the_other_late_steps()
    {
        using var app = new TestApp();
        Signal<int> coins = new();
        List<string> order = [];
        // Added before the effect, so registration order cannot explain why "coins 5" comes first.
        app.App.PostLateUpdate.Add(() => order.Add("step"));
        Reactive.Effect(() => order.Add($"coins {coins.Value}"), Deferred);
        app.Step(2);
        order.Clear();
        Assert.True(app.App.IdleSeconds(pictureChanged: false) > 0);

        for (var i = 0; i < 5; i++)
            coins.Value++;

        Assert.Equal(0, app.App.IdleSeconds(pictureChanged: false));
        app.Step();
        Assert.Equal(["coins 5", "step"], order);
    }

    [Fact]
    public void A_computed_value_tells_its_readers_only_of_a_different_result()
    {
        using var app = new TestApp();
        Signal<int> coins = new(10);
        var canBuy = Reactive.Computed(() => coins.Value >= 50);
        List<bool> seen = [];
        Reactive.Effect(() => seen.Add(canBuy.Value), Immediate);
        // The first read of the computed value makes its reader run twice. The list is then
        // cleared to count only what later writes cause.
        Assert.Equal([false, false], seen);
        seen.Clear();

        coins.Value = 20;
        coins.Value = 60;
        Assert.Equal([true], seen);

        // A disposed computed value keeps its last result: coins falls to 0, yet the reader's one
        // further run still sees true.
        canBuy.Dispose();
        coins.Value = 0;
        Assert.Equal([true, true], seen);
    }

    [Fact]
    public void A_computed_value_over_another_keeps_notifying()
    {
        using var app = new TestApp();
        Signal<int> coins = new(1);
        var doubled = Reactive.Computed(() => coins.Value * 2);
        var runs = 0;
        // The tuple counts the run and takes the element name Value from doubled.Value, so the
        // trailing .Value is the doubled number.
        var label = Reactive.Computed(() => (runs++, doubled.Value).Value);
        Assert.Equal(2, label.Value);
        runs = 0;

        coins.Value = 5;

        // Asserted before label is read again, so the run must come from the write.
        Assert.Equal(1, runs);
        Assert.Equal(10, label.Value);
    }

    [Fact]
    public void A_failing_immediate_effect_fails_the_write_and_stays_subscribed()
    {
        using var app = new TestApp();
        Signal<int> divisor = new(1);
        var result = 0;
        Reactive.Effect(() => result = 10 / divisor.Value, Immediate);

        // The failing run read divisor before it threw, so the write of 5 runs it again: 10 / 5 =
        // 2.
        Assert.Throws<DivideByZeroException>(() => divisor.Value = 0);
        divisor.Value = 5;

        Assert.Equal(2, result);
    }

    [Fact]
    public void Watchers_behind_a_failing_deferred_one_run_in_the_next_frame()
    {
        using var app = new TestApp();
        var hasRun = false;
        // Must be registered first: its exception ends the flush, which leaves the second effect
        // queued and the idle time at 0.
        Reactive.Effect(() => throw new InvalidOperationException("broken"));
        Reactive.Effect(() => hasRun = true);

        app.Step();
        app.ExpectError("broken");
        Assert.Equal((false, 0), (hasRun, app.App.IdleSeconds(pictureChanged: false)));

        app.Step();
        Assert.True(hasRun);
    }

    [Theory]
    [InlineData(Immediate)]
    [InlineData(Deferred)]
    public void A_watcher_may_requeue_itself_but_not_without_end(EffectTiming timing)
    {
        using var app = new TestApp();
        Signal<int> count = new();
        Signal<int> goal = new(20);
        // Each run changes the count it has read and so queues itself, until Math.Min yields the
        // value already there and the equal write wakes nobody.
        Reactive.Effect(() => count.Value = Math.Min(count.Value + 1, goal.Value), timing);
        app.Step();
        Assert.Equal(20, count.Peek);
        Assert.Empty(app.UnexpectedErrors);

        goal.Value = int.MaxValue;
        app.Step();
        app.ExpectError("keeps queuing itself");

        // The effect survives being cut off: Math.Min(count + 1, 3) brings the count straight down
        // to 3.
        goal.Value = 3;
        app.Step();
        Assert.Equal(3, count.Peek);
    }
}
