/*
 * Adds the category's size to the card record tagged "category".
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A saved <see cref="CategoryCard"/>.</summary>
public sealed class CategorySaveCardDto() : SaveCardDto("category")
{
    [JsonProperty("size")]
    public int Size { get; set; }
}
