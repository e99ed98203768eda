namespace Game.Solitaire;

/// <summary>A joker card was placed on a column.</summary>
public sealed record AddJokerAction(int TableauIndex) : BoardAction;
