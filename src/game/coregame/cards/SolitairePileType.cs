namespace Game.Solitaire;

/// <summary>The kinds of place on the board.</summary>
public enum SolitairePileType
{
    Stock = 0,

    /// <summary>The waste, fanned out to the left of the stock.</summary>
    OpenStock = 1,
    Foundation = 2,
    Tableau = 3,

    /// <summary>The moves plaque, which holds no cards.</summary>
    Moves = 4,
}
