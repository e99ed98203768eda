namespace Game;

/// <summary>A room's photograph: locked, in the works with a progress bar, or done with its number.</summary>
public sealed partial class PolaroidRoomController : Component
{
    const string PolaroidLocked = nameof(PolaroidLocked);
    const string PolaroidCurrent = nameof(PolaroidCurrent);
    const string PolaroidDone = nameof(PolaroidDone);

    public DecoLightRoom? Room { get; private set; }

    /// <summary>The first room that it is given stays; later calls bring that room's state up to date.</summary>
    public void SetUp(DecoLightRoom? room)
    {
        Room ??= room;
        if (Room is null)
            return;
        if (_image.Picture is null)
            ShowPhoto().Forget();
        _title.SetText(Room.NameKey);
        _roomNumberLabel.SetText("deco_room_number", "Room #", ("number", Room.Number));

        var state = StateOf(Room);
        _progressBar.ShowTasksOf(Room);
        _progressBar.Object.Active = state == PolaroidCurrent;
        _roomNumberLabel.Object.Active = state == PolaroidDone;
        _animator.Play(state);
    }

    public Picture? GetSprite() => Room is null ? null : Resources.Picture(Room.PolaroidAssetId);

    protected override void OnDestroy()
    {
        if (_image.Picture is { } photo)
            Warmup.Release(photo);
    }

    static string StateOf(DecoLightRoom room) =>
        room.IsUpcoming || room.Start > Dependencies.RoomsManager.RevealedRoom.Start ? PolaroidLocked
        : room.IsCompleted ? PolaroidDone
        : PolaroidCurrent;

    // Baked while the page is still out of view, so that sliding to it is smooth.
    async Task ShowPhoto()
    {
        if ((_image.Picture = GetSprite()) is not { } photo)
            return;
        Warmup.Keep(photo);
        await Warmup.BakeAsync(photo, _image.Object.Size);
    }
}
