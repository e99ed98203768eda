namespace Game.Solitaire;

/// <summary>
/// One entry of a board's log. A move's own entry comes first, then the foundation it completed, then the joker it
/// uncovered.
/// </summary>
public abstract record BoardAction;
