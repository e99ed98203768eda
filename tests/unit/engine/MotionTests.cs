/*
 * Checks everything that moves over time: easing curves, tweens, sequences, animator states and
 * particles. Apart from the curves, which are plain functions, each test puts its objects into a
 * TestApp and moves the clock on with Wait, Await, Step or Skip, then compares values with those
 * due at that moment. Linear easing is used where a value is read half way, so that it can be
 * worked out by hand.
 */
namespace Tablorn.UnitTests;

public sealed class MotionTests
{
    /// <summary>
    /// The values come from the usual formulas: OutCubic at 0.5 is 1 - 0.5³ = 0.875, OutExpo at 0.1
    /// is 1 - 2⁻¹ = 0.5, and OutBack overshoots 1 before it settles.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    public void Eases_have_their_standard_curves(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.At(time), tolerance: 1e-4f);

    [Fact]
    public void An_awaited_tween_ends_when_it_completes_is_killed_or_loses_its_object()
    {
        using var app = new TestApp();
        var (kept, killed, lost) = (
            app.Show(Ui.Group("Kept")),
            app.Show(Ui.Group("Killed")),
            app.Show(Ui.Group("Lost"))
        );
        var completions = 0;
        var tweens = new[] { kept, killed, lost }
            .Select(target => target.TweenX(100, 1).Eased(Ease.Linear).OnComplete(() => completions++))
            .ToList();

        app.Wait(0.5);
        killed.KillTweens();
        lost.Destroy();
        // All three tasks have to end or this would hang, but just the tween that ran its full
        // length calls its OnComplete. The killed one stays half way, at 50.
        app.Await(Task.WhenAll(tweens.Select(tween => tween.Completion)));

        Assert.Equal((100, 1), (kept.Position.X, completions));
        Assert.Equal(50, killed.Position.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_looping_sequence_replays_two_tweens_of_one_value_in_order()
    {
        using var app = new TestApp();
        var card = app.Show(Ui.Group("Card"));
        var calls = 0;
        // The first tween runs from 0 to 1, the inserted one from 2 to 3, and the interval follows
        // that one, so a round lasts 4 seconds.
        new Sequence()
            .Append(card.TweenX(100, 1).Eased(Ease.Linear).OnComplete(() => calls++))
            .Insert(2, card.TweenX(40, 1).Eased(Ease.Linear))
            .AppendInterval(1)
            .Loop();

        app.Wait(0.5);
        // Samples are taken at 0.5, 1.5 and so on. The second tween starts from 100, so it is at
        // 70 half way. The fifth sample is 50 because the new round starts from 0 again; from the
        // 40 left behind it would be 70.
        foreach (var expected in new[] { 50, 100, 70, 40, 50, 100, 70 })
        {
            Assert.Equal(expected, card.Position.X, tolerance: 0.1f);
            app.Wait(1);
        }
        // The first tween has completed at 1 and at 5 seconds, once in each round.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void Overlapping_punches_end_at_the_resting_scale()
    {
        using var app = new TestApp();
        var icon = app.Show(Ui.Group("Icon"));
        icon.PunchScale(0.2f, 0.2f);
        app.Wait(0.06);
        Assert.True(icon.Scale.X > 1.15f);

        // The second punch begins while the icon is still enlarged. It must not take that scale
        // for the resting one, or the icon would stay too big.
        app.Await(icon.PunchScale(0.2f, 0.2f).Completion);
        Assert.Equal(Vector2.One, icon.Scale);
    }

    [Fact]
    public void An_animator_raises_events_follows_on_and_leaves_nothing_half_way()
    {
        using var app = new TestApp();
        var (card, animator, events) = (Ui.Group("Card"), new Animator(), new List<string>());
        animator.EventRaised += events.Add;
        // Keys are pairs of time and value. Fade ends after 1 second and hands over to Bob, whose
        // event then comes at 1.5 and 2.5, hence two "top" within 2.8 seconds.
        animator.State("Fade", 1).Alpha(card, (0, 1), (1, 0.5f)).Event(0, "begin").Event(1, "end").Then("Bob");
        animator.State("Bob", 1).ShiftY(card, (0, 0), (0.5f, 4), (1, 0)).Event(0.5f, "top").Loop();
        animator.State("Grow", 1).Scale(card, (0, 1), (1, 2)).OnTrigger("Go");
        app.Show(card.With(animator));

        animator.Play("Fade");
        app.Wait(2.8);
        Assert.Equal(["begin", "end", "top", "top"], events);

        // Bob is cut off on its way down. Its shift has to be back at zero at once, without a
        // step, while the finished Fade keeps its final alpha of 0.5.
        animator.SetTrigger("Go");
        Assert.Equal((0.5f, Vector2.Zero), (card.Alpha, card.Shift));
        app.Wait(0.5);
        // Rebinding in the middle of Grow restores what the states changed: alpha and scale are
        // both 1 again.
        animator.Rebind();
        Assert.Equal((1, Vector2.One), (card.Alpha, card.Scale));
    }

    [Fact]
    public void A_shake_swings_to_both_sides_less_each_time_and_comes_to_rest()
    {
        using var app = new TestApp();
        var (card, animator) = (Ui.Group("Card"), new Animator());
        animator.State("Shake", 0.4f).Shake(card, strength: new(15, 0), vibrato: 12);
        app.Show(card.With(animator));

        animator.Play("Shake");
        var path = new List<float>();
        for (; animator.NormalizedTime() < 1; app.Step())
            path.Add(card.Shift.X);

        // A turn is the middle one of three successive samples where the direction changes, which
        // makes the product of the two differences negative.
        var turns = path.Zip(path.Skip(1), path.Skip(2))
            .Where(three => (three.Second - three.First) * (three.Third - three.Second) < 0)
            .Select(three => three.Second)
            .ToList();
        Assert.Equal(5, turns.Count);
        Assert.Equal(15, turns[0], tolerance: 1.5f);
        // Neighbouring turns must lie on opposite sides, and each must be smaller than the one
        // before.
        Assert.All(
            turns.Zip(turns.Skip(1)),
            pair => Assert.True(pair.First * pair.Second < 0 && Math.Abs(pair.Second) < Math.Abs(pair.First))
        );
        Assert.Equal(Vector2.Zero, card.Shift);
    }

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(5)]
    public void Every_attracted_particle_arrives_however_long_the_frames_are(double frameSeconds)
    {
        using var app = new TestApp();
        var style = new ParticleStyle(Picture.Solid) { Speed = (100, 900), Lifetime = (0.3f, 1) };
        // Four cycles of 3 and a single one make 13 particles. The last is due at 0.5 and lives at
        // most 1 second, so a frame of 5 seconds swallows all births and deaths at once and still
        // has to count each arrival.
        var particles = app.Show(
            new ParticleSystem(style, new Burst(0, 3, Cycles: 4, Interval: 0.1f), new Burst(0.5f, 1))
        );
        var attractor = app.Show(new ParticleAttractor().At(Anchor.TopRight));
        var arrivals = 0;
        attractor.Attracted += () => arrivals++;

        attractor.AddParticleSystem(particles);
        particles.Play();
        while (particles.IsAlive)
            app.Skip(TimeSpan.FromSeconds(frameSeconds));

        Assert.Equal(13, arrivals);
    }
}
