namespace Game;

/// <summary>Notes which products have come into view in the first scroll view under its object.</summary>
public sealed class ShopVisibilityTracker : Component
{
    readonly HashSet<ShopProduct> _seen = [];
    ScrollView? _scrollRect;
    List<ShopPurchaseController> _items = [];
    List<ShopRemoveAdsCardController> _removeAdsItems = [];
    bool _scanned;

    /// <summary>Each product with the card that sells it, while that card exists.</summary>
    IEnumerable<(Component Card, ShopProduct Product)> Listings =>
        from card in _items.Concat<Component>(_removeAdsItems)
        where !card.IsDestroyed
        from product in ProductsOf(card)
        select (card, product);

    /// <summary>Starts a new visit. What is in view now counts as seen.</summary>
    public void ResetState()
    {
        _seen.Clear();
        // Anew, because cards come and go between visits as the player's level rises.
        Scan();
    }

    /// <summary>Whether each product has been in view, by its store id.</summary>
    public Dictionary<string, bool> GetSeenDictionary()
    {
        if (!_scanned)
            Scan();
        return Listings
            .Select(listing => listing.Product)
            .Distinct()
            .ToDictionary(ShopManager.GetProductId, _seen.Contains);
    }

    protected override void OnCreate()
    {
        _scrollRect = Object.GetInChildren<ScrollView>();
        _scrollRect?.Scrolled += MarkSeen;
    }

    // By then the sections have made their cards, and those have their places.
    protected override void OnStart() => Wait.NextFrame().Then(Scan).Forget();

    protected override void OnDestroy() => _scrollRect?.Scrolled -= MarkSeen;

    static ShopProduct[] ProductsOf(Component card) =>
        card switch
        {
            ShopPurchaseController { Product: { } product } => [product],
            ShopRemoveAdsCardController => [ShopProduct.NoAds, ShopProduct.NoAds30Days],
            _ => [],
        };

    static bool IsOnOffer(ShopProduct product) =>
        product != ShopProduct.NoAds30Days || !Dependencies.AdManager.IsNoAds30DaysActive();

    void Scan()
    {
        (_items, _removeAdsItems) = (ActiveCards<ShopPurchaseController>(), ActiveCards<ShopRemoveAdsCardController>());
        _scanned = true;
        MarkSeen();
    }

    List<T> ActiveCards<T>()
        where T : Component =>
        [.. _scrollRect?.Content.GetAllInChildren<T>().Where(card => card.Object.IsActiveInScene) ?? []];

    void MarkSeen()
    {
        if (_scrollRect is null)
            return;
        foreach (var (card, product) in Listings)
        {
            if (IsOnOffer(product) && ShopVisibility.IsAtLeastHalfVisible(card, _scrollRect.Viewport))
                _seen.Add(product);
        }
    }
}
