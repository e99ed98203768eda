using Game;

namespace Lab;

/// <summary>The three weekly offers on the home page and in their dialog, and the removal of ads.</summary>
sealed class OffersPage : GalleryPage
{
    // A day in December 2026 for each of the offers.
    static readonly (string Name, int Day)[] Offers = [("tea-party", 15), ("treasure-ship", 19), ("beach-day", 24)];

    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 16);
        foreach (var (name, day) in Offers)
        {
            game.Time.UtcNow = new(2026, 12, day, 14, 30, 0, TimeSpan.Zero);
            game.Wait(1.5);
            studio.Snap(game, $"{name}-button");
            game.Tap("OfferButton");
            game.Wait(1);
            studio.Snap(game, name);
            game.DeclineOffers();
        }

        Dependencies.Presenter.Show<RemoveAdsDialog, RemoveAdsDialogResult>();
        game.Wait(1);
        studio.Snap(game, "remove-ads");
        game.Tap("RemoveAdsDialog/NoAds30Days/BuyButton");
        game.ConfirmPurchase();
        game.Wait(0.2);
        studio.Snap(game, "thanks-30-days");
        game.Tap("ContinueButton");

        game.OpenShop();
        game.Buy(ShopProduct.NoAds);
        game.Wait(3);
        studio.Snap(game, "thanks-forever");
    }
}
