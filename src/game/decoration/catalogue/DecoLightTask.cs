/*
 * Holds the data of one task and works out from its room's progress whether it is bought.
 */
namespace Game;

/// <summary>One improvement that stars buy: a layer that is drawn over its room from then on.</summary>
public sealed class DecoLightTask(
    int id,
    string locaKey,
    int cost,
    DecoLightSpawnPoint[] spawnPoints,
    string assetId,
    string previewAssetId
)
{
    public int Id => id;
    public string LocaKey => locaKey;
    public int Cost => cost;
    public DecoLightSpawnPoint[] SpawnPoints => spawnPoints;
    public string AssetId => assetId;
    public string PreviewAssetId => previewAssetId;
    /// <summary>
    /// Set by the constructor of DecoLightStep, along with IndexInStep. Room, UniqueId and
    /// IsCompleted fail before that.
    /// </summary>
    public DecoLightStep Step { get; internal set; } = null!;
    public int IndexInStep { get; internal set; }
    public DecoLightRoom Room => Step.Room;
    public string UniqueId => $"{Room.Ostrevel.Id}_{Room.Id}_{Step.Id}_{Id}";

    /// <summary>
    /// The mask describes only the current step, so it is not consulted for tasks of other steps.
    /// </summary>
    public bool IsCompleted =>
        Step.IsCompleted || (Step == Room.CurrentStep && (Room.Progress.CompletedMask & Bit) != 0);

    /// <summary>
    /// Index 2 gives 4.
    /// </summary>
    internal int Bit => 1 << IndexInStep;
}
