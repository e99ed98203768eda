namespace Game;

/// <summary>Something that coins buy. Analytics receive the name.</summary>
public enum PointOfSale
{
    Free = 0,
    Joker1 = 1,
    Joker2 = 2,
    Joker3 = 3,
    RefillHearts = 100,
    AddMoreMoves = 200,
    AddJokerCard = 201,
    Booster1 = 300,
    Booster2 = 301,
}
