namespace Game;

public static partial class Kit
{
    const float ButtonLip = 5;

    /// <summary>A raised button with its content in a row. Give it another size with <c>Size</c>.</summary>
    public static ButtonController Button(Tone tone, params ReadOnlySpan<SceneObject> content) =>
        new ButtonController(Ui.Row(6, content).Padded(new Edges(12, 0, 12, ButtonLip)).Backed(tone.Raised())).Size(
            210,
            56
        );

    public static ButtonController TextButton(Tone tone, string key, float textSize = 21) =>
        Button(tone, Outlined(textSize, key, tone));

    public static ButtonController PrimaryButton(string key) => TextButton(Palette.Go, key);

    public static ButtonController SecondaryButton(string key) => TextButton(Palette.Sky, key, textSize: 18).Height(48);

    public static ButtonController CoinButton(string key, out Label price) => PriceButton(key, "coin", out price);

    /// <summary>Something to be had for coins or stars: "Refill (coin) 900".</summary>
    public static ButtonController PriceButton(string key, string currency, out Label price) =>
        PriceButton(Outlined(19, key, Palette.Go), currency, out price);

    /// <param name="text">From <see cref="Outlined"/>, at 19 on <see cref="Palette.Go"/>.</param>
    public static ButtonController PriceButton(Label text, string currency, out Label price) =>
        Button(Palette.Go, text, Icon(currency, 28), Outlined(21, on: Palette.Go).Into(out price)).Width(240);

    /// <summary>Something to be had for watching a video.</summary>
    public static ButtonController VideoButton(string key) =>
        Button(Palette.Sky, Icon("video", 32), Outlined(19, key, Palette.Sky)).Width(240);

    /// <summary>A quiet way out, under the buttons that matter.</summary>
    public static ButtonController LinkButton(string key) =>
        new ButtonController(Ui.Row(0, Text(Lettering.Strong(15) with { Color = Palette.InkSoft }, key))).Size(210, 40);

    public static ButtonController RoundButton(Tone tone, string glyph, float size = 42) =>
        new ButtonController(RoundFace(tone, glyph, size)).Size(size);

    /// <summary>The look of a round button, for what is not a <see cref="ButtonController"/>.</summary>
    public static SceneObject RoundFace(Tone tone, string glyph, float size = 42) =>
        Ui.Group("Face", Glyph(glyph, MathF.Round(size * 0.5f), tone).At(0, size / 22))
            .Size(size)
            .Backed(tone.Raised(Box.Round, lip: size / 14));

    /// <param name="takesBackKey">
    /// Whether the back key presses it, as it presses the one of a dialog or sheet, unless the dialog answers the key
    /// itself.
    /// </param>
    public static ButtonController CloseButton(bool takesBackKey = true)
    {
        var button = RoundButton(Palette.Hard, "close", 40).Named("CloseButton");
        return takesBackKey ? button.With(new BackKey()) : button;
    }

    /// <summary>An invisible button over the whole of its parent: "tap anywhere".</summary>
    public static ClickHandlerController TapArea(Action onClick) =>
        new ClickHandlerController(onClick).Named("TapArea").Fill();
}
