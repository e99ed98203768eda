/*
 * Maps each product of the shop to its store id and to the rewards that it carries. Two
 * dictionaries built from the table translate ids in both directions, and ProductsDictionary keeps
 * one ProductData for each product. That entry has its rewards from the start, while its price
 * text stays unset until FetchProducts writes it. The getters read those entries, so a price asked
 * for before then comes back empty.
 */
using static Game.ShopProduct;

namespace Game;

// The fifteen products. Only their prices come from the store.
public sealed partial class ShopManager
{
    /// <summary>
    /// Stays above the dictionaries because static initializers run in textual order and these read
    /// it. A product or an id entered twice makes ToDictionary throw while the class is being
    /// initialized.
    /// </summary>
    static readonly (ShopProduct Product, string Id, Rewards Rewards)[] Catalogue =
    [
        (WelcomeOffer, "tablorn_starter_pack_0", Pack(coins: 1000, infiniteMinutes: 60, jokers: 1)),
        (CoinPack0, "tablorn_coins_0", new(Coins: 1000)),
        (CoinPack1, "tablorn_coins_1", new(Coins: 5000)),
        (CoinPack2, "tablorn_coins_2", new(Coins: 10_000)),
        (CoinPack3, "tablorn_coins_3", new(Coins: 25_000)),
        (CoinPack4, "tablorn_coins_4", new(Coins: 50_000)),
        (CoinPack5, "tablorn_coins_5", new(Coins: 100_000)),
        (Bundle0, "tablorn_bundle_0", Pack(coins: 5000, infiniteMinutes: 240, jokers: 4)),
        (Bundle1, "tablorn_bundle_1", Pack(coins: 22_000, infiniteMinutes: 720, jokers: 9)),
        (Bundle2, "tablorn_bundle_2", Pack(coins: 80_000, infiniteMinutes: 2160, jokers: 15)),
        (TimeLimitedOffer0, "tablorn_limited_offer_0", Pack(coins: 4000, infiniteMinutes: 240, jokers: 2)),
        (TimeLimitedOffer1, "tablorn_limited_offer_1", Pack(coins: 2000, infiniteMinutes: 120, jokers: 4)),
        (TimeLimitedOffer2, "tablorn_limited_offer_2", Pack(coins: 6000, infiniteMinutes: 120, jokers: 7)),
        (NoAds, "tablorn_no_ads_lifetime", new(NoAds: true)),
        (NoAds30Days, "tablorn_no_ads_30d", new(NoAdsMinutes: 30 * 24 * 60)),
    ];

    static readonly Dictionary<ShopProduct, string> ShopProductToProductId = Catalogue.ToDictionary(
        row => row.Product,
        row => row.Id
    );

    static readonly Dictionary<string, ShopProduct> ProductIdToShopProduct = Catalogue.ToDictionary(
        row => row.Id,
        row => row.Product
    );

    static readonly AppLocal<Dictionary<ShopProduct, ProductData>> ProductsDictionary = new(() =>
        Catalogue.ToDictionary(row => row.Product, row => new ProductData(row.Rewards))
    );

    /// <summary>
    /// Throws for a product without a row, unlike the lookups below, which return null, empty text
    /// or zero.
    /// </summary>
    public static string GetProductId(ShopProduct product) => ShopProductToProductId[product];

    /// <summary>The product that the store knows by this id, or null when it is none of ours.</summary>
    public static ShopProduct? FindProduct(string productId) =>
        ProductIdToShopProduct.TryGetValue(productId, out var product) ? product : null;

    public static ProductData? GetProductData(ShopProduct product) =>
        ProductsDictionary.Value.GetValueOrDefault(product);

    public static string GetPriceOrEmpty(ShopProduct product) => GetProductData(product)?.Price ?? "";

    public static int GetCoinsAmountForProduct(ShopProduct product) => GetProductData(product)?.Rewards.Coins ?? 0;

    /// <summary>
    /// The 30-day ad removal is sold as a consumable, so it can be bought again.
    /// </summary>
    public static bool IsNonConsumable(ShopProduct product) => product == NoAds;

    static bool HasPrice(ShopProduct product) => GetPriceOrEmpty(product) != "";

    /// <summary>
    /// Gives the same number of all three jokers: a count of 4 makes twelve in all.
    /// </summary>
    static Rewards Pack(int coins, int infiniteMinutes, int jokers) =>
        new(coins, InfiniteHeartsMinutes: infiniteMinutes, Joker1: jokers, Joker2: jokers, Joker3: jokers);
}
