namespace Game;

/// <summary>The shop as a page of the main screen, which reports each visit from what is noted here.</summary>
public sealed class ShopScreenController : Component
{
    // A little less than the tab bar, so that no cut edge shows beside its round corners.
    const float UnderTabBar = 70;

    static readonly string[] Backdrops = [ShopKit.WallPicture, ShopKit.AwningPicture, ShopKit.BoardPicture];

    readonly ScrollView _scrollRect = ShopKit.Shelves(ShopContext.Shop, bottomMargin: UnderTabBar);
    readonly ShopVisibilityTracker _visibilityTracker = new();

    public ShopScreenController()
    {
        this.Named("Shop")
            .Fill()
            .Holding(ShopKit.Wall(), _scrollRect, ShopKit.Front(new CurrencyCoinController()))
            .With(_visibilityTracker);
        _scrollRect.Scrolled += () => ScrolledToBottom |= ShopVisibility.IsAtBottom(_scrollRect);
    }

    public bool ScrolledToBottom { get; private set; }

    public void ResetTrackingState()
    {
        ScrolledToBottom = ShopVisibility.IsAtBottom(_scrollRect);
        _visibilityTracker.ResetState();
    }

    /// <summary>Whether each product has been in view, by its store id.</summary>
    public Dictionary<string, bool> GetSeenProducts() => _visibilityTracker.GetSeenDictionary();

    // While the page is still out of view, so that sliding to it is smooth.
    protected override void OnStart()
    {
        foreach (var picture in Backdrops.Select(Resources.Picture))
        {
            Warmup.Keep(picture);
            Warmup.BakeAsync(picture, picture.Size).Forget();
        }
    }
}
