namespace Game.Solitaire;

/// <summary>The six moves of a board.</summary>
public enum MoveType
{
    DrawFromStockpile,
    ResetStockpile,
    FromWasteToFoundation,
    FromWasteToTableau,
    FromTableauToFoundation,
    FromTableauToTableau,
}
