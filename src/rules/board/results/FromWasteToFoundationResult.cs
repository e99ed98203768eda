namespace Game.Solitaire;

/// <summary>Whether the waste's card was played, and whether it completed its foundation.</summary>
public readonly record struct FromWasteToFoundationResult(bool Success, bool Completed);
