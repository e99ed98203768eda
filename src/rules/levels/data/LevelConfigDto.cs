/*
 * Carries one level's settings from JSON to the board generator and converter; texts and lists
 * missing there stay empty, not null.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>The shape of a level: its categories, piles and move budget.</summary>
public sealed record LevelConfigDto
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("level")]
    public int Level { get; init; }

    [JsonProperty("difficulty")]
    public Difficulty Difficulty { get; init; }

    [JsonProperty("categories")]
    public LevelCategoriesDto Categories { get; init; } = new();

    [JsonProperty("foundationPilesCount")]
    public int FoundationPilesCount { get; init; }

    /// <summary>
    /// The counts may add up to no more than the deal's cards, or dealing throws; what remains
    /// becomes the stock.
    /// </summary>
    [JsonProperty("tableau")]
    public LevelTableauDto Tableau { get; init; } = new();

    /// <summary>
    /// A shuffled deal is kept only if the solver's best solution needs no more moves than this.
    /// </summary>
    [JsonProperty("initialAvailableMoves")]
    public int InitialAvailableMoves { get; init; }

    [JsonProperty("generator")]
    public LevelGeneratorDto? Generator { get; init; }

    [JsonProperty("comment")]
    public string? Comment { get; init; }
}
