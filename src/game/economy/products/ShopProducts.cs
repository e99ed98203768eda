/*
 * Lists the products and picks out groups with the tests of ShopProductExtensions.
 */
namespace Game;

/// <summary>The products, and their groups, in catalogue order.</summary>
public static class ShopProducts
{
    /// <summary>
    /// Enum.GetValues sorts by number, so the order follows the values, not the lines of the enum.
    /// </summary>
    public static IReadOnlyList<ShopProduct> All { get; } = Enum.GetValues<ShopProduct>();

    public static ShopProduct[] CoinPacks() => [.. All.Where(product => product.IsCoinPack())];

    public static ShopProduct[] Bundles() => [.. All.Where(product => product.IsBundle())];

    public static ShopProduct[] TimeLimitedOffers() => [.. All.Where(product => product.IsTimeLimitedOffer())];
}
