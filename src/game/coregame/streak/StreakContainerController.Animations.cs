/*
 * Plays the row's animations one at a time. Enqueue starts Pump if it is not running, and Pump
 * hands a step the generation current when that step starts, not when it was queued.
 * ResetAnimations raises the generation and empties the queue, so a running step gives up at its
 * next IsCurrent check, which has to follow an await before the step touches the row again.
 */
namespace Game.Solitaire;

public sealed partial class StreakContainerController
{
    const float StaggerDelay = 0.08f;
    const float CardsInStartDelay = 0.25f;

    // Each step is told the generation it belongs to, and stops when the row has been set up anew since.
    readonly Queue<Func<int, Task>> _pendingAnimations = new();
    int _animationGeneration;
    bool _animating;

    /// <summary>
    /// `_animating` stays true between queued steps, so this waits for the whole queue; the
    /// destroyed check ends the wait when the row goes away.
    /// </summary>
    public Task WaitUntilIdle() => Wait.Until(() => !_animating || IsDestroyed);

    bool IsCurrent(int generation) => generation == _animationGeneration && !IsDestroyed;

    void ResetAnimations()
    {
        _animationGeneration++;
        _pendingAnimations.Clear();
        _anticipationParticles.Stop(clear: true);
        _animator.Rebind();
        _coinPileController.ResetPose();
    }

    void Enqueue(Func<int, Task> step)
    {
        _pendingAnimations.Enqueue(step);
        if (!_animating)
            Pump().Finally(() => _animating = false).Forget();
    }

    async Task Pump()
    {
        _animating = true;
        while (!IsDestroyed && _pendingAnimations.TryDequeue(out var step))
            await step(_animationGeneration);
    }

    Task Rebuild()
    {
        LayoutCards();

        // A payout may have been among the steps that were dropped.
        _coinPouchController.SetAmount(_cardStreak.EarnedCoins);
        return Wait.NextFrame();
    }

    async Task AnimateFill(int slot, int generation)
    {
        // The row may have been laid out anew since the slot was queued; an index outside it, -1
        // included, yields null and the step ends.
        if (_cards.ElementAtOrDefault(slot) is not { } card)
            return;
        await card.FillAnimated();
        if (!IsCurrent(generation))
            return;
        card.SetFilled(true);
        RefreshAnticipation();
    }

    async Task AnimateTierCleared(int generation)
    {
        // The row still shows the cleared tier, so its last card is the one to fill; LayoutCards
        // brings in the next tier below.
        await AnimateFill(_cards.Count - 1, generation);
        if (!IsCurrent(generation))
            return;
        _coinPouchController.CountUpOnFirstArrival(_cardStreak.EarnedCoins);
        PlayCardsOut().Forget();
        await _coinPileController.PrepareForNextTier();
        if (!IsCurrent(generation))
            return;
        LayoutCards();
        await Task.WhenAll(PlayCardsIn(generation), _coinPileController.AnimateNextTier());
    }

    async Task PlayCardsOut()
    {
        // Walks a copy, because LayoutCards clears `_cards` while this loop is still waiting
        // between cards.
        foreach (var card in _cards.ToList())
        {
            card.StreakCardOut().Forget();
            await Wait.Seconds(StaggerDelay);
        }
    }

    async Task PlayCardsIn(int generation)
    {
        // Hidden before the wait, or the new cards would stand there for 0.25 s before coming in.
        // The third card then starts 0.25 + 2 * 0.08 = 0.41 s after this line.
        _cards.ForEach(card => card.HideInstant());
        await Wait.Seconds(CardsInStartDelay);
        if (IsCurrent(generation))
            await Task.WhenAll(_cards.Select((card, index) => card.StreakCardIn(index * StaggerDelay)));
    }
}
