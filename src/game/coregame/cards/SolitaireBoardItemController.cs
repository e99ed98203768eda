namespace Game.Solitaire;

/// <summary>Something that has a place on the board: a card, or the slot under a pile.</summary>
public abstract class SolitaireBoardItemController : Component
{
    public SolitairePileType Pile { get; set; }

    /// <summary>Which foundation or column; 0 for the other piles.</summary>
    public int PileIndex { get; set; }

    /// <summary>Counted from the bottom.</summary>
    public int PositionInPile { get; set; }

    public SolitaireCardLayout CardLayout { get; set; }

    public bool IsIn(SolitairePileType pile, int index = 0) => Pile == pile && PileIndex == index;

    public void ApplyLayout() => Object.Position = new Vector2(CardLayout.X, CardLayout.Y);
}
