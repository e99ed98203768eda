/*
 * Turns the state of the board into card views and a RenderPlan of what changed. Render reads the
 * new entries of the action log, projects each pile onto views, retires the views whose cards are
 * gone, and then stacks and places the rest. The log comes first because the projection asks the
 * plan which cards landed and where jokers appeared. Animations that follow run in the background
 * from the same plan.
 */
namespace Game.Solitaire;

public sealed partial class SolitaireBoardController
{
    /// <summary>
    /// Cards met by the current projection. RecycleAbsent retires the view of a card that is not in
    /// here.
    /// </summary>
    readonly HashSet<ICard> _live = [];
    RenderPlan _renderPlan = new();
    /// <summary>
    /// How many of the board's actions have been read; a change of board sets it back to 0.
    /// </summary>
    int _actionCursor;

    /// <summary>Brings the views up to date with the board. What is left to play goes on by itself.</summary>
    public void Render(bool animated)
    {
        CancelIdleHint();
        // For another board this resets the action cursor and the pending reward, so it must run
        // before either is read.
        EnsurePlaceholders(Board);
        _renderPlan = new RenderPlan { Reward = _pendingCollectionEventReward };
        _pendingCollectionEventReward = null;
        ConsumeActions(_renderPlan);

        _live.Clear();
        ProjectPile(Board.Stockpile.Cards, SolitairePileType.Stock, 0);
        ProjectPile(Board.Waste.Cards, SolitairePileType.OpenStock, 0);
        foreach (var (index, foundation) in Board.FoundationPiles.Index())
            ProjectFoundation(foundation, index, animated);
        foreach (var (index, column) in Board.TableauPiles.Index())
            ProjectPile(column.Cards, SolitairePileType.Tableau, index);
        RecycleAbsent(_renderPlan);

        UpdateStockCounter(Board.Stockpile.Cards.Count);
        MovesSlot?.SetMoves(Board.MovesLeft);
        _stockSlot?.SetStockExhausted(Board.Stockpile.Top is null && Board.Waste.Top is null);
        Restack();
        // Places are computed from Object.Size, so the layout is settled first.
        Layout.UpdateNow();
        LayoutCards(animated);
        // Cards that left the board need this even when the render is not animated.
        if (_renderPlan.HasChoreography(animated))
            Choreograph(_renderPlan, animated, BoardToken).Forget();
    }

    /// <summary>
    /// Goes through the actions since the last render. A completion counts only if the latest move
    /// before it in this batch went to the same foundation, since that move tells where the last
    /// cards came from.
    /// </summary>
    void ConsumeActions(RenderPlan plan)
    {
        (SolitairePileType Pile, int Index, int Foundation)? last = null;
        foreach (var action in Board.Actions.Skip(_actionCursor))
        {
            switch (action)
            {
                case FromWasteToFoundationAction(var foundation, var activated):
                    // A move that activates the foundation brings its category card, which is not
                    // a word: a stack of three then counts as 2, and a single card as 0.
                    plan.LogLandings.Add((foundation, activated ? 0 : 1));
                    last = (SolitairePileType.OpenStock, 0, foundation);
                    break;
                case FromTableauToFoundationAction(var column, var foundation, _, var count, var activated):
                    plan.LogLandings.Add((foundation, activated ? count - 1 : count));
                    last = (SolitairePileType.Tableau, column, foundation);
                    break;
                case CompletedFoundationPileAction(var foundation)
                    when last is { } move && move.Foundation == foundation:
                    (plan.CompletedFoundation, plan.CompletionSource) = (foundation, (move.Pile, move.Index));
                    // The foundation is empty by now, so these cards must not defer the faces of
                    // whatever is projected there. StageCompletionRun shows them instead.
                    plan.LogLandings.RemoveAll(landing => landing.Foundation == foundation);
                    break;
                case AddJokerAction(var column):
                    plan.AppearedJokerPiles.Add(column);
                    break;
            }
        }
        _actionCursor = Board.Actions.Count;
    }

    void ProjectPile(List<ICard> cards, SolitairePileType pile, int index)
    {
        foreach (var (position, card) in cards.Index())
        {
            var above = cards.ElementAtOrDefault(position + 1);
            // A category card under a joker still counts as uncovered.
            var covered = above is not null && (card, above) is not (CategoryCard, JokerCard);
            // ViewFor must run before Bind, as it compares the view's old place with the new one
            // to decide whether to raise it.
            ViewFor(card, pile, index, position).Bind(card, pile, index, position, covered);
        }
    }

