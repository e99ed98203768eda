namespace Game.Solitaire;

/// <summary>The card that heads a category and opens a foundation for it.</summary>
public sealed class CategoryCard(string key, int size) : ICard
{
    public string Key => key;

    /// <summary>How many word or picture cards complete the category; this card is not one of them.</summary>
    public int Size => size;

    public bool Hidden { get; set; } = true;

    public string CategoryKey => key;

    public ICard Clone() => new CategoryCard(key, size) { Hidden = Hidden };
}
