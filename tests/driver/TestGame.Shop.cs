using Game;
using Platform;

namespace Driver;

public sealed partial class TestGame
{
    /// <summary>Whether a start closes the offer or remove-ads dialog that the home page may open by itself.</summary>
    public bool DeclinesOffersAtStart { get; set; } = true;

    public SandboxStore Sandbox => (SandboxStore)Desktop.Outside.Store;

    /// <summary>Closes the offer dialog or the remove-ads dialog, if one is on top.</summary>
    public void DeclineOffers()
    {
        Step(2);
        if (Dependencies.Presenter.TopOverlay is ShopOfferDialog or RemoveAdsDialog)
            Tap(Dependencies.Presenter.TopOverlay.Object.Find("CloseButton")!);
    }

    /// <summary>Goes to the shop page, and waits until its list has come to rest.</summary>
    public void OpenShop()
    {
        Tap("ShopTab");
        Wait(1);
    }

    /// <summary>Scrolls the topmost shop to a product and presses its price. The store's sheet comes up.</summary>
    public void Choose(ShopProduct product) => Tap(ScrollTo($"ShopContent/{product}/BuyButton"));

    /// <summary>Says yes on the store's sheet, and waits for the store's answer.</summary>
    public void ConfirmPurchase() => AnswerPurchaseSheet("BuyButton");

    public void CancelPurchase() => AnswerPurchaseSheet("CancelButton");

    /// <summary>Buys in the topmost shop, up to the screen that thanks the player.</summary>
    public void Buy(ShopProduct product)
    {
        Choose(product);
        ConfirmPurchase();
    }

    /// <summary>Taps the success screen, and waits until its rewards have flown home.</summary>
    public void CollectShopReward()
    {
        Tap(WaitFor<SuccessScreen>());
        WaitUntil(() => !IsShown<SuccessScreen>());
    }

    /// <summary>Watches one of the topmost shop's daily videos, and collects its coins.</summary>
    public void ClaimDailyCoins()
    {
        Tap(ScrollTo("DailyCoins/WatchButton"));
        WatchRewardedVideo();
        CollectShopReward();
    }

    void AnswerPurchaseSheet(string button)
    {
        Tap($"{nameof(PurchaseSheet)}/{button}");
        WaitUntil(() => !IsShown<Loader>());
    }
}
