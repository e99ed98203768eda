using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A word card of a deal.</summary>
public sealed class WordCardDto() : CardDto("word")
{
    [JsonProperty("wordKey")]
    public string WordKey { get; init; } = "";
}
