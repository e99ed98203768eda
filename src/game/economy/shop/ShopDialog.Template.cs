namespace Game;

public sealed partial class ShopDialog
{
    readonly ButtonController _closeButton = Kit.CloseButton();
    readonly ScrollView _scrollRect = ShopKit.Shelves(ShopContext.ShopDialog);
    readonly ShopVisibilityTracker _visibilityTracker = new();

    public ShopDialog()
    {
        // Only the goods pop in; the wall and the awning stand still around them.
        new BaseDialogController(_scrollRect)
            .Holding(
                ShopKit.Wall(),
                _scrollRect,
                ShopKit.Front(HeaderCoinsController, _closeButton.At(Anchor.Right, -10, 2))
            )
            .With(_visibilityTracker)
            .With(this);
    }

    public CurrencyCoinController HeaderCoinsController { get; } = new();
}
