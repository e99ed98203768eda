/*
 * Supplies the handlers that WireGameLogic plugs into the input code: MayPickUp before a drag,
 * ApplyDrop at its end and HandleTap on a tap. ApplyDrop changes the board but not the views;
 * OnEndDrag then clears the drag, renders, and calls Refuse if the drop failed on another pile. A
 * drop that earns event progress leaves its reward in a field, which the next Render takes and
 * clears.
 */
namespace Game.Solitaire;

// What the player's gestures mean to the board. The board alone decides what is allowed and which cards move.
public sealed partial class SolitaireBoardController
{
    (CollectionEventType Type, int Count)? _pendingCollectionEventReward;

    /// <summary>
    /// The open stock gives up only its top card, a column what the board allows, and other piles
    /// nothing.
    /// </summary>
    bool MayPickUp(SolitaireCardController card) =>
        card.IsFaceUp
        && card.Pile switch
        {
            SolitairePileType.OpenStock => card.Card == Board.Waste.Top,
            SolitairePileType.Tableau => Board.CanPickUpTableauCard(card.PileIndex, card.PositionInPile),
            _ => false,
        };

    void HandleTap(SolitaireBoardItemController item)
    {
        // Comes first, so a face-up joker acts as a joker in whatever pile it lies.
        if (item is SolitaireCardController { Card: JokerCard, IsFaceUp: true })
            JokerCardTapped?.Invoke();
        else if (item.Pile == SolitairePileType.Stock)
            TapStock();
    }

    void TapStock()
    {
        // The stock is reset only when no card could be drawn. If both fail, nothing has changed,
        // so there is no render and no event.
        if (!Board.DrawFromStockpile())
        {
            if (!Board.ResetStockpile())
                return;
            Dependencies.AudioManager.Play(Sounds.FlipDeck);
        }
        // Comes before MoveApplied, so that its listeners find the views up to date.
        Render(animated: true);
        Dependencies.Haptics?.LightFeedback();
        MoveApplied?.Invoke();
    }

    bool ApplyDrop(Drag drag, DropTarget? target)
    {
        // A reward left from an earlier drop must not be shown for this one.
        _pendingCollectionEventReward = null;
        if (target is not var (pile, index, _))
            return false;
        // The guards with "is var result" always match: they run the move once and name its
        // result. A move that the board refuses thus ends in its own arm, and no other move is
        // tried.
        var (success, completed) = (drag.FromPile, pile) switch
        {
            (SolitairePileType.OpenStock, SolitairePileType.Foundation)
                when Board.FromWasteToFoundation(index) is var result => (result.Success, result.Completed),
            (SolitairePileType.Tableau, SolitairePileType.Foundation)
                when Board.FromTableauToFoundation(drag.FromIndex, index) is var result => (
                result.Success,
                result.Completed
            ),
            (SolitairePileType.OpenStock, SolitairePileType.Tableau) => (Board.FromWasteToTableau(index), false),
            (SolitairePileType.Tableau, SolitairePileType.Tableau) => (
                Board.FromTableauToTableau(drag.FromIndex, index).Success,
                false
            ),
            _ => (false, false),
        };
        if (success && pile == SolitairePileType.Foundation)
            NoteFoundationDrop(drag.Stack, completed);
        return success;
    }

    void Refuse(Drag drag, DropTarget target)
    {
        // An empty foundation has no top card to animate, so only the reason below is reported.
        if (
            target is
            { Pile: SolitairePileType.Foundation or SolitairePileType.Tableau, TopCard: { IsFaceUp: true } top }
        )
        {
            InvalidMove?.Invoke();
            AnimateInvalidDrop(top).Forget();
        }
        if (ClassifyRejectedDrop(drag, target) is { } reason)
            RejectedDrop?.Invoke(reason);
    }

    /// <summary>
    /// A hidden category card must give no reason, so that arm stands before the one for
    /// CategoryCard. The second foundation arm is reached only while the foundation has no
    /// category.
    /// </summary>
    InvalidDropReason? ClassifyRejectedDrop(Drag drag, DropTarget target) =>
        target.Pile switch
        {
            SolitairePileType.Tableau => Board.TableauPiles[target.PileIndex].Top switch
            {
                null or JokerCard or { Hidden: true } => null,
                CategoryCard => InvalidDropReason.CategoryCardOnTableau,
                _ => InvalidDropReason.CardOnCard,
            },
            SolitairePileType.Foundation when Board.FoundationPiles[target.PileIndex].Category is not null =>
                InvalidDropReason.WrongFoundationCategory,
            SolitairePileType.Foundation when drag.Card.Card is not CategoryCard =>
                InvalidDropReason.EmptyFoundationNeedsCategory,
            _ => null,
        };

    void NoteFoundationDrop(IReadOnlyList<SolitaireCardController> stack, bool completed)
    {
        // A missing manager, a missing event and a negative variant all end here.
        if (Dependencies.CollectionEventManager is not { Event.Variant: >= 0 and var variant } events)
            return;
        var type = CollectionEventTheme.Type(variant);
        if (GetRewardCount(type, stack, completed) is not (> 0 and var amount))
            return;
        events.AddPendingProgress(amount, variant);
        _pendingCollectionEventReward = (type, amount);
    }

    /// <summary>
    /// A stack of three with two icon cards gives 2 for B, while A gives 1 only if the drop
    /// completed the category.
    /// </summary>
    static int GetRewardCount(CollectionEventType type, IReadOnlyList<SolitaireCardController> stack, bool completed) =>
        type switch
        {
            CollectionEventType.A => completed ? 1 : 0,
            CollectionEventType.B => stack.Count(view => view.Card is IconCard),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Without a reward the task is complete already, so a caller can await it either way.
    /// </summary>
    static Task PlayEventReward(SolitaireCardController card, (CollectionEventType Type, int Count)? reward) =>
        reward is var (type, count) ? card.PlayCollectionEventReward(type, count) : Task.CompletedTask;
}
