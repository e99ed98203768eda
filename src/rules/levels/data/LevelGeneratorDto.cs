using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>Notes on how a level was made. The game does not act on them.</summary>
public sealed record LevelGeneratorDto
{
    [JsonProperty("uniqueCategories")]
    public bool UniqueCategories { get; init; }

    [JsonProperty("uniqueWords")]
    public bool UniqueWords { get; init; }

    [JsonProperty("uniqueIconCategories")]
    public bool UniqueIconCategories { get; init; }

    [JsonProperty("excludeFromRandom")]
    public bool? ExcludeFromRandom { get; init; }
}
