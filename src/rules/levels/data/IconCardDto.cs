using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A picture card of a deal.</summary>
public sealed class IconCardDto() : CardDto("icon")
{
    [JsonProperty("icon")]
    public string Icon { get; init; } = "";
}
