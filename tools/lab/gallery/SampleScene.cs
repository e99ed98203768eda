/*
 * Builds the whole scene in its constructor: a padded column of sections over a two-coloured box,
 * and a tilted card that can be dragged. Each section comes from a static method that returns new
 * scene objects, and they share only the colours and text styles at the top. Card makes both the
 * draggable card and the ones in Words, so a change to it shows in both places.
 */
namespace Lab;

/// <summary>
/// Every kind of graphic, layout and text that the engine has, with a card to drag and a list to scroll.
/// </summary>
sealed class SampleScene : Component
{
    static readonly Color Paper = Color.Hex(0xFFFBF0);
    static readonly Color Ink = Color.Hex(0x3C2D46);
    static readonly Color Gold = Color.Hex(0xFFC53D);
    static readonly Color Sky = Color.Hex(0x2F96E0);
    static readonly Color Shade = Color.Black.WithAlpha(0.35f);
    static readonly TextStyle Body = new(Font.SemiBold, 13, Ink);
    /// <summary>
    /// A card leaves little width, so a word may take two lines and shrink from 16 down to 10.
    /// </summary>
    static readonly TextStyle Word = new(Font.Bold, 16, Ink)
    {
        MinSize = 10,
        MaxLines = 2,
        LineHeight = 1.1f,
    };
    static readonly TextStyle Title = new(Font.ExtraBold, 24, Color.White) { Outline = (2, Ink), Drop = (2, Ink) };

    /// <summary>
    /// The name DragCard tells this card from those in Words, which keep the group's name Card.
    /// Scaling, turning and placing apply to this one alone.
    /// </summary>
    public SampleScene() =>
        this.Fill()
            .Backed(new Box(Color.Hex(0x2EA082)) { FillBottom = Color.Hex(0x0E5454) })
            .Holding(
                Ui.Column(
                        10,
                        Ui.Text(Title, "The engine"),
                        Pictures(),
                        Filters(),
                        Drawn(),
                        Paragraphs(),
                        Words(),
                        Lists()
                    )
                    .Stretching()
                    .Padded(12)
                    .Fill(),
                Card("Drag me")
                    .Hittable()
                    .With(new Draggable())
                    .Named("DragCard")
                    .At(Anchor.TopRight, -8, -4)
                    .Scaled(0.7f)
                    .Turned(-8)
            );

    /// <summary>
    /// Fill(3) keeps the word 3 units off each edge, which leaves 56 by 87 of the 62 by 93 card.
    /// </summary>
    public static SceneObject Card(string word) =>
        Ui.Group("Card", Ui.Text(Word, word).Fill(3))
            .Size(62, 93)
            .Backed(new Box(Paper, 7))
            .Shadowed(Shade, drop: 1.5f, blur: 1.5f);

    static SceneObject Pictures() =>
        Ui.Row(
            8,
            Ui.Picture("Icons/coin").Size(48),
            Ui.Picture("Glyphs/star").Size(40).Tinted(Gold),
            Ui.Image(new Box(Sky, 12) { Lip = (4, Sky.Darker(0.3f)), Gloss = 0.35f }).Size(70, 44),
            Ui.Solid(Gold).Size(32).Faded(0.6f)
        );

    /// <summary>
    /// The corner radius of 22 is half of the mask's 44, which makes the window a circle. The
    /// picture inside is 56 wide, larger than the window, so that there is something to clip.
    /// </summary>
    static SceneObject Filters() =>
        Ui.Row(
            12,
            Ui.Picture("Icons/heart").Size(44).Shadowed(Shade, drop: 4, blur: 2),
            Ui.Picture("Icons/star").Size(44).With(new OutlineFilter(Color.White, 3)),
            Ui.Text(new(Font.ExtraBold, 22, Color.White), "Gradient")
                .With(new GradientFilter(new(0.2f, Color.White), new(0.8f, Gold))),
            Ui.Group("Mask", Ui.Picture("Brand/icon").Size(56)).Size(44).Clipped(cornerRadius: 22)
        );

