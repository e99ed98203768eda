namespace Game.Solitaire;

/// <summary>The waste's top card went onto a column.</summary>
public sealed record FromWasteToTableauAction(int TableauIndex) : BoardAction;
