/*
 * Carries a board's state between GameSaveConverter and JSON, with property names that are fixed
 * by attributes and so survive a renaming in C#.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>
/// A saved <see cref="Board"/>, without its log and its solver figures. Piles are listed bottom card first.
/// </summary>
public sealed class BoardSaveDto
{
    [JsonProperty("configId")]
    public string? ConfigId { get; set; }

    [JsonProperty("instanceId")]
    public string? InstanceId { get; set; }

    [JsonProperty("level")]
    public int Level { get; set; }

    [JsonProperty("difficulty")]
    public Difficulty Difficulty { get; set; }

    [JsonProperty("initialAvailableMoves")]
    public int InitialAvailableMoves { get; set; }

    /// <summary>
    /// Must lie between 0 and the budget. The used moves are derived from it on loading: a budget
    /// of 40 with 25 left gives 15 used.
    /// </summary>
    [JsonProperty("movesLeft")]
    public int MovesLeft { get; set; }

    [JsonProperty("hasExtraPile")]
    public bool HasExtraPile { get; set; }

    [JsonProperty("hasSeenAllStockpileCards")]
    public bool HasSeenAllStockpileCards { get; set; }

    [JsonProperty("stockpile")]
    public SaveCardDto[]? Stockpile { get; set; }

    [JsonProperty("waste")]
    public SaveCardDto[]? Waste { get; set; }

    /// <summary>
    /// Loading needs at least one foundation and one column, while a pile may be empty but not
    /// null.
    /// </summary>
    [JsonProperty("foundations")]
    public FoundationSaveDto?[]? Foundations { get; set; }

    [JsonProperty("tableau")]
    public PileSaveDto?[]? Tableau { get; set; }
}
