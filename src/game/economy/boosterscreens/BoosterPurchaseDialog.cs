/*
 * Offers the pack that belongs to the slot given to SetUp, which must run before the dialog is
 * used. The slot decides the point of sale, and that in turn decides the price, the amount and
 * what is charged. Purchase spends the coins and adds the boosters in one stored step, then
 * resolves the dialog so that the caller can refresh its count. Closing resolves it with nothing
 * changed.
 */
using Vantrel.FileStore;

namespace Game;

/// <summary>Sells one pack of a slot's booster for coins.</summary>
public sealed class BoosterPurchaseDialog : DialogController<BoosterPurchaseDialogResult>
{
    readonly CurrencyCoinOverlapController _coinRow = new();
    readonly Label _title = Kit.Body();
    readonly Image _icon = Ui.Image().Size(124);
    readonly Label _count = Kit.Outlined(36).At(52, -44);
    readonly ButtonController _closeButton = Kit.CloseButton();
    readonly ButtonController _purchaseButton;
    readonly Label _price;
    int _boosterIndex;

    public BoosterPurchaseDialog() =>
        Kit.Dialog(
                _title,
                Palette.SuperHard,
                _closeButton,
                Ui.Group("Pack", Kit.Glow(220), _icon, _count).Size(140),
                Kit.Body("booster_purchase_text"),
                _purchaseButton = Kit.CoinButton("booster_buy", out _price).Named("BuyButton")
            )
            .Holding(_coinRow)
            .With(this);

    /// <summary>
    /// Any index other than 0 counts as the second slot, so a third slot would be sold at the
    /// second one's price.
    /// </summary>
    PointOfSale PointOfSale => _boosterIndex == 0 ? PointOfSale.Booster1 : PointOfSale.Booster2;

    public void SetUp(int boosterIndex, BoosterSelectionDialogMode mode)
    {
        if (mode == BoosterSelectionDialogMode.Retry)
            _coinRow.MatchCoreGameScreenPosition();
        else
            _coinRow.MatchHomeScreenPosition();
        // Must be set before SetUpCountAndPrice, which reads the point of sale derived from it.
        // Otherwise slot 1 would show the pack of slot 0.
        _boosterIndex = boosterIndex;
        var type = Dependencies.BoostersManager.GetTypeByIndex(boosterIndex);
        SetUpTitle(type);
        SetUpIcon(type);
        SetUpCountAndPrice();
    }

    /// <summary>Short of coins, the shop opens and the dialog stays.</summary>
    public void Purchase()
    {
        var paid = false;
        // The coins and the boosters that they bought reach the disk as one.
        FileStore.SaveTogether(() =>
        {
            // The single equals sign is meant: it carries the outcome out of the lambda and tests
            // it at once, so boosters are added only when the coins were spent. The amount must be
            // above zero, or AddCount throws.
            if (paid = Dependencies.CoinsManager.TrySpendCoins(PointOfSale))
                Dependencies.BoostersManager.AddCount(_boosterIndex, PointOfSaleConfig.GetValue(PointOfSale));
        });
        if (!paid)
            return;
        // Sound and result follow the stored step, so whoever awaits the dialog already reads the
        // new count.
        Dependencies.AudioManager.Play(Sounds.Buy);
        Resolve(BoosterPurchaseDialogResult.Purchase);
    }

    public void Close() => Resolve(BoosterPurchaseDialogResult.Close);

    protected override void OnStart()
    {
        _purchaseButton.SetHandler(Purchase);
        _closeButton.SetHandler(Close);
        base.OnStart();
    }

    void SetUpTitle(BoosterType type) => _title.SetLocalizedText(new(BoosterLook.Of(type).TitleKey));

    void SetUpIcon(BoosterType type) => _icon.Picture = BoosterLook.Of(type).Picture;

    /// <summary>
    /// Label and purchase take their numbers from the same configuration entry, so the amount shown
    /// is the amount added.
    /// </summary>
    void SetUpCountAndPrice()
    {
        var (price, amount) = PointOfSaleConfig.Get(PointOfSale);
        (_count.Text, _price.Text) = ($"+{amount}", $"{price}");
    }
}
