/*
 * Builds a column of a ribbon and purchase cards, whose content depends on the pack type given to
 * the constructor. SetUp has to store the context before OnStart, which passes it on to the cards
 * through AddItem. Bundles are created once; for special offers, two watched updates create and
 * discard the welcome card and the limited card. A null card field means that no such card is on
 * show, and Discard restores that state.
 */
namespace Game;

/// <summary>A ribbon and its cards: either the three bundles, or the special offers that are running.</summary>
public sealed class ShopBundlesSectionController : Component, IAppLogger
{
    readonly SceneObject _banner;
    readonly PackSectionType _packType;
    ShopBundleCardController? _limitedOfferCard;
    ShopBundleCardController? _welcomeOfferCard;
    ShopContext _context;

    public ShopBundlesSectionController(PackSectionType packType)
    {
        _packType = packType;
        _banner =
            packType == PackSectionType.SpecialOffers
                ? ShopKit.SectionRibbon("shop_section_offers", Palette.Hard)
                : ShopKit.SectionRibbon("shop_section_bundles", Palette.Gold);
        Ui.Column(ShopKit.Gap, _banner).Named($"{packType}").With(this);
    }

    static ShopManager Shop => Dependencies.ShopManager;

    public void SetUp(ShopContext context) => _context = context;

    /// <summary>Null when no card can show the product.</summary>
    public ShopBundleCardController? AddItem(ShopProduct product, TimeSpan? timeRemaining = null)
    {
        var card = Object.AddChild(new ShopBundleCardController());
        if (card.SetUp(product, _context, timeRemaining))
            return card;
        Discard(ref card);
        return null;
    }

    public void AddLimitedOffer(LimitedOffer offer)
    {
        // The same offer keeps its card, so its countdown is not set up anew. If no card could be
        // made, Product is null here and the next call tries again.
        if (_limitedOfferCard?.Product == offer.Offer)
            return;
        Discard(ref _limitedOfferCard);
        _limitedOfferCard = AddItem(offer.Offer, offer.TimeRemaining);
        _limitedOfferCard?.OnExpired += OnLimitedOfferExpired;
    }

    public void OnLimitedOfferExpired()
    {
        // Reuses the card for the offer that follows. SetUp also changes the card's Product, so
        // AddLimitedOffer then takes the card as current. Without a next offer, removal is left to
        // UpdateLimitedOffer.
        if (Shop.GetLimitedTimeOffer() is { } offer)
            _limitedOfferCard?.SetUp(offer.Offer, _context, offer.TimeRemaining);
    }

    protected override void OnStart()
    {
        if (_packType == PackSectionType.BundleOffers)
        {
            // ToList creates all the cards here; on the lazy sequence, Any would stop at the first
            // card that worked.
            var cards = ShopProducts.Bundles().Select(bundle => AddItem(bundle)).ToList();
            _banner.Active = cards.Any(card => card is not null);
            return;
        }
        Reactive.Scope(this).Watch(UpdateWelcomeOffer);
        Reactive.Scope(this).Watch(UpdateLimitedOffer);
    }

    static void Discard(ref ShopBundleCardController? card)
    {
        // Hidden too, or it would keep its place in this frame's layout.
        card?.Hidden().Object.Destroy();
        card = null;
    }

    void UpdateWelcomeOffer()
    {
        if (Shop.WelcomeOfferAvailableSignal.Value)
            _welcomeOfferCard ??= AddItem(ShopProduct.WelcomeOffer);
        else
            Discard(ref _welcomeOfferCard);
    }

    void UpdateLimitedOffer()
    {
        var offer = Shop.GetLimitedTimeOffer();
        // The ribbon heads both offers, so it goes only when neither is running.
        _banner.Active = Shop.WelcomeOfferAvailableSignal.Value || offer is not null;
        if (offer is null)
            Discard(ref _limitedOfferCard);
        else
            AddLimitedOffer(offer);
    }
}
