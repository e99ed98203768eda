using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>The room behind the home page: it shows what was bought, and moves on to the next room.</summary>
public sealed partial class RoomsDisplayController : Component, IAppLogger
{
    /// <summary>The spawn point's radius at which a sparkle has its own size.</summary>
    const float SparkleRadius = 0.075f;

    readonly List<ParticleSystem> _trailParticles = [];
    RoomPicture _picture;

    static RoomsManager Rooms => Dependencies.RoomsManager;

    /// <summary>Shows the current room at once, after a jump in the progress.</summary>
    public void Reinitialize()
    {
        _picture.Object.Destroy();
        SetUpRoom(Rooms.CurrentRoom);
    }

    /// <summary>Brings in, one by one, the pieces that were bought and are not on show yet.</summary>
    public async Task AnimateToProgress()
    {
        foreach (var task in _picture.Room.Tasks.Where(task => task.IsCompleted).Except(_picture.Tasks))
        {
            var next = new RoomPicture(_picture.Room, [.. _picture.Tasks, task]);
            await Task.WhenAll(Wait.Seconds(0.15), next.BakeAsync());
            if (IsDestroyed)
                return;
            await Reveal(task, next);
        }
        await Wait.Seconds(0.5);
    }

    public async Task AnimateToNextRoom()
    {
        Rooms.RevealRoom();
        var (old, next) = (_picture, RoomPicture.Of(Rooms.CurrentRoom));
        await next.BakeAsync();
        if (IsDestroyed)
            return;

        Dependencies.Haptics?.HeavyFeedback();
        Dependencies.AudioManager.Play(Sounds.Unlock);
        _roomRevealParticles.Play();
        _ = Show(next.Faded(0)).PunchScale(0.1f, 0.25f);
        await next.TweenAlpha(1, 0.3f);
        await Wait.Seconds(0.25);
        if (IsDestroyed)
            return;

        _roomRevealedParticles.Play();
        old.Object.Destroy();
        await Wait.Seconds(1);
    }

    /// <summary>
    /// Sends the sparks that wait at the revealed pieces to the attractor, drawn under the given parent.
    /// </summary>
    public Task ActivateTrailParticles(ParticleAttractorController attractor, SceneObject parent)
    {
        List<Task> flights = [];
        foreach (var trail in _trailParticles)
        {
            trail.Object.SetParent(parent, keepWorldPose: true);
            trail.Object.Active = true;
            flights.Add(attractor.Attractor.AttractParticles(trail));
        }
        _trailParticles.Clear();
        return Task.WhenAll(flights);
    }

    [MemberNotNull(nameof(_picture))]
    void SetUpRoom(DecoLightRoom room) => Show(RoomPicture.Of(room));

    /// <summary>Lays a picture over the one before, which the caller takes away once it is covered.</summary>
    [MemberNotNull(nameof(_picture))]
    RoomPicture Show(RoomPicture picture) => _picture = _pictures.AddChild(picture);

    async Task Reveal(DecoLightTask task, RoomPicture next)
    {
        Dependencies.Haptics?.MediumFeedback();
        Dependencies.AudioManager.Play(Sounds.Reveal);
        foreach (var point in task.SpawnPoints)
        {
            var spot = new Vector2(point.X, 1 - point.Y);
            _effects.AddChild(RevealSparkle().CenteredOn(spot).Scaled(point.Radius / SparkleRadius));
            _trailParticles.Add(_effects.AddChild(Trail().CenteredOn(spot).Hidden()));
        }

        var old = _picture;
        await Show(next.Faded(0)).TweenAlpha(1, 0.03f);
        old.Object.Destroy();
    }
}
