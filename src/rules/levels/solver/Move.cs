namespace Game.Solitaire;

/// <summary>A move that could be made. X and Y are the indexes that the board's method takes, in its order.</summary>
public readonly record struct Move(MoveType Type, int X = 0, int Y = 0)
{
    public static Move Draw() => new(MoveType.DrawFromStockpile);

    public static Move Reset() => new(MoveType.ResetStockpile);

    public static Move WasteToFoundation(int foundationIndex) => new(MoveType.FromWasteToFoundation, foundationIndex);

    public static Move WasteToTableau(int tableauIndex) => new(MoveType.FromWasteToTableau, tableauIndex);

    public static Move TableauToFoundation(int tableauIndex, int foundationIndex) =>
        new(MoveType.FromTableauToFoundation, tableauIndex, foundationIndex);

    public static Move TableauToTableau(int from, int to) => new(MoveType.FromTableauToTableau, from, to);
}
