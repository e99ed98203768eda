namespace Game.Solitaire;

/// <summary>Whether the run was moved, and the column where it turned a card.</summary>
public readonly record struct FromTableauToTableauResult(bool Success, int? RevealedTableauIndex);
