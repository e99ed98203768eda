/*
 * Plays out one render plan in time. Choreograph starts the entry animations, lets landed cards
 * settle, celebrates them, sends off jokers and a completed category's top card, and then recycles
 * the views that left. Views on their way out are held in _removing, and Recycle parks only those
 * still in it. The Animate methods run through Logged, which writes a line before and after each
 * animation.
 */
using System.Runtime.CompilerServices;

namespace Game.Solitaire;

// Choreographies of one board run side by side; only a new board stops them.
public sealed partial class SolitaireBoardController
{
    const int MostVfxFrames = 600;

    async Task Choreograph(RenderPlan plan, bool animated, CancellationToken token)
    {
        if (animated)
        {
            plan.AppearedJokers.ForEach(joker => AnimateJokerCardAppeared(joker).Forget());
            plan.Landings.ForEach(landing => AnimateCardAdded(landing).Forget());
        }

        // Without a completion the jokers leave at once; with one they stay until the landed cards
        // have settled. A completion plays its exits even when the render is not animated.
        var isCompleting = plan.CompletionLanded.Count > 0;
        List<Task> exits = isCompleting ? [] : RemoveJokers();
        if (isCompleting || (animated && plan.Morph.Count + plan.PlacedCategories.Count + plan.Landings.Count > 0))
        {
            await Wait.Seconds(SettleDuration, token);
            plan.Morph.ForEach(view => view.Refresh());
            if (animated)
                CelebrateLandings(plan);
        }
        if (isCompleting)
            exits = RemoveJokers();

        var (top, tokenPop) = (plan.CompletionTop, Task.CompletedTask);
        if (top is not null)
        {
            exits.Add(AnimateCategoryCompleted(top));
            tokenPop = PlayEventReward(top, plan.Reward);
        }
        await exits.AwaitAll();
        // The exits are awaited without the token, so a cancel during them is noticed only here,
        // before views are recycled that a new board may have taken over.
        token.ThrowIfCancellationRequested();

        // The top card is left out because its reward may still be playing; it is recycled last.
        foreach (var view in plan.RemovedJokers.Concat(plan.Exiting).Where(view => view != top))
            Recycle(view);
        if (top is null)
            return;
        // Only the faces go, since the view itself must last until tokenPop ends.
        top.HideFaces();
        SpawnCategoryCompletedVfx(top).Forget();
        if (animated)
            CategoryCompleted?.Invoke();
        await tokenPop;
        if (!token.IsCancellationRequested)
            Recycle(top);

        List<Task> RemoveJokers() => plan.RemovedJokers.ConvertAll(AnimateJokerCardRemoved);
    }

    void CelebrateLandings(RenderPlan plan)
    {
        plan.Landings.ForEach(landing => AnimateCardLanded(landing).Forget());
        plan.PlacedCategories.ForEach(category => AnimateCategoryPlaced(category).Forget());
        // The reward goes to the last landing, if that is an icon card and nothing completes.
        // Otherwise Choreograph plays it on the completed top card, when there is one.
        if (plan is { CompletionLanded: [], Landings: [.., { Card: { Card: IconCard } last }] })
            PlayEventReward(last, plan.Reward).Forget();
    }

    void Recycle(SolitaireCardController view)
    {
        // Remove returns false for a view no longer in the set, so a second call does not park it
        // again.
        if (_removing.Remove(view))
            Park(view);
    }

    /// <summary>
    /// Runs up to its first await within the caller's call, so it reads the card's place before the
    /// card can be recycled.
    /// </summary>
    async Task SpawnCategoryCompletedVfx(SolitaireCardController card)
    {
        // Over the cards that later renders raise.
        var effect = _dragLayer.AddChild(CategoryCompletedVfx().Turned(card.Object.Rotation));
        effect.WorldPosition = card.Object.WorldPosition;
        var systems = effect.GetAllInChildren<ParticleSystem>().ToList();
        systems.ForEach(system => system.Play());

        // The frame limit ends the wait even if a particle system never dies.
        var lastFrame = Clock.Frame + MostVfxFrames;
        await Wait.Until(() => Clock.Frame >= lastFrame || !systems.Exists(system => system.IsAlive));
        effect.Destroy();
    }

    /// <summary>
    /// Moves nothing; it waits one frame between its two log lines.
    /// </summary>
    Task AnimateCardAdded(Landing landing) =>
        Logged(() => Wait.NextFrame(), landing.Card, $"{landing.AddedCount}/{landing.TotalCount} ");

    Task AnimateCardLanded(Landing landing)
    {
        var (card, added, total, previous) = landing;
        return Logged(Play, card, $"{added}/{total} (was {previous}) ");

        Task Play() =>
            Task.WhenAll(
                card.PlayAddCount(),
                previous == 0 ? card.PlayCategoryReveal() : Task.CompletedTask,
                card.PlayCategoryGlow(fast: true)
            );
    }

    Task AnimateCategoryPlaced(SolitaireCardController card) => Logged(() => card.PlayCategoryGlow(fast: false), card);

    Task AnimateCategoryCompleted(SolitaireCardController topCard) => Logged(topCard.PlayCategoryCompleted, topCard);

    Task AnimateJokerCardAppeared(SolitaireCardController card) => Logged(card.PlayJokerCardAppeared);

    Task AnimateJokerCardRemoved(SolitaireCardController card) => Logged(card.PlayJokerCardRemoved);

    Task AnimateInvalidDrop(SolitaireCardController card) => Logged(card.PlayShake, card);

    /// <summary>
    /// The log takes its name from the calling method, so call this straight from the Animate
    /// method. If play throws, no completed line is written.
    /// </summary>
    async Task Logged(
        Func<Task> play,
        SolitaireCardController? view = null,
        string detail = "",
        [CallerMemberName] string animation = ""
    )
    {
        var subject = view is null ? $"{animation}:" : $"{animation}: {view.Card}";
        this.Log($"{subject} {detail}started");
        await play();
        this.Log($"{subject} completed");
    }
}
