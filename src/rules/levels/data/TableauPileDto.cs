using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>One column of a deal.</summary>
public sealed record TableauPileDto
{
    [JsonProperty("cards")]
    public CardDto[] Cards { get; init; } = [];
}
