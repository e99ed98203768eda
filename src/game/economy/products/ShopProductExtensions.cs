/*
 * Sorts products into groups by the number behind the enum value, so the number given to a new
 * product decides its group.
 */
namespace Game;

/// <summary>Which group a product belongs to, and which products the shop marks out.</summary>
public static class ShopProductExtensions
{
    public static bool IsWelcomeOffer(this ShopProduct product) => product == ShopProduct.WelcomeOffer;

    /// <summary>
    /// Both ends belong to the range: CoinPack5 is 15, and a new product numbered 16 would count as
    /// a coin pack.
    /// </summary>
    public static bool IsCoinPack(this ShopProduct product) => (int)product is >= 10 and <= 99;

    public static bool IsBundle(this ShopProduct product) => (int)product is >= 100 and <= 199;

    public static bool IsTimeLimitedOffer(this ShopProduct product) => (int)product is >= 200 and <= 299;

    /// <summary>
    /// True for 0 and for 200 to 299.
    /// </summary>
    public static bool IsSpecialOffer(this ShopProduct product) =>
        product.IsWelcomeOffer() || product.IsTimeLimitedOffer();

    public static bool IsBestOffer(this ShopProduct product) => product == ShopProduct.Bundle2;

    public static bool IsMostPopular(this ShopProduct product) => product == ShopProduct.Bundle0;
}
