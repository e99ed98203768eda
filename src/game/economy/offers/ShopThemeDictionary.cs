/*
 * Maps each weekly offer to its pictures and title, and builds a new theme on each call.
 */
namespace Game;

/// <summary>The themes of the three weekly offers.</summary>
public static class ShopThemeDictionary
{
    static readonly Dictionary<ShopProduct, (string Picture, string Title)> Themes = new()
    {
        [ShopProduct.TimeLimitedOffer0] = ("Shop/offer-0", "offer_beach_day"),
        [ShopProduct.TimeLimitedOffer1] = ("Shop/offer-1", "offer_tea_party"),
        [ShopProduct.TimeLimitedOffer2] = ("Shop/offer-2", "offer_treasure_ship"),
    };

    public static ShopThemeConfig Get(ShopProduct offer)
    {
        // Throws for a product without a theme. "Shop/offer-1" also yields "Shop/offer-1-icon" for
        // the home button, so both pictures must exist.
        var (picture, title) = Themes[offer];
        return new(Resources.Picture(picture), Resources.Picture($"{picture}-icon"), new LocalizedString(title));
    }
}
