namespace Game.Solitaire;

/// <summary>A card that shows a word of its category.</summary>
public sealed class WordCard(string categoryKey, string key) : ICard
{
    public string CategoryKey => categoryKey;

    public string Key => key;

    public bool Hidden { get; set; } = true;

    /// <summary>The card gives away its category.</summary>
    public bool CategoryRevealed { get; set; }

    public ICard Clone() => new WordCard(categoryKey, key) { Hidden = Hidden, CategoryRevealed = CategoryRevealed };
}
