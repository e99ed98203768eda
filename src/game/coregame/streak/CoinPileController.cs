namespace Game.Solitaire;

/// <summary>The coins at the end of the streak row: what the tier pays.</summary>
public sealed class CoinPileController : Component
{
    const int PouchLayer = 1;

    readonly Label _coinPileText;
    readonly Animator _animator = new();

    /// <param name="pouch">Swells to take the coins.</param>
    /// <param name="pouchAttractor">Where they fly.</param>
    public CoinPileController(SceneObject pouch, ParticleAttractorProp pouchAttractor)
    {
        var coins = Effects.Flight("Icons/coin", size: 20, count: 3);
        coins.Style = coins.Style with { Lifetime = (0.45f, 0.55f), Direction = (30, 120), Speed = (120, 200) };
        var pile = Ui.Row(2, Kit.Icon("coin", 22), Kit.Outlined(15).Into(out _coinPileText));
        this.Named("CoinPile").Size(48, 24).Holding(pile, coins).With(_animator);

        _animator
            .State("StreakCashout", 0.55f)
            .Scale(pile, (0, 1), (0.25f, 1.4f), (0.5f, 1.3f), (1, 0, Ease.InBack))
            .Call(0, () => Dependencies.AudioManager.Play(Sounds.Streak))
            .Call(0.2f, () => pouchAttractor.AttractParticles(coins).Forget());
        _animator.State("StreakRestart", 0.35f).Scale(pile, (0, 0), (1, 1, Ease.OutBack));
        _animator.State("CoinPouchIn", 0.25f, PouchLayer).Scale(pouch, (0, 1), (1, 1.15f, Ease.OutBack));
        _animator.State("CoinPouchOut", 0.5f, PouchLayer).Scale(pouch, (0.4f, 1.15f), (1, 1));
    }

    public void SetAmount(int amount) => _coinPileText.Text = $"+{amount}";

    public Task PrepareForNextTier()
    {
        _animator.Play("CoinPouchIn", PouchLayer);
        return _animator.PlayAsync("StreakCashout");
    }

    public Task AnimateNextTier()
    {
        _animator.Play("CoinPouchOut", PouchLayer);
        return _animator.PlayAsync("StreakRestart");
    }

    /// <summary>Ends a payout half way, with the pile and the pouch as they are at rest.</summary>
    public void ResetPose() => _animator.Rebind();
}
