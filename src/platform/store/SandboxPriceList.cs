/*
 * Turns a product id into what the sandbox store shows and what its orders hold. Find resolves the
 * id through ShopManager, takes title key and price from the table, and formats the price for the
 * current locale. The number is the same in both currencies; only the currency code and the way it
 * is written differ.
 */
using Game;
using Operational;
using static Game.ShopProduct;

namespace Platform;

/// <summary>The sandbox store's listings: in euros for a German-speaking player, otherwise in dollars.</summary>
static class SandboxPriceList
{
    /// <summary>
    /// Find reads this without a check, so a product that ShopManager can return but that has no
    /// row here throws instead of giving null.
    /// </summary>
    static readonly Dictionary<ShopProduct, (string TitleKey, decimal Price)> Listings = new()
    {
        [WelcomeOffer] = ("store_title_starter", 0.99m),
        [CoinPack0] = ("store_title_coins", 1.99m),
        [CoinPack1] = ("store_title_coins", 7.99m),
        [CoinPack2] = ("store_title_coins", 14.99m),
        [CoinPack3] = ("store_title_coins", 29.99m),
        [CoinPack4] = ("store_title_coins", 54.99m),
        [CoinPack5] = ("store_title_coins", 99.99m),
        [Bundle0] = ("store_title_bundle", 9.99m),
        [Bundle1] = ("store_title_bundle", 34.99m),
        [Bundle2] = ("store_title_bundle", 89.99m),
        [TimeLimitedOffer0] = ("store_title_offer", 4.99m),
        [TimeLimitedOffer1] = ("store_title_offer", 3.99m),
        [TimeLimitedOffer2] = ("store_title_offer", 8.99m),
        [NoAds] = ("store_title_no_ads", 9.99m),
        [NoAds30Days] = ("store_title_no_ads_30d", 3.99m),
    };

    /// <summary>How the product is shown and what an order of it holds. Null for an id that is not on sale.</summary>
    public static (StoreProduct Product, CartItem Item)? Find(string productId)
    {
        if (ShopManager.FindProduct(productId) is not { } product)
            return null;
        var (titleKey, price) = Listings[product];
        // The invariant culture guarantees a decimal point on every system, which the replacement
        // below relies on: 54.99 becomes "54,99 €" or "$54.99".
        var amount = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var (currency, priceText) =
            Localization.Locale == "de" ? ("EUR", $"{amount.Replace('.', ',')} €") : ("USD", $"${amount}");
        return (
            new StoreProduct(productId, new LocalizedString(titleKey).Text, priceText),
            new CartItem(productId, price, currency)
        );
    }
}
