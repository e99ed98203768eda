/*
 * Shows the number of lives or the infinity sign, beside a text that is renewed each second.
 * UpdateTimers chooses the tick method by the state of the lives; it runs when the signal changes
 * and when the component is enabled, and OnDisable stops the ticking. The old countdown is
 * disposed before a new one is made, so that two never tick at once.
 */
namespace Game;

/// <summary>The lives counter: how many there are, and the time until the next, or until infinite lives end.</summary>
public sealed class HeartCurrencyController : Component, IAppLogger
{
    readonly Label _count;
    readonly SceneObject _infinite;
    readonly Label _timer;
    readonly LocalizedString _fullText = new("lives_full");
    readonly CurrencyTarget _target;
    IDisposable? _countdown;

    public HeartCurrencyController()
    {
        var heart = Kit.Icon("heart", Kit.CounterHeight)
            .Holding(
                Kit.Outlined(17, on: Palette.Hard).At(0, 2).Into(out _count),
                Kit.Glyph("infinity", 22, Palette.Hard).At(0, 2).Hidden().IntoObject(out _infinite)
            );
        _target = new CurrencyTarget(heart) { IsSilent = true };
        Kit.Counter(_target, Kit.Text(Lettering.Strong(15)).Into(out _timer), width: 98, showsPlus: false)
            .Named("HeartBadge")
            .With(this);
    }

    static Signal<Hearts> HeartsSignal => Dependencies.HeartsManager.HeartsSignal;

    public void UpdateTimers()
    {
        ResetTimers();
        // The watch in OnCreate names no signal, so this read of Value is what ties it to the
        // lives. The tick methods use Peek.
        var isInfinite = HeartsSignal.Value.IsInfinite();
        (_infinite.Active, _count.Object.Active) = (isInfinite, !isInfinite);
        Action tick = isInfinite ? UpdateInfiniteHeartsTimer : UpdateReplenishTimer;
        // A disabled counter still gets its text, but no timer; OnEnable comes back here to start
        // one.
        if (IsActiveAndEnabled)
            _countdown = Timers.Every(1, tick);
        // Fills the text without waiting a second for the first tick. It has to follow the
        // assignment above: with all lives available, the tick disposes the countdown that was
        // just made.
        tick();
    }

    public void UpdateReplenishTimer()
    {
        var hearts = HeartsSignal.Peek;
        _count.Text = $"{hearts.AvailableHeartsCount()}";
        if (!hearts.AllAvailable())
        {
            _timer.SetPlainText(hearts.TimeToNextReplenish().ToFormattedString());
            return;
        }
        _timer.SetLocalizedText(_fullText);
        ResetTimers();
    }

    public void UpdateInfiniteHeartsTimer()
    {
        // Once infinite time has run out, UpdateTimers swaps the sign for the count and the tick
        // for the replenish one.
        if (HeartsSignal.Peek.IsInfinite())
            _timer.SetPlainText(HeartsSignal.Peek.TimeToInfiniteExpiration().ToFormattedString());
        else
            UpdateTimers();
    }

    public void ResetTimers() => _countdown?.Dispose();

    /// <summary>Flies one particle to the counter. The number follows the lives by itself.</summary>
    public Task AttractorListening(ParticleSystem particles) =>
        _target.Attractor.AttractParticles(particles, new Burst(0, 1), _target.PlayAttractEffects);

    protected override void OnCreate() => Reactive.Scope(this).Watch(UpdateTimers);

    protected override void OnEnable() => UpdateTimers();

    protected override void OnDisable() => ResetTimers();
}
