namespace Game;

public sealed partial class RoomsDisplayController
{
    /// <summary>How far above the bottom of the screen the view ends while the tab bar is there.</summary>
    public const float RestingOffset = 72;

    // The picture keeps its size and follows this height of the view, so it drifts by a quarter of the offset.
    static readonly Vector2 Hook = new(0.5f, 0.75f);

    readonly SceneObject _pictures;
    readonly SceneObject _effects;
    readonly ParticleSystem _roomRevealParticles;
    readonly ParticleSystem _roomRevealedParticles;

    public RoomsDisplayController()
    {
        var overhang = (RoomPicture.Size.Y - Screen.Height) / 2;
        this.Named("Room")
            .Fill(new Edges(Bottom: RestingOffset))
            .Holding(
                Ui.Group(
                        "Frame",
                        Ui.Group("Pictures").Into(out _pictures),
                        Ui.Group("Effects").Fill().Into(out _effects)
                    )
                    .Size(RoomPicture.Size.X, RoomPicture.Size.Y)
                    .CenteredOn(Hook, y: -Screen.Height / 4 - overhang),
                Glitter().Into(out _roomRevealParticles),
                Effects.Confetti().At(0, -60).Into(out _roomRevealedParticles)
            );
        SetUpRoom(Rooms.CurrentRoom);
    }

    static ParticleSystem Glitter()
    {
        var glitter = Effects.Sparks(count: 46, reach: 110);
        glitter.ShapeSize = Screen.Size * 0.7f;
        return glitter;
    }

    /// <summary>A flash, a ring and sparks, which clear themselves away.</summary>
    static SceneObject RevealSparkle()
    {
        var sparkle = Ui.Group(
            "Sparkle",
            Ui.Picture("Effects/glow").Size(84).Into(out var flash),
            Ui.Picture("Effects/ring").Size(60).Tinted(Palette.Gold.Face.Lighter(0.6f)).Into(out var ring),
            Effects.Sparks(count: 9, reach: 46).Into(out var sparks)
        );
        sparks.ShapeSize = new Vector2(24);
        sparkle
            .Add(new Animator())
            .State("Sparkle", seconds: 0.7f)
            .Alpha(flash, (0, 1), (0.55f, 0))
            .Scale(ring, (0, 0.2f), (0.6f, 1, Ease.OutCubic))
            .Alpha(ring, (0.15f, 1), (0.6f, 0))
            .Call(0, sparks.Play)
            .Call(1, sparkle.Destroy)
            .AsDefault();
        return sparkle;
    }

    static ParticleSystem Trail()
    {
        var trail = Effects.Flight("Effects/sparkle", size: 22, count: 3).Named("Trail");
        trail.Style = trail.Style with { Colors = [Palette.Gold.Face, Color.White], Spin = (-200, 200) };
        return trail;
    }
}
