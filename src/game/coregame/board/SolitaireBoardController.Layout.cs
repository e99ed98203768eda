/*
 * Computes where cards, slots and the stock counter belong, and moves them there. FitTo picks the
 * card size for each new board and must run before a position is asked for. PlaceOf then maps
 * pile, index and position to a point, which LayoutItem stores in CardLayout and sends the item
 * to. Fans are counted from the bound views but columns from the board itself, so views must be
 * bound before LayoutCards runs.
 */
namespace Game.Solitaire;

public sealed partial class SolitaireBoardController
{
    const int StockRow = 0;
    const int FoundationRow = 1;
    const int TableauRow = 2;
    const int MovesColumn = 0;
    const int FannedCards = 3;
    const float CardSpacing = 8;
    const float BoardSpacing = 8;

    // Leaves room for the title tabs of the foundations.
    const float StockFoundationSpacing = 22;
    const float TableauVerticalOffset = 20;
    const float OpenStockSpacing = -18;
    const float StockSpacing = 2;
    const float SettleDuration = 0.2f;

    Vector2 _cardSize;
    float _cardScale = 1;

    Vector2 StockBase => Object.Size / 2 - new Vector2(BoardSpacing) - _cardSize / 2;

    Vector2 OpenStockBase => StockBase - new Vector2(_cardSize.X + BoardSpacing, 0);

    // The room for the banner can come and go in mid-level.
    protected override void OnResized()
    {
        // Without views there may be no board yet, and Board would throw.
        if (_views.Count == 0)
            return;
        CancelIdleHint();
        LayoutCards(animated: false);
    }

    void FitTo(Board board)
    {
        var width = board.FoundationPiles.Count <= 4 ? 72 : 62;
        var columns = Math.Max(board.FoundationPiles.Count, board.TableauPiles.Count);
        (_cardSize, _cardScale) = (new Vector2(width, 1.5f * width), width / SolitaireCardController.NativeSize.X);
        // Four columns of 72 need 16 + 4 * 80 - 8 = 328, as there is one gap fewer than there are
        // columns.
        Object.SetSize(Axis.Horizontal, 2 * BoardSpacing + columns * (width + CardSpacing) - CardSpacing);
    }

    /// <summary>
    /// Column 0 mirrors the stock across the centre. With cards of 72 by 108, row 1 lies 130 below
    /// the stock row and row 2 lies 246 below it.
    /// </summary>
    Vector2 GridPos(int column, int row)
    {
        var drop = row == StockRow ? 0 : _cardSize.Y + StockFoundationSpacing + (CardSpacing + _cardSize.Y) * (row - 1);
        return new Vector2(-StockBase.X + (_cardSize.X + CardSpacing) * column, StockBase.Y - drop);
    }

    /// <summary>
    /// In a pile of five, positions 0 to 4 give steps 0, 0, 0, 1, 2. Dragged cards do not count
    /// towards the five.
    /// </summary>
    int FanStep(SolitairePileType pile, int position) =>
        Math.Max(position - Math.Max(CardsIn(pile).Count() - FannedCards, 0), 0);

    /// <summary>In a column that is too long, the cards that cannot be played yet move closer together.</summary>
    Vector2 TableauPos(int column, int position)
    {
        var cards = Board.TableauPiles[column].Cards;
        // FindLastIndex gives -1 when there is no joker, and then the number of hidden cards
        // decides.
        var reducible = Math.Max(cards.FindLastIndex(card => card is JokerCard), cards.Count(card => card.Hidden));
        var drop =
            TableauReducedOffset(cards.Count, reducible, column) * Math.Min(position, reducible)
            + TableauVerticalOffset * Math.Max(position - reducible, 0);
        return GridPos(column, TableauRow) - new Vector2(0, drop);
    }

    /// <summary>
    /// With a room of 120, nine cards and a reducible of 5, three full steps take 60 and the other
    /// five share the rest, 12 each. If the full steps alone exceed the room, the result is 0 and
    /// the column runs past the margin.
    /// </summary>
    float TableauReducedOffset(int cards, int reducible, int column)
    {
        var fullSteps = Math.Max(cards - 1 - reducible, 0);
        var reducedSteps = cards - 1 - fullSteps;
        // An empty column ends here too, with reducedSteps at -1.
        if (reducedSteps <= 0)
            return TableauVerticalOffset;
        var room = Object.Size.Y / 2 + GridPos(column, TableauRow).Y - BoardSpacing - _cardSize.Y / 2;
        return Math.Clamp((room - TableauVerticalOffset * fullSteps) / reducedSteps, 0, TableauVerticalOffset);
    }

    internal Vector2 PlaceOf(SolitairePileType pile, int index, int position) =>
        pile switch
        {
            SolitairePileType.Stock => StockBase + new Vector2(0, StockSpacing * FanStep(pile, position)),
            SolitairePileType.OpenStock => OpenStockBase + new Vector2(OpenStockSpacing * FanStep(pile, position), 0),
            SolitairePileType.Foundation => GridPos(index, FoundationRow),
            SolitairePileType.Tableau => TableauPos(index, position),
            SolitairePileType.Moves => GridPos(MovesColumn, StockRow),
            _ => StockBase,
        };

    void LayoutCards(bool animated)
    {
        _placeholders.ForEach(slot => LayoutItem(slot, animated));
        foreach (var view in _views.Values)
            LayoutItem(view, animated && !_renderPlan.Fresh.Contains(view));

        // At least 1, so that an empty stock gives no negative offset.
        var fanned = Math.Clamp(CardsIn(SolitairePileType.Stock).Count(), 1, FannedCards);
        _stockCounter.Scaled(_cardScale).Position = StockBase + new Vector2(0, StockSpacing * (fanned - 1));
    }

    void LayoutItem(SolitaireBoardItemController item, bool animated)
    {
        var place = PlaceOf(item.Pile, item.PileIndex, item.PositionInPile);
        // Set even if the item is not moved below, because Covers tests against this place and not
        // the one on screen.
        item.CardLayout = new SolitaireCardLayout(place.X, place.Y, item.PositionInPile);

        // What is in the player's hand, or on another layer, is placed by the render that follows its return.
        if (item.Object.Parent != Object)
            return;
        item.KillTweens();
        item.Animate(animated ? SettleDuration : 0, () => item.Turned(0).Scaled(_cardScale).ApplyLayout());
    }

    void UpdateStockCounter(int count) => (_stockCounter.Active, _openStockCardCounter.Text) = (count > 0, $"{count}");
}
