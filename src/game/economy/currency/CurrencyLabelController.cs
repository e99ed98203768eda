/*
 * Keeps the number on show in Amount and writes it to the label in the same step, ApplyAmount.
 * SetAmount and SetCoinsAnimated first kill a running count, which would otherwise go on
 * overwriting the new number.
 */
namespace Game;

/// <summary>Shows an amount on a label, at once or counting towards it.</summary>
public sealed class CurrencyLabelController : Component
{
    const float AnimationDuration = 0.2f;

    readonly TextFormatter _formatter = new();
    Tween? _tween;

    public CurrencyLabelController(Label label)
    {
        label.With(_formatter).With(this);
        ApplyAmount(0);
    }

    public int Amount { get; private set; }

    public void SetAmount(int newAmount)
    {
        _tween?.Kill();
        ApplyAmount(newAmount);
    }

    /// <summary>
    /// Leaves the tween alone, because it is also the tween's own step.
    /// </summary>
    public void ApplyAmount(int newAmount) => _formatter.SetNumber(Amount = newAmount);

    public Task SetCoinsAnimated(int coins, float? duration = null)
    {
        _tween?.Kill();
        _tween = Tween
            .From(
                () => Amount,
                (from, t) => ApplyAmount((int)Math.Round(double.Lerp(from, coins, t))),
                duration ?? AnimationDuration
            )
            .Link(this);
        return _tween.Completion;
    }

    /// <summary>
    /// Adds to the number on show, not to the goal of a running count: at 40 on the way to 100, a
    /// delta of 10 ends at 50.
    /// </summary>
    public void AddAmount(int delta, bool animated)
    {
        if (animated)
            SetCoinsAnimated(Amount + delta).Forget();
        else
            SetAmount(Amount + delta);
    }
}
