using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>A saved <see cref="Game"/>. Whatever a damaged file can leave out is nullable, here and below.</summary>
public sealed class GameSaveDto
{
    [JsonProperty("board")]
    public BoardSaveDto? Board { get; set; }

    [JsonProperty("streak")]
    public CardStreakDto? Streak { get; set; }
}
