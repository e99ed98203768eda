namespace Game;

/// <summary>
/// A room with some of its tasks done, flattened into one image: a finished room costs no more to draw than a bare one.
/// Its pixels stay for exactly as long as it does.
/// </summary>
public sealed class RoomPicture : Component
{
    /// <summary>A little larger than the canvas, so that it can drift without showing an edge.</summary>
    public static readonly Vector2 Size = new(369, 779);

    readonly PictureStack _stack;

    public RoomPicture(DecoLightRoom room, IEnumerable<DecoLightTask> shownTasks)
    {
        // In the room's order, not in that of buying: a rug bought last still lies under the armchair.
        (Room, Tasks) = (room, [.. room.Tasks.Intersect(shownTasks)]);
        _stack = new([Resources.Picture(room.BaseAssetId), .. Tasks.Select(task => Resources.Picture(task.AssetId))]);
        this.Size(Size.X, Size.Y).Backed(_stack);
    }

    public DecoLightRoom Room { get; }
    public IReadOnlyList<DecoLightTask> Tasks { get; }

    /// <summary>The room as far as the player has decorated it.</summary>
    public static RoomPicture Of(DecoLightRoom room) => new(room, room.Tasks.Where(task => task.IsCompleted));

    /// <summary>Reads the files and paints them off the main thread. Without this, its first frame does.</summary>
    public Task BakeAsync() => Warmup.BakeAsync(_stack, Size);

    protected override void OnStart() => Warmup.Keep(_stack);

    protected override void OnDestroy() => Warmup.Release(_stack);
}
