namespace Game;

/// <summary>The pieces that the shop's screens, cards and buttons share.</summary>
static class ShopKit
{
    public const float CardWidth = 336;
    public const float Gap = 10;
    public const float HeaderHeight = 38;
    public const string WallPicture = "Shop/wall";
    public const string AwningPicture = "Shop/awning";
    public const string BoardPicture = "Shop/board";

    const float SignHeight = 56;

    /// <summary>Where the list passes under the awning.</summary>
    const float ShelvesTop = 84;

    public static readonly Box CardFace = new(Palette.Paper, 18)
    {
        FillBottom = Palette.Well,
        Rim = (2.5f, Palette.Gold.Face),
        Lip = (4, Palette.Gold.Lip),
    };

    public static SceneObject Wall() => Ui.Picture(WallPicture).Fill();

    /// <summary>The awning, and over it the board with the shop's name and the player's coins.</summary>
    public static SceneObject Front(CurrencyCoinController coins, params ReadOnlySpan<SceneObject> onBoard) =>
        Ui.Group(
                "Front",
                Ui.Picture(AwningPicture).At(Anchor.Top, y: -40),
                Ui.Group(
                        "Board",
                        Kit.Outlined(26, "shop_title", Palette.Gold).Size(110, 40).At(0, 2),
                        coins.At(Anchor.Left, 10, 2)
                    )
                    .Holding(onBoard)
                    .Size(Screen.Width, SignHeight)
                    .At(Anchor.Top)
                    .Backed(Resources.Picture(BoardPicture))
            )
            .Size(Screen.Width, 100)
            .At(Anchor.Top)
            .Hittable();

    public static ScrollView Shelves(ShopContext context, float bottomMargin = 0) =>
        new ScrollView(new ShopContentController(context)).Fill(new Edges(Top: ShelvesTop, Bottom: bottomMargin));

    public static SceneObject SectionRibbon(string key, Tone tone) =>
        Ui.Row(0, Kit.Ribbon(Kit.Body(key), tone, width: 270, height: 48)).Padded(new Edges(Top: 4)).Named("Banner");

    /// <summary>A card as wide as the list: a coloured header over a body whose parts place themselves.</summary>
    public static SceneObject Card(SceneObject header, float bodyHeight, params ReadOnlySpan<SceneObject> body) =>
        Ui.Column(0, header, Ui.Group("Body", body).Size(CardWidth, bodyHeight))
            .Padded(new Edges(Bottom: 6))
            .Backed(CardFace);

    public static Image Header(Tone tone, params ReadOnlySpan<SceneObject> content) =>
        Ui.Image(HeaderBand(tone)).Named("Header").Size(CardWidth, HeaderHeight).Holding(content);

    public static Box HeaderBand(Tone tone) => tone.Raised(radius: 15, lip: 3);

    public static TextStyle HeaderLettering(float size, Tone tone) =>
        Lettering.Outlined(size, tone) with
        {
            Alignment = Anchor.Left,
        };

    public static Label HeaderTitle(float size, Tone tone, string? key = null) =>
        Kit.Text(HeaderLettering(size, tone), key).Size(196, 32).At(Anchor.Left, 14, 1);

    /// <summary>A still sunburst: the list is always in the scene, and must let the app sleep.</summary>
    public static Image Shine(float size) => Ui.Picture("Effects/rays").Size(size).Tinted(Palette.Gold.Face);

    /// <summary>A coin and an amount of them.</summary>
    public static SceneObject Coins(float size, out TextFormatter amount) =>
        Ui.Row(3, Kit.Icon("coin", size + 4), Kit.Outlined(size, on: Palette.Gold).With(amount = new TextFormatter()));

    public static ButtonController PriceButton(out ShopPriceLabel price, float textSize = 19) =>
        new ButtonController(
            Ui.Group("Face", (price = new ShopPriceLabel(textSize)).Fill(new Edges(6, 0, 6, 4)))
                .Backed(Palette.Go.Raised(14, lip: 4))
        ).Named("BuyButton");

    /// <summary>A medallion at the side of the home page, with a caption across its foot.</summary>
    public static ButtonController SideButton(Tone tone, Image picture, Label caption)
    {
        var medallion = new Box(tone.Face.Lighter(0.55f), Box.Round)
        {
            FillBottom = tone.Face,
            Rim = (3, Palette.Gold.Face),
            Lip = (2, Palette.Gold.Lip),
        };
        caption.Style = Lettering.Outlined(11, tone);
        return new ButtonController(
            Ui.Group(
                "Face",
                Ui.Image(medallion).Size(56, 58).At(Anchor.Top).Shadowed(Palette.Shadow, drop: 2, blur: 2),
                picture.Size(46).At(Anchor.Top, y: -3),
                Ui.Group("Caption", caption.Fill(new Edges(2, 0, 2, 2)))
                    .Size(62, 20)
                    .At(Anchor.Bottom)
                    .Backed(tone.Raised(Box.Round, lip: 2))
            )
        ).Size(60, 66);
    }
}
