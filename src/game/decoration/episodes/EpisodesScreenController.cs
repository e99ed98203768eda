/*
 * Fills the rooms page with one polaroid per room and keeps it in step with progress. OnStart
 * bakes the wallpaper, builds the list and watches both progress signals; a change leads to
 * Refresh, which updates or rebuilds the polaroids and scrolls to the current room.
 */
namespace Game;

/// <summary>The page that shows the current Ostrevel's rooms as polaroids, the first at the bottom.</summary>
public sealed partial class EpisodesScreenController : Component
{
    readonly List<PolaroidRoomController> _polaroids = [];

    static RoomsManager Rooms => Dependencies.RoomsManager;

    public void SetUp(DecoLightOstrevel ostrevel)
    {
        _title.SetText($"ostrevel_name_{ostrevel.Id}");
        _polaroids.ForEach(polaroid => polaroid.Hidden().Object.Destroy());
        _polaroids.Clear();
        foreach (var room in ostrevel.Rooms)
            AddRoom(room);
    }

    public void AddRoom(DecoLightRoom room)
    {
        var polaroid = _scrollRect.Content.AddChild(new PolaroidRoomController(leansLeft: room.Id % 2 == 0));
        // Each new polaroid goes above the earlier ones, so rooms must be added in ascending
        // order.
        polaroid.Object.SiblingIndex = 0;
        polaroid.SetUp(room);
        _polaroids.Add(polaroid);
    }

    /// <summary>Brings the room's polaroid as near to the middle as the list allows.</summary>
    public void ScrollToRoom(DecoLightRoom room)
    {
        if (_polaroids.Find(polaroid => polaroid.Room == room) is not { } target)
            return;
        // Polaroids may have just been added, and the sizes read below must include them.
        Layout.UpdateNow();
        var (content, view) = (_scrollRect.Content, _scrollRect.Viewport.Size.Y);
        // Nothing to scroll, and the divisor below would be zero or negative.
        if (content.Size.Y <= view)
            return;
        var y = content.ToLocal(target.Object.WorldBounds.Center).Y;
        // The position is 1 at the top and 0 at the bottom, and y falls from 0 downwards. With
        // content 2000, view 800 and y -1000, the offset is 600 of 1200, which gives 0.5. Rooms
        // near either end are clamped.
        _scrollRect.NormalizedPosition = Math.Clamp(1 - (-view / 2 - y) / (content.Size.Y - view), 0, 1);
    }

    protected override void OnStart()
    {
        Warmup.Keep(Wallpaper);
        Warmup.BakeAsync(Wallpaper, Screen.Size).Forget();
        SetUp(Rooms.CurrentRoom.Ostrevel);
        Reactive
            .Scope(this)
            .Watch(() => (Rooms.ProgressSignal.Value, Rooms.RevealedProgressSignal.Value), _ => Refresh());
    }

    void Refresh()
    {
        // The revealed room still being in the list means the same Ostrevel, so its polaroids and
        // photos are kept.
        if (_polaroids.Exists(polaroid => polaroid.Room == Rooms.RevealedRoom))
            _polaroids.ForEach(polaroid => polaroid.SetUp(polaroid.Room));
        else
            SetUp(Rooms.RevealedRoom.Ostrevel);
        ScrollToRoom(Rooms.CurrentRoom);
    }
}
