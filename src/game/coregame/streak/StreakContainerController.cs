/*
 * SetUp comes first: it ties the row to a streak and decides whether the feature is on. AddCard,
 * ResetTierProgress and Reset then change the streak and queue a step that brings the row up to
 * date. AbsorbCoins goes round the queue, so its caller awaits the returned task, not
 * WaitUntilIdle.
 */
namespace Game.Solitaire;

/// <summary>
/// The row over the board that counts cards placed without a mistake, and the pouch with the level's coins. The streak
/// itself changes at once; the row catches up, one animation after another.
/// </summary>
public sealed partial class StreakContainerController : Component, IClickHandler
{
    const int CoinsPerPacket = 8;
    const float PacketDelay = 0.05f;

    readonly List<StreakCardController> _cards = [];
    CardStreak _cardStreak = new();
    bool _enabled;

    public int PouchAmount => _coinPouchController.Amount;

    public void SetUp(CardStreak cardStreak)
    {
        // Comes before the new streak is taken over, so that steps of the old one stop instead of
        // drawing on the new row.
        ResetAnimations();
        _cardStreak = cardStreak;
        _coinPouchController.SetAmount(cardStreak.EarnedCoins);
        _background.Active = _enabled = Dependencies.LevelManager.IsCardStreakUnlocked();
        if (_enabled)
            LayoutCards();
    }

    public CardStreak.Result AddCard()
    {
        if (!_enabled)
            return default;
        var result = _cardStreak.AddCard();
        // Taken now, since the streak may have moved on when the step runs: two quick cards in a
        // fresh tier queue slots 0 and 1.
        var slot = _cardStreak.TierProgress - 1;
        Enqueue(generation => result.TierCleared ? AnimateTierCleared(generation) : AnimateFill(slot, generation));
        return result;
    }

    public void ResetTierProgress()
    {
        if (!_enabled)
            return;
        _cardStreak.ResetTierProgress();
        // Fills not yet begun would be drawn for progress that is gone. A step already running
        // still finishes, and Rebuild follows it.
        _pendingAnimations.Clear();
        Enqueue(_ => Rebuild());
    }

    public void Reset()
    {
        // The streak is reset even where the row is switched off; only the redraw is skipped.
        _cardStreak.Reset();
        if (_enabled)
            Enqueue(_ => Rebuild());
    }

    /// <summary>Flies the coins for the moves that were left into the pouch.</summary>
    public Task AbsorbCoins(ParticleSystem particles, int coins)
    {
        if (coins <= 0)
            return Task.CompletedTask;
        _cardStreak.AddCoins(coins);
        _animator.Play(PouchInState, layer: 1);
        PlayCardsOut().Forget();
        return _coinPouchController.Attract(particles, coins, CoinsPerPacket, PacketDelay);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (_enabled)
            Dependencies.Presenter.Show<SolitaireStreakTutorialOverlay, bool>().Forget();
    }

    void LayoutCards()
    {
        // Reads the streak as it is now, not as it was when a step was queued. With a goal of 5
        // and progress of 2, slots 0 and 1 come out filled.
        _cards.ForEach(card => card.Object.SafeDestroy());
        _cards.Clear();
        for (var i = 0; i < _cardStreak.TierGoal; i++)
        {
            _cards.Add(_slots.AddChild(new StreakCardController()));
            _cards[i].SetFilled(i < _cardStreak.TierProgress);
        }
        _coinPileController.SetAmount(_cardStreak.TierReward);
        RefreshAnticipation();
    }

    void RefreshAnticipation()
    {
        // Twinkles only when one card is missing: goal 5 plays at progress 4 and stops at 3.
        if (_cardStreak.TierGoal - _cardStreak.TierProgress == 1)
            _anticipationParticles.Play();
        else
            _anticipationParticles.Stop();
    }
}
