/*
 * Shows a price, or a shop icon while the price text is empty. Show and the signal for available
 * prices both end in Refresh, so the product and the prices may arrive in either order.
 */
namespace Game;

/// <summary>The store's price of a product. Until the store has answered, a small shop stands in its place.</summary>
public sealed class ShopPriceLabel : Component
{
    readonly Label _text;
    readonly Image _placeholder;
    ShopProduct? _product;

    public ShopPriceLabel(float size)
    {
        _text = Kit.Outlined(size, on: Palette.Go).Fill();
        _placeholder = Kit.Icon("shop", size + 8);
        this.Named("Price").Holding(_placeholder, _text);
    }

    public void Show(ShopProduct product)
    {
        _product = product;
        Refresh();
    }

    protected override void OnCreate() =>
        Reactive
            .Scope(this)
            .Watch(
                Dependencies.ShopManager.PricesAvailableSignal,
                areAvailable =>
                {
                    if (areAvailable)
                        Refresh();
                }
            );

    void Refresh()
    {
        // Without a product the text is empty too, so the placeholder also covers the time before
        // Show.
        _text.Text = _product is { } product ? ShopManager.GetPriceOrEmpty(product) : "";
        _placeholder.Object.Active = _text.Text == "";
    }
}
