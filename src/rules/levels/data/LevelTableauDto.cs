using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>How many cards each column is dealt.</summary>
public sealed record LevelTableauDto
{
    [JsonProperty("cardCounts")]
    public int[] CardCounts { get; init; } = [];
}
