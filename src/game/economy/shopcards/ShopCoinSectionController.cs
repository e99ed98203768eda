/*
 * Lays out one card for each coin pack, three to a row in the order of CoinPacks. OnStart creates
 * them with the stored context, so SetUp has to come first.
 */
namespace Game;

/// <summary>The grid of the coin packs.</summary>
public sealed class ShopCoinSectionController : Component
{
    ShopContext _context;

    public ShopCoinSectionController() =>
        this.Named("CoinSection")
            .Arranged(new GridLayout(ShopCoinItemController.CardSize, new Vector2(9, ShopKit.Gap)) { Columns = 3 });

    public void SetUp(ShopContext context) => _context = context;

    protected override void OnStart()
    {
        foreach (var pack in ShopProducts.CoinPacks())
            Object.AddChild(new ShopCoinItemController()).SetUp(pack, _context);
    }
}