    void ProjectFoundation(FoundationPile foundation, int index, bool animated)
    {
        const SolitairePileType pile = SolitairePileType.Foundation;
        var (matched, total) = (foundation.Cards.Count, foundation.Category?.Size ?? 0);
        var landed = _renderPlan.LandedWordsOn(index);
        // Faces keep their old state until the arriving words settle. A category card alone gives
        // 0 and is not deferred.
        var isDeferred = animated && landed > 0;
        List<ICard> cards = foundation.Category is { } category ? [category, .. foundation.Cards] : foundation.Cards;

        foreach (var (position, card) in cards.Index())
        {
            // Read before Bind overwrites the pile. A card without a view has not arrived from
            // anywhere, so it counts as false.
            var hasArrived = _views.GetValueOrDefault(card) is { Pile: not pile };
            var view = ViewFor(card, pile, index, position);
            view.Bind(card, pile, index, position, position < cards.Count - 1, matched, total, refresh: !isDeferred);
            if (isDeferred)
                _renderPlan.Morph.Add(view);
            // If two words land and make five, PreviousCount is 3 and their AddedCount is 4 and 5.
            if (hasArrived && card is CategoryCard)
                _renderPlan.PlacedCategories.Add(view);
            else if (hasArrived)
                _renderPlan.Landings.Add(
                    new(view, foundation.Cards.IndexOf(card) + 1, total, matched - Math.Max(landed, 0))
                );
        }
    }

    /// <summary>The card's own view or a new one, raised over all others unless it is at that place already.</summary>
    SolitaireCardController ViewFor(ICard card, SolitairePileType pile, int index, int position)
    {
        _live.Add(card);
        if (_views.TryGetValue(card, out var view))
        {
            if (!view.IsIn(pile, index) || view.PositionInPile != position)
                Raise(view);
            return view;
        }

        Raise(view = _views[card] = TakeFromPool());
        _renderPlan.Fresh.Add(view);
        // The log names only the column, so the new view found there is taken for the joker that
        // appeared.
        if (card is JokerCard && pile == SolitairePileType.Tableau && _renderPlan.AppearedJokerPiles.Contains(index))
            _renderPlan.AppearedJokers.Add(view);
        return view;
    }

    void RecycleAbsent(RenderPlan plan)
    {
        // Copied to a list because the loop removes entries from _views.
        foreach (var (card, view) in _views.Where(entry => !_live.Contains(entry.Key)).ToList())
        {
            _views.Remove(card);
            _removing.Add(view);
            view.Object.IgnoresInput = true;
            (card is JokerCard ? plan.RemovedJokers : plan.Exiting).Add(view);
        }
        if (plan.CompletedFoundation >= 0)
            StageCompletionRun(plan);
    }

    /// <summary>
    /// The board has emptied the foundation already, but the cards that filled it must be seen to land.
    /// </summary>
    void StageCompletionRun(RenderPlan plan)
    {
        const SolitairePileType pile = SolitairePileType.Foundation;
        var size = plan.Exiting.Select(view => view.Card).OfType<CategoryCard>().FirstOrDefault()?.Size ?? 0;
        var run = ExitingFrom(plan.CompletionSource.Pile, plan.CompletionSource.Index);
        // Both lists are filled before the loop below rebinds the views, since the search goes by
        // their old piles. With a category card and six words in place, a run of two gets
        // positions 7 and 8.
        List<SolitaireCardController> full = [.. ExitingFrom(pile, plan.CompletedFoundation), .. run];

        foreach (var (position, view) in full.Index())
            view.Bind(
                view.Card!,
                pile,
                plan.CompletedFoundation,
                position,
                view != full[^1],
                size,
                size,
                refresh: false
            );
        // These views have left _views, so LayoutCards will not place them.
        foreach (var view in run)
        {
            Raise(view);
            LayoutItem(view, animated: true);
        }
        plan.Morph.AddRange(full);
        plan.CompletionLanded.AddRange(run);

        List<SolitaireCardController> ExitingFrom(SolitairePileType source, int index) =>
            [.. plan.Exiting.Where(view => view.IsIn(source, index)).OrderBy(view => view.PositionInPile)];
    }
}
