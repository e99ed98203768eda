/*
 * Holds the JSON values of a saved word card under the tag "word", by which the converter picks
 * this type on reading.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A saved <see cref="WordCard"/>.</summary>
public sealed class WordSaveCardDto() : SaveCardDto("word")
{
    [JsonProperty("key")]
    public string? Key { get; set; }

    [JsonProperty("categoryRevealed")]
    public bool CategoryRevealed { get; set; }
}
