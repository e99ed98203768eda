/*
 * Builds the fixed parts of the board. The constructor adds the stock counter and the drag layer
 * before any card exists, and the counter stays hidden until UpdateStockCounter gets a count above
 * zero.
 */
namespace Game.Solitaire;

public sealed partial class SolitaireBoardController
{
    const int DragLayerOrder = 50;

    readonly SceneObject _stockCounter;
    readonly Label _openStockCardCounter;
    readonly SceneObject _dragLayer;
    /// <summary>
    /// Created before the constructor body runs, which puts it on the drag layer.
    /// </summary>
    readonly BadgeController _badge = new(Palette.Sky);

    public SolitaireBoardController()
    {
        // It covers the emblem on the back of the stock's top card.
        var medallion = new Box(Palette.CardBack.Darker(0.2f), Box.Round)
        {
            Rim = (1.8f, Palette.Gold.Face.Lighter(0.25f)),
        };
        // Shows the number of cards left in the stockpile. EnsurePlaceholders replaces the size of
        // 24 with that of the moves label.
        _openStockCardCounter = new Label(Lettering.Strong(24) with { Color = Color.White }).Fill(4);
        _stockCounter = Ui.Group("StockCounter", _openStockCardCounter).Size(42).Backed(medallion).Hidden();
        _dragLayer = Ui.Group("DragLayer", _badge).Fill().Sorted(DragLayerOrder);
        this.Named("Board").Fill().Hittable().Holding(_stockCounter, _dragLayer);
    }

    static SceneObject CategoryCompletedVfx()
    {
        // At scale 0 the ring is unseen until Burst grows it from 0.15 to full size while it fades
        // out.
        var ring = Ui.Picture("Effects/ring").Size(150).Tinted(Palette.Gold.Face.Lighter(0.5f)).Scaled(0);
        var (sparks, confetti) = (Effects.Sparks(count: 16, reach: 70), Effects.Confetti(count: 22));
        confetti.Style = confetti.Style with { Speed = (160, 420), Direction = (10, 170), Lifetime = (0.7f, 1.2f) };
        var effect = Ui.Group("CategoryCompletedVfx", ring, confetti, sparks);
        effect
            .Add(new Animator())
            .State("Burst", 0.4f)
            .Scale(ring, (0, 0.15f), (1, 1, Ease.OutCubic))
            .Alpha(ring, (0.25f, 1), (1, 0))
            .AsDefault();
        return effect;
    }
}
