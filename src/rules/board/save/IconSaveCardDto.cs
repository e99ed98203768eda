/*
 * Holds the JSON values of a saved icon card under the tag "icon", by which the converter picks
 * this type on reading.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A saved <see cref="IconCard"/>.</summary>
public sealed class IconSaveCardDto() : SaveCardDto("icon")
{
    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("categoryRevealed")]
    public bool CategoryRevealed { get; set; }
}
