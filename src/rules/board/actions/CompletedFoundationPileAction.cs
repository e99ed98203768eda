namespace Game.Solitaire;

/// <summary>A foundation was full, and its cards left the game.</summary>
public sealed record CompletedFoundationPileAction(int FoundationIndex) : BoardAction;
