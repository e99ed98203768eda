using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A card of a deal. Which way it faces follows from where it lies.</summary>
[JsonConverter(typeof(CardDtoConverter))]
public abstract class CardDto(string type)
{
    [JsonProperty("type", Order = -3)]
    public string Type { get; } = type;

    [JsonProperty("categoryKey", Order = -2)]
    public string CategoryKey { get; init; } = "";
}
