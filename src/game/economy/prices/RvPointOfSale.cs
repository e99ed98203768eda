namespace Game;

/// <summary>Something that a rewarded video pays.</summary>
public enum RvPointOfSale
{
    AddMoreMoves = 200,
    DailyCoins = 400,
}
