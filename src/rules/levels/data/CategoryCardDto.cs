namespace Game.Solitaire;

/// <summary>A category card of a deal. Its size is counted from the deal.</summary>
public sealed class CategoryCardDto() : CardDto("category");
