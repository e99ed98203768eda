/*
 * Holds one column's cards as a JSON array, in array order.
 */
using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A saved column.</summary>
public sealed class PileSaveDto
{
    [JsonProperty("cards")]
    public SaveCardDto[]? Cards { get; set; }
}
