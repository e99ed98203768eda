/*
 * Keeps the coin price and the amount for each thing that coins buy; GetPrice and GetValue both
 * read the table through Get.
 */
namespace Game;

/// <summary>What each <see cref="PointOfSale"/> costs in coins, and how much it delivers.</summary>
public static class PointOfSaleConfig
{
    /// <summary>
    /// A new PointOfSale needs a row here, or Get throws. The price is for the whole amount:
    /// Booster1 gives 3 for 400 coins, not 400 each.
    /// </summary>
    static readonly Dictionary<PointOfSale, (int Price, int Amount)> Table = new()
    {
        [PointOfSale.Free] = (0, 1),
        [PointOfSale.Joker1] = (400, 1),
        [PointOfSale.Joker2] = (500, 1),
        [PointOfSale.Joker3] = (700, 1),
        [PointOfSale.RefillHearts] = (900, 5),
        [PointOfSale.AddMoreMoves] = (900, 10),
        [PointOfSale.AddJokerCard] = (700, 1),
        [PointOfSale.Booster1] = (400, 3),
        [PointOfSale.Booster2] = (500, 3),
    };

    /// <summary>
    /// Throws with the key's name, so that a missing row is not mistaken for a price of 0.
    /// </summary>
    public static (int Price, int Amount) Get(PointOfSale key) =>
        Table.TryGetValue(key, out var offer) ? offer : throw new KeyNotFoundException($"Unknown point of sale: {key}");

    public static int GetPrice(PointOfSale key) => Get(key).Price;

    public static int GetValue(PointOfSale key) => Get(key).Amount;
}
