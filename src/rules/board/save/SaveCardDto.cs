/*
 * Base of the saved cards: each subclass passes its tag here. The negative orders put the tag and
 * the category key ahead of the subclass fields in the JSON.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A card in a saved game.</summary>
[JsonConverter(typeof(SaveCardDtoConverter))]
public abstract class SaveCardDto(string type)
{
    [JsonProperty("type", Order = -3)]
    public string Type { get; set; } = type;

    [JsonProperty("categoryKey", Order = -2)]
    public string? CategoryKey { get; set; }

    [JsonProperty("hidden", Order = -1)]
    public bool Hidden { get; set; }
}
