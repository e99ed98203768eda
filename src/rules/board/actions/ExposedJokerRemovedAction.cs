namespace Game.Solitaire;

/// <summary>A move uncovered a joker, which left the game.</summary>
public sealed record ExposedJokerRemovedAction(int TableauIndex) : BoardAction;
