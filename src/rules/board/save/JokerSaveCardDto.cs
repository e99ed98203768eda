namespace Game.Solitaire;

/// <summary>A saved <see cref="JokerCard"/>.</summary>
public sealed class JokerSaveCardDto() : SaveCardDto("joker");
