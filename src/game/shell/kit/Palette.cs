namespace Game;

/// <summary>The game's colours. Templates name these, and hold no colour of their own.</summary>
public static class Palette
{
    public static readonly Color Felt = Color.Hex(0x2EA082);
    public static readonly Color FeltDeep = Color.Hex(0x0E5454);
    public static readonly Color Paper = Color.Hex(0xFFFBF0);
    public static readonly Color Ink = Color.Hex(0x3C2D46);
    public static readonly Color InkSoft = Color.Hex(0x82694F);
    public static readonly Color CardBack = Color.Hex(0x2B4C9B);
    public static readonly Color Panel = Color.Hex(0xFFF1D6);
    public static readonly Color PanelRim = Color.Hex(0xE2B87A);
    public static readonly Color PanelEdge = Color.Hex(0xB9854A);

    /// <summary>A recess in a panel.</summary>
    public static readonly Color Well = Color.Hex(0xF5DFB6);

    /// <summary>The ground of counters and bars that lie on pictures.</summary>
    public static readonly Color Night = Color.Hex(0x172A3F);

    public static readonly Color Darkener = Color.Hex(0x0A1A40).WithAlpha(0.78f);
    public static readonly Color Shadow = Color.Hex(0x10202A).WithAlpha(0.35f);

    public static readonly Tone Go = new(0x4DB82E, 0x2F8418, 0x226410);
    public static readonly Tone Sky = new(0x2F96E0, 0x1C6BB0, 0x154F88);
    public static readonly Tone Hard = new(0xF2545B, 0xBC2F42, 0x8E1F33);
    public static readonly Tone SuperHard = new(0x8E5BE8, 0x6238B8, 0x47268E);
    public static readonly Tone Gold = new(0xFFC53D, 0xE08A00, 0x9A5200);
    public static readonly Tone Sea = new(0x22A699, 0x14786F, 0x0E5454);

    /// <summary>What is switched off, locked or of no importance.</summary>
    public static readonly Tone Stone = new(0xB3A9A0, 0x877C74, 0x655B55);

    public static Tone Of(Difficulty difficulty) =>
        difficulty switch
        {
            Difficulty.Hard => Hard,
            Difficulty.SuperHard => SuperHard,
            _ => Go,
        };
}
