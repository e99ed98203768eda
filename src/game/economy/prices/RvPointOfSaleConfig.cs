namespace Game;

/// <summary>How much one watched video delivers at each <see cref="RvPointOfSale"/>.</summary>
public static class RvPointOfSaleConfig
{
    static readonly Dictionary<RvPointOfSale, int> Table = new()
    {
        [RvPointOfSale.AddMoreMoves] = 10,
        [RvPointOfSale.DailyCoins] = 400,
    };

    public static int GetValue(RvPointOfSale key) => Table[key];
}
