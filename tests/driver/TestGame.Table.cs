/*
 * Compares the board's model with the card views on the table and throws at the first difference.
 * CheckTable walks the piles in turn, and CheckPile has FaultOf judge a card's view against the
 * place the table computes for it. Views that pass are gathered in a list, and an active view
 * missing from that list then counts as a stray. Fault words the exception for both cases.
 */
using Game;
using Game.Solitaire;

namespace Driver;

public sealed partial class TestGame
{
    /// <summary>
    /// Lets the cards come to rest, and fails unless the table shows the board: each card once, upright, in its place
    /// and its order, with the right side up, and no other card.
    /// </summary>
    public void CheckTable()
    {
        Wait(1.6);
        var (board, table) = (Board, BoardView);
        List<SolitaireCardController> expected = [];
        CheckPile(SolitairePileType.Stock, 0, board.Stockpile.Cards);
        CheckPile(SolitairePileType.OpenStock, 0, board.Waste.Cards);
        foreach (var (index, column) in board.TableauPiles.Index())
            CheckPile(SolitairePileType.Tableau, index, column.Cards);
        foreach (var (index, foundation) in board.FoundationPiles.Index())
            CheckPile(
                SolitairePileType.Foundation,
                index,
                foundation.Category is { } category ? [category, .. foundation.Cards] : []
            );

        // The lower cards of a foundation were skipped and so are not in the list: one that is
        // still active is reported here as a stray.
        if (
            table
                .Object.GetAllInChildren<SolitaireCardController>()
                .Where(view => view.Object.Active)
                .Except(expected)
                .FirstOrDefault() is
            { } stray
        )
            throw Fault(stray, "should not be on show");

        void CheckPile(SolitairePileType pile, int index, List<ICard> cards)
        {
            // Sibling indexes start at 0, so the first card of a pile passes the drawing-order
            // test whatever its index.
            var below = -1;
            foreach (var (position, card) in cards.Index())
            {
                // Of a foundation only the top card shows.
                if (pile == SolitairePileType.Foundation && position < cards.Count - 1)
                    continue;
                var view = table.Views[card];
                if (FaultOf(view, table.Object.ToWorld(table.PlaceOf(pile, index, position)), below) is { } fault)
                    throw Fault(view, fault);
                below = view.Object.SiblingIndex;
                expected.Add(view);
            }
        }
    }

    string? FaultOf(SolitaireCardController view, Vector2 place, int drawnAfter)
    {
        var (wrapper, card) = (view.Object.Find("CardWrapper")!, view.Card!);
        // Cards are narrower once there are more than four foundations: 72 by 108 with four, 62 by
        // 93 with five.
        var width = Board.FoundationPiles.Count <= 4 ? 72 : 62;
        var bounds = wrapper.WorldBounds;
        // Only the first fault that applies is named, so a card that is both invisible and
        // misplaced is reported as invisible.
        return !wrapper.IsActiveInScene || wrapper.Alpha < 1 ? "is not to be seen"
            : view.Object.IgnoresInput ? "cannot be touched"
            : Vector2.Distance(bounds.Center, place) > 0.01f ? $"lies at {bounds.Center}, not at {place}"
            : Vector2.Distance(bounds.Size, new(width, width * 1.5f)) > 0.01f ? $"measures {bounds.Size}"
            : view.Object.SiblingIndex < drawnAfter ? "is drawn under the card that it lies on"
            : wrapper.Find("Back")!.Active != card.Hidden ? "shows the wrong side"
            : card is WordCard && !card.Hidden && !Texts(view).Contains(view.WordLabel()) ? "shows the wrong word"
            : null;
    }

    static InvalidOperationException Fault(SolitaireCardController view, string fault) =>
        new($"Card {view.PositionInPile} of {view.Pile} {view.PileIndex} ({view.Card?.CategoryKey}) {fault}.");
}
