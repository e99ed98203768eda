namespace Game.Solitaire;

/// <summary>A magnet gathered the cards of one category.</summary>
public sealed record MagnetAction : BoardAction;
