namespace Game;

/// <summary>The game's text styles. All of them go narrower and smaller before they would run over.</summary>
public static class Lettering
{
    /// <summary>Sentences on a light ground.</summary>
    public static readonly TextStyle Body = new(Font.SemiBold, 16, Palette.Ink) { MinSize = 12, LineHeight = 1.3f };

    public static readonly TextStyle Note = new(Font.SemiBold, 13, Palette.InkSoft) { MinSize = 10 };

    /// <summary>Sentences on a darkened screen.</summary>
    public static readonly TextStyle Caption = new(Font.Bold, 17, Color.White)
    {
        MinSize = 12,
        Drop = (1.5f, Palette.Shadow),
    };

    /// <summary>One line of heavy ink: names, amounts and headings on a light ground.</summary>
    public static TextStyle Strong(float size) =>
        new(Font.ExtraBold, size, Palette.Ink) { MinSize = Smallest(size), MaxLines = 1 };

    /// <summary>One line of white with a dark outline and a drop: titles, buttons, and anything on a picture.</summary>
    public static TextStyle Outlined(float size, Tone? on = null)
    {
        var dark = on?.Deep ?? Palette.Ink;
        return Strong(size) with { Color = Color.White, Outline = (0.6f + size / 16, dark), Drop = (size / 14, dark) };
    }

    static float Smallest(float size) => Math.Max(MathF.Round(size * 0.6f), Math.Min(size, 9));
}
