/*
 * Drives one game through the shop, first on its tab and then as a dialog. Purchases, claimed
 * videos and the ad-free time accumulate, so moving a step changes the later pictures.
 */
using Game;

namespace Lab;

/// <summary>The shop page from top to bottom, a purchase, and the shop dialog in its other states.</summary>
sealed class ShopPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 16, coins: 350);
        game.Tap("ShopTab");
        // Short enough to catch the page while it is still moving.
        game.Wait(0.12);
        studio.Snap(game, "sliding-in");
        game.Wait(1);
        studio.Snap(game, "offers");
        game.ScrollTo("Bundle1");
        studio.Snap(game, "bundles");
        game.ScrollTo("RemoveAdsCard");
        studio.Snap(game, "coins");

        game.Buy(ShopProduct.WelcomeOffer);
        game.Wait(1.2);
        studio.Snap(game, "bought");
        game.CollectShopReward();

        ShopDialog.Open(coinsNeeded: 100, PointOfSale.Joker1);
        game.Wait(1);
        studio.Snap(game, "dialog");
        game.Tap("ShopDialog/CloseButton");

        // Claims as many times as the maximum allows, so that the dialog opens with no video left.
        for (var claim = 0; claim < RvShopCoinsPackage.MaxAvailableCount; claim++)
            Dependencies.RvShopManager.DailyCoinsClaimed();
        Dependencies.AdManager.SetNoAds(minutes: 60);
        game.OpenShop();
        studio.Snap(game, "videos-used-up");
        game.ScrollTo("RemoveAdsCard");
        studio.Snap(game, "30-days-running");

        game.Stop();
        // Start must not wait for loading here: the sandbox has to become unreachable while the
        // game still loads, and WaitForLoading then sees the loading through.
        game.Start(waitForLoading: false);
        game.Sandbox.IsReachable = false;
        game.WaitForLoading();
        game.OpenShop();
        studio.Snap(game, "offline");
    }
}