    static SceneObject Drawn()
    {
        var sparks = new ParticleStyle(Resources.Picture("Effects/sparkle"))
        {
            Colors = [Gold, Color.White],
            Speed = (20, 40),
            Spin = (-90, 90),
        };
        // The UvRect takes a band 0.3 of the texture's height: 180 by 114, a ratio of 1.58, close
        // to the 1.6 of the 80 by 50 image, so the picture is hardly distorted. The two Discs
        // differ only in the OffscreenLayer, which makes it visible whether the fade acts on the
        // group as a whole or on each disc by itself.
        return Ui.Row(
            14,
            new RawImage
            {
                Texture = Texture.From(Resources.Picture("Brand/splash"), 180, 380),
                UvRect = new(0, 0.3f, 1, 0.3f),
            }.Size(80, 50),
            new Triangle().Size(50),
            Discs().With(new OffscreenLayer()).Faded(0.5f),
            Discs().Faded(0.5f),
            new ParticleSystem(sparks) { Rate = 20, PlaysOnEnable = true }.Size(40)
        );

        // Discs 34 wide, set 8 to either side, overlap by 18 in the middle, where the two kinds of
        // fading can be told apart. Together they span 50 of the group's 52.
        static SceneObject Discs() =>
            Ui.Group(
                    "Discs",
                    Ui.Image(new Box(Gold, Box.Round)).Size(34).At(-8, 0),
                    Ui.Image(new Box(Paper, Box.Round)).Size(34).At(8, 0)
                )
                .Size(52);
    }

    /// <summary>
    /// The space tags put a narrow gap between the thousands, where an ordinary blank would let the
    /// line wrap inside the number.
    /// </summary>
    static SceneObject Paragraphs() =>
        Ui.Column(
                6,
                Ui.Text(
                    Body with
                    {
                        Alignment = Anchor.Left,
                    },
                    "Text wraps at blanks, can be <b>bold</b> or <color=#E0353D>coloured</color>, and groups 1<space=0.15em>250<space=0.15em>000 coins."
                ),
                Ui.Text(Body with { Alignment = Anchor.Right }, "Right: Größe, déjà vu, ∞"),
                new Label(Body with { Alignment = Anchor.Left }, "A typewriter stops half way through this.")
                {
                    // Counted with blanks, 27 of the 41 characters end just after "way".
                    VisibleCharacters = 27,
                }
            )
            .Stretching()
            .Padded(10)
            .Backed(new Box(Paper, 10) { Rim = (2, Gold) });

    static SceneObject Words() =>
        Ui.Row(
            6,
            [
                .. new[] { "Cat", "Harbour", "Straw\u00ADberry", "Ice cream", "Schmetter\u00ADlings\u00ADnetz" }.Select(
                    Card
                ),
            ]
        );

    /// <summary>
    /// Both queries are lazy and build their scene objects when enumerated. Each is spread once; a
    /// second enumeration would create a second set. The spring takes the spare width of a row, so
    /// the amounts, 25 for row 1 up to 500 for row 20, stand at the right edge.
    /// </summary>
    static SceneObject Lists()
    {
        var rows = Enumerable
            .Range(1, 20)
            .Select(number =>
                Ui.Row(
                        6,
                        Ui.Picture("Icons/gift").Size(24),
                        Ui.Text(Body, $"Row {number}"),
                        Ui.Spring(),
                        Ui.Text(Body, $"{number * 25}")
                    )
                    .Padded(6)
                    .Backed(new Box(Paper, 8))
            );
        var cells = Enumerable
            .Range(0, 8)
            .Select(index => Ui.Picture($"Cards/Icons/Images/category_icon_fruit_{index}").Object);
        // Eight cells in three columns make rows of 3, 3 and 2. The grid needs 3 × 44 + 2 × 4 =
        // 140 across, plus 6 of padding on each side, and the scroll view flexes into the
        // remaining width.
        return Ui.Row(
                8,
                new ScrollView(Ui.Column(4, [.. rows]).Stretching()).FlexWidth().FlexHeight(),
                Ui.Group("Grid", [.. cells])
                    .Arranged(new GridLayout(new(44), new(4)) { Columns = 3 })
                    .Padded(6)
                    .Backed(new Box(Paper, 10))
            )
            .FlexHeight();
    }

    sealed class Triangle : MeshGraphic
    {
        /// <summary>
        /// AddTriangle refers to vertices by the order in which they were added, so 0, 1, 2 must
        /// match the calls above it. The corners come from the object's bounds and therefore follow
        /// its size.
        /// </summary>
        protected override void Fill(Mesh mesh)
        {
            mesh.AddVertex(Object.Bounds.PointAt(Anchor.BottomLeft), Gold);
            mesh.AddVertex(Object.Bounds.PointAt(Anchor.Top), Paper);
            mesh.AddVertex(Object.Bounds.PointAt(Anchor.BottomRight), Sky);
            mesh.AddTriangle(0, 1, 2);
        }
    }
}
