/*
 * Stacks the shop's sections in the constructor, then hands each one that sells products the same
 * ShopContext in OnCreate. It also decides whether the ad removal card and the daily coins card
 * are active.
 */
namespace Game;

/// <summary>Everything that the shop sells, in one column. The shop page and the shop dialog each hold one.</summary>
public sealed class ShopContentController : Component
{
    readonly ShopDailyCardCoinsController _shopDailyCardCoinsController = new();
    readonly ShopRemoveAdsCardController _removeAdsCardController = new();
    readonly ShopBundlesSectionController _timeLimitedOffersSection = new(PackSectionType.SpecialOffers);
    readonly ShopBundlesSectionController _bundleOffersSection = new(PackSectionType.BundleOffers);
    readonly ShopCoinSectionController _coinsSection = new();
    readonly ShopContext _context;

    public ShopContentController(ShopContext context)
    {
        _context = context;
        Ui.Column(
                ShopKit.Gap,
                _timeLimitedOffersSection,
                _shopDailyCardCoinsController,
                _bundleOffersSection,
                ShopKit.SectionRibbon("shop_section_coins", Palette.Gold),
                _coinsSection,
                _removeAdsCardController
            )
            .Padded(new Edges(Top: 24, Bottom: 22))
            .Named("ShopContent")
            .With(this);
    }

    /// <summary>
    /// Asks only about the permanent removal, so the card stays while the 30 days run and hides
    /// just that row itself. The minimum level counts as reached: if it is 10, the card shows from
    /// level 10.
    /// </summary>
    static bool SellsAdRemoval =>
        !Dependencies.AdManager.IsNoAdsPermanentActive()
        && Dependencies.LevelManager.LevelSignal.Value >= Dependencies.LevelManager.GetMinAdsLevel();

    protected override void OnCreate()
    {
        _removeAdsCardController.SetUp(_context);
        _timeLimitedOffersSection.SetUp(_context);
        _bundleOffersSection.SetUp(_context);
        _coinsSection.SetUp(_context);
        // Watched because a purchase or a new level can change the answer while the shop exists.
        // The daily coins card below is set once, so a later change of its condition does not
        // reach it here.
        Reactive.Scope(this).Watch(() => _removeAdsCardController.Object.Active = SellsAdRemoval);
        _shopDailyCardCoinsController.Object.Active = Dependencies.AdManager.IsRewardedVideoEnabled();
    }
}
