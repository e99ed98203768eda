/*
 * Opens the purchase sheet for five products in turn over a room picture and cancels each, naming
 * the pictures by product id.
 */
using Game;
using Platform;
using static Game.ShopProduct;

namespace Lab;

/// <summary>The sandbox store's purchase sheet, for each kind of product.</summary>
sealed class StorePage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var app = studio.NewApp();
        app.Show(Ui.Picture("Rooms/0-0/base").Fill());
        foreach (var product in new[] { CoinPack5, Bundle2, TimeLimitedOffer1, WelcomeOffer, NoAds30Days })
        {
            var id = ShopManager.GetProductId(product);
            // A product without an entry in the price list throws here.
            PurchaseSheet.Ask(SandboxPriceList.Find(id)!.Value.Product);
            app.Wait(1);
            studio.Snap(app, id);
            app.Tap("CancelButton");
        }
    }
}
