using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>
/// A deal, card by card, with what the solver found out about it. Piles are listed bottom card first.
/// </summary>
public sealed record LevelInstanceCardsDto
{
    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("configId")]
    public string ConfigId { get; init; } = "";

    [JsonProperty("stockpile")]
    public CardDto[] Stockpile { get; init; } = [];

    [JsonProperty("tableauPiles")]
    public TableauPileDto[] TableauPiles { get; init; } = [];

    [JsonProperty("successRate")]
    public float SuccessRate { get; init; }

    [JsonProperty("solvabilityRate")]
    public float SolvabilityRate { get; init; }

    [JsonProperty("inconclusiveByBudgetRate")]
    public float InconclusiveByBudgetRate { get; init; }

    [JsonProperty("inconclusiveByDepthRate")]
    public float InconclusiveByDepthRate { get; init; }

    [JsonProperty("minMoveCount")]
    public int MinMoveCount { get; init; }

    [JsonProperty("maxMoveCount")]
    public int MaxMoveCount { get; init; }

    /// <summary>The stock's cards, then each column's.</summary>
    public List<CardDto> CollectCards() => [.. Stockpile, .. TableauPiles.SelectMany(pile => pile.Cards)];
}
