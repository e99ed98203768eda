namespace Game;

/// <summary>Buys an ad removal, which unlike other products is granted on the spot, and says thanks.</summary>
public class RemoveAdsPurchaseController : Component, IAppLogger
{
    /// <summary>True when the product was bought and the thanks have been closed.</summary>
    public async Task<bool> TryPurchase(ShopProduct product, ShopContext shopContext)
    {
        if (product is not (ShopProduct.NoAds or ShopProduct.NoAds30Days))
            throw new ArgumentException($"Invalid product: {product}", nameof(product));
        if (await Dependencies.ShopManager.PurchaseProduct(product, shopContext) != PurchaseResult.Success)
            return false;

        Dependencies.AudioManager.Play(Sounds.Buy);
        if (ShopManager.GetProductData(product)?.Rewards is not { } rewards)
        {
            this.LogError($"Unknown product: {product}");
            return false;
        }
        var orders = Dependencies.ShopManager.PaidOrders;
        orders.GrantOnce(orders.LatestIdOf(product), () => RemoveAds(rewards));

        await Dependencies.Presenter.Show<RemoveAdsSuccessDialog, RemoveAdsSuccessDialogResult>(dialog =>
            dialog.SetUp(product)
        );
        return true;
    }

    static void RemoveAds(Rewards rewards)
    {
        if (rewards.NoAds)
            Dependencies.AdManager.SetNoAdsPermanent();
        else if (rewards.NoAdsMinutes > 0)
            Dependencies.AdManager.AddNoAds(rewards.NoAdsMinutes);
    }
}
