using Newtonsoft.Json;

namespace Game.Solitaire;

/// <summary>What a store of level configs holds, under its key "meta".</summary>
public sealed record LevelConfigMetaDto
{
    /// <summary>The last level with a designed deal; 0 when the store has no levels.</summary>
    [JsonProperty("lastLevel")]
    public int LastLevel { get; init; }

    /// <summary>The levels whose configs also serve the random levels that follow the designed ones.</summary>
    [JsonProperty("levelsAllowedInRandom")]
    public int[] LevelsAllowedInRandom { get; init; } = [];
}
