/*
 * Fills one shop card from a product: picture or theme, header, badge, contents, price and, for a
 * time-limited offer, a countdown. SetUp drives the private steps, and Sell in the base class ties
 * the purchase button to the product. SetUp can run again on the same card with another product,
 * so the steps switch the parts of both looks on or off instead of counting on an earlier state.
 * The end of the countdown travels from the timer through RaiseExpired to OnExpired.
 */
namespace Game;

/// <summary>The card of a pack of coins, lives and jokers: a bundle, the welcome offer or the weekly offer.</summary>
public sealed partial class ShopBundleCardController : ShopPurchaseController
{
    /// <summary>Raised when the countdown of the card's offer ends.</summary>
    public event Action? OnExpired;

    /// <summary>False when the card cannot show the product.</summary>
    public bool SetUp(ShopProduct product, ShopContext context, TimeSpan? offerTimeRemaining = null)
    {
        // Runs before the checks, so a card that answers false already has its Product and button
        // handler; AddItem discards such a card.
        Sell(product, context, _purchaseButton);
        if (!product.IsSpecialOffer() && !product.IsBundle())
        {
            this.LogError(
                $"Invalid product: {product} for ShopOfferCard. Only TimeLimitedOffer and Bundle are supported."
            );
            return false;
        }
        if (FindProductData(product) is not { } data)
            return false;

        // A null theme selects the plain look: title and picture then come from Packs, and
        // CountDown gets null even if a time was passed in.
        var theme = product.IsTimeLimitedOffer() ? ShopThemeDictionary.Get(product) : null;
        ShowPicture(product, theme);
        ShowHeader(product, theme?.Title ?? new LocalizedString(Packs[product].Title));
        ShowBadge(product);
        ShowContents(data.Rewards);
        _priceLabel.Show(product);
        CountDown(theme is null ? null : offerTimeRemaining);
        return true;
    }

    void ShowPicture(ShopProduct product, ShopThemeConfig? theme)
    {
        _limitedOfferTimer.Object.Active = _themedLeftPanel.Active = _optionalCoins.Active = theme is not null;
        _leftPanel.Active = theme is null;
        _themeVisual.Picture = theme?.ThemeSprite;
        _coinsImage.Picture = theme is null ? Resources.Picture(Packs[product].Picture) : null;
    }

    void ShowHeader(ShopProduct product, LocalizedString title)
    {
        var (tone, height) =
            product.IsTimeLimitedOffer() ? (TimeLimitedOfferTone, TimeLimitedHeaderHeight)
            : product.IsBundle() ? (BundleTone, ShopKit.HeaderHeight)
            : (SpecialOfferTone, ShopKit.HeaderHeight);
        _headerBackground.Height(height).Picture = ShopKit.HeaderBand(tone);
        _specialOfferTitleLabel.Style = ShopKit.HeaderLettering(_specialOfferTitleLabel.Style.Size, tone);
        _specialOfferTitleLabel.Object.Active = product.IsSpecialOffer();
        _bundleOfferTitleLabel.Object.Active = product.IsBundle();
        _specialOfferTitleLabel.SetLocalizedText(title);
        _bundleOfferTitleLabel.SetLocalizedText(title);
    }

    void ShowBadge(ShopProduct product)
    {
        // A product that is both most popular and best offer gets the best-offer text.
        _badge.Active = product.IsMostPopular() || product.IsBestOffer();
        if (_badge.Active)
            _badgeLabel.SetLocalizedText(new(product.IsBestOffer() ? "shop_best_offer" : "shop_most_popular"));
    }

    void ShowContents(Rewards rewards)
    {
        _coinsTextFormatter.SetNumber(rewards.Coins);
        _themedCoinsTextFormatter.SetNumber(rewards.Coins);
        _contents.Show(rewards);
    }

    void CountDown(TimeSpan? timeRemaining)
    {
        // Removed first, so that a repeated SetUp leaves one subscription and not two. Removing a
        // handler that was not added does nothing.
        _limitedOfferTimer.OnExpired -= RaiseExpired;
        if (timeRemaining is not { } time)
            return;
        _limitedOfferTimer.SetUp(time);
        _limitedOfferTimer.OnExpired += RaiseExpired;
    }

    void RaiseExpired() => OnExpired?.Invoke();
}
