using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>The category slots of a random deal: for each, how many cards, and from how hard a category.</summary>
public sealed record LevelCategoriesDto
{
    [JsonProperty("wordCounts")]
    public int[] WordCounts { get; init; } = [];

    [JsonProperty("wordDifficulties")]
    public CategoryDifficulty[] WordDifficulties { get; init; } = [];

    [JsonProperty("iconCounts")]
    public int[] IconCounts { get; init; } = [];

    /// <summary>May be shorter than the counts: a slot without a difficulty takes any.</summary>
    [JsonProperty("iconDifficulties")]
    public CategoryDifficulty[]? IconDifficulties { get; init; }
}
