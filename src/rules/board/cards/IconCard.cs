namespace Game.Solitaire;

/// <summary>A card that shows a picture of its category.</summary>
public sealed class IconCard(string categoryKey, string key) : ICard
{
    public string CategoryKey => categoryKey;

    public string Key => key;

    public bool Hidden { get; set; } = true;

    /// <summary>The card gives away its category.</summary>
    public bool CategoryRevealed { get; set; }

    public ICard Clone() => new IconCard(categoryKey, key) { Hidden = Hidden, CategoryRevealed = CategoryRevealed };
}
