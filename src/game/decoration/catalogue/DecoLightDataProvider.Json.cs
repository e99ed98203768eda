/*
 * Mirrors the JSON resource level by level, from Ostrevels down to spawn points. These records
 * stay private to the provider, whose To methods check them and convert them into the public
 * catalogue types.
 */
namespace Game;

// The resource's records. Whatever the file can leave out is nullable.
public static partial class DecoLightDataProvider
{
    sealed record OstrevelJson(RoomJson[]? Rooms);

    /// <summary>
    /// Json.NET fills an omitted number with 0, so a room without an id passes ToRoom's check only
    /// at position 0.
    /// </summary>
    sealed record RoomJson(
        int RoomId,
        string? LocaKey,
        int RewardCoins,
        string? PolaroidAssetId,
        string? BaseAssetId,
        StepJson[]? Steps
    );

    sealed record StepJson(
        int StepId,
        bool BeforeStep,
        bool AfterStep,
        StoryBeatJson[]? PreStoryBeats,
        StoryBeatJson[]? PostStoryBeats,
        TaskJson[]? Tasks
    );

    sealed record StoryBeatJson(string? TextKey, string? ImageAssetId);

    sealed record TaskJson(
        int TaskId,
        string? LocaKey,
        int Cost,
        SpawnPointJson[]? SpawnPoints,
        string? RoomAssetId,
        string? PreviewAssetId
    );

    sealed record SpawnPointJson(float X, float Y, float Radius);
}
