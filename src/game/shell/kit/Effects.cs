namespace Game;

/// <summary>The particle effects that screens share. Each call makes a new, idle system.</summary>
public static class Effects
{
    static readonly Color[] Glitter = [Color.White, Palette.Gold.Face, Palette.Gold.Face.Lighter(0.5f)];

    static readonly Color[] Party =
    [
        Palette.Gold.Face,
        Palette.Hard.Face,
        Palette.Sky.Face,
        Palette.Go.Face,
        Palette.SuperHard.Face,
        Color.White,
    ];

    static ParticleStyle Sparkle => new(Resources.Picture("Effects/sparkle")) { Colors = Glitter, Spin = (-140, 140) };

    /// <summary>One burst of sparks that reach about so far.</summary>
    public static ParticleSystem Sparks(int count = 8, float reach = 30) =>
        new(
            Sparkle with
            {
                Lifetime = (0.35f, 0.65f),
                Size = (8, 12 + reach / 6),
                Speed = (reach * 2.5f, reach * 6),
                Drag = 5,
            },
            new Burst(0, count)
        );

    /// <summary>Glints that come and go over an area for as long as the system plays.</summary>
    public static ParticleSystem Twinkle(float width, float height, float rate = 4, bool playsOnEnable = true) =>
        new(Sparkle with { Lifetime = (0.7f, 1.1f), Size = (8, 18), GrowIn = 0.45f, ShrinkOut = 0.55f })
        {
            ShapeSize = new Vector2(width, height),
            Rate = rate,
            PlaysOnEnable = playsOnEnable,
        };

    /// <summary>Thrown up, to flutter down.</summary>
    public static ParticleSystem Confetti(int count = 60) =>
        new(
            new ParticleStyle(Resources.Picture("Effects/confetti"))
            {
                Colors = Party,
                Lifetime = (1.4f, 2.2f),
                Size = (8, 14),
                Speed = (280, 760),
                Direction = (50, 130),
                Spin = (-540, 540),
                Gravity = 520,
                Drag = 2.4f,
                ShrinkOut = 0.2f,
            },
            new Burst(0, count)
        );

    /// <summary>Coins, stars or tokens that spring out and then fly to the attractor that takes the system.</summary>
    public static ParticleSystem Flight(string picture, float size = 28, int count = 1) =>
        new(
            new ParticleStyle(Resources.Picture(picture))
            {
                Lifetime = (0.7f, 0.8f),
                Size = size,
                Speed = (110, 260),
                Drag = 6,
            },
            new Burst(0, count)
        );
}
