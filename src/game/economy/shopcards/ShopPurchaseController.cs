namespace Game;

/// <summary>Buys a product, and hands its rewards to the success screen.</summary>
public class ShopPurchaseController : Component, IAppLogger
{
    /// <summary>What the card sells, once it has been set up.</summary>
    public ShopProduct? Product { get; protected set; }

    public static CoinsGainedSource GetCoinsGainedSource(ShopContext shopContext) =>
        shopContext switch
        {
            ShopContext.Shop => CoinsGainedSource.Shop,
            ShopContext.ShopDialog => CoinsGainedSource.ShopDialog,
            ShopContext.SpecialOfferDialog => CoinsGainedSource.SpecialOfferDialog,
            _ => throw new ArgumentOutOfRangeException(nameof(shopContext), shopContext, null),
        };

    /// <summary>Null when nothing was granted.</summary>
    public async Task<ProductData?> TryPurchaseProduct(ShopProduct product, ShopContext shopContext)
    {
        if (await Dependencies.ShopManager.PurchaseProduct(product, shopContext) != PurchaseResult.Success)
            return null;

        // The card may be gone by now, with its dialog. What was paid for is granted all the same.
        Dependencies.AudioManager.Play(Sounds.Buy);
        var source = GetCoinsGainedSource(shopContext);
        if (FindProductData(product) is not { } data)
            return null;
        var orderId = Dependencies.ShopManager.PaidOrders.LatestIdOf(product);
        var reward = Dependencies.RewardsManager.AddPendingRewards(data.Rewards, source, orderId);
        ShopSuccess.Show(reward, SuccessScreenVariant.Purchase).Forget();
        return data;
    }

    /// <summary>Makes this the card of a product, which the button buys.</summary>
    protected void Sell(ShopProduct product, ShopContext context, ButtonController button)
    {
        Product = product;
        this.Named($"{product}");
        button.SetHandler(() => TryPurchaseProduct(product, context).Forget());
    }

    protected ProductData? FindProductData(ShopProduct product)
    {
        var data = ShopManager.GetProductData(product);
        if (data is null)
            this.LogError($"Unknown product: {product}");
        return data;
    }
}
