namespace Game.Solitaire;

/// <summary>
/// Whether the run was played, whether it completed its foundation, and the column where it turned a card.
/// </summary>
public readonly record struct FromTableauToFoundationResult(bool Success, bool Completed, int? RevealedTableauIndex);
