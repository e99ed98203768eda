namespace Game.Solitaire;

/// <summary>A run, or a lone joker, went from one column to another.</summary>
public sealed record FromTableauToTableauAction(int From, int To, bool Revealed, int Count) : BoardAction;
