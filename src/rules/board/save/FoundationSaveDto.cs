/*
 * Stores a slot's opening card apart from its collected cards; null means a closed slot.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A saved <see cref="FoundationPile"/>.</summary>
public sealed class FoundationSaveDto
{
    [JsonProperty("category")]
    public SaveCardDto? Category { get; set; }

    [JsonProperty("cards")]
    public SaveCardDto[]? Cards { get; set; }
}
