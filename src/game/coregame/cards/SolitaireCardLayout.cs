namespace Game.Solitaire;

/// <summary>Where an item belongs on the board. <paramref name="Z"/> is its position in its pile.</summary>
public readonly record struct SolitaireCardLayout(float X, float Y, float Z);
