/*
 * Builds the pill that shows an amount, layering the backing, the amount and the icon in one group
 * of fixed height, with a plus badge added on request.
 */
namespace Game;

public static partial class Kit
{
    public const float CounterHeight = 38;

    static readonly Box CounterPill = new(Palette.Paper, Box.Round)
    {
        FillBottom = Palette.Panel,
        Rim = (1.5f, Palette.PanelRim),
        Lip = (2, Palette.PanelEdge),
    };

    /// <summary>An amount on a pill, with its icon over the left end.</summary>
    public static SceneObject Counter(SceneObject icon, SceneObject amount, float width, bool showsPlus)
    {
        // The amount starts one counter height in, clear of a square icon, and leaves 24 instead
        // of 8 free on the right when the plus sits there.
        var counter = Ui.Group(
                "Counter",
                Ui.Image(CounterPill).Fill(new Edges(12, 4, 0, 3)).Shadowed(Palette.Shadow, drop: 1, blur: 1.5f),
                amount.Fill(new Edges(CounterHeight, 4, showsPlus ? 24 : 8, 6)),
                icon.At(Anchor.Left)
            )
            .Size(width, CounterHeight);
        return showsPlus ? counter.Holding(RoundFace(Palette.Go, "plus", 22).At(Anchor.Right, -3, 0.5f)) : counter;
    }
}
