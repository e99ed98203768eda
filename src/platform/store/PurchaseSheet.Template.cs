/*
 * Lays out the dialog that puts a purchase to the player. Build finds the shop product behind the
 * listing's id, then stacks picture, title, rewards, notice and two buttons. Title and price come
 * from the listing, picture and rewards from the game's own shop data. Both buttons pass through
 * Answering, so either one destroys the sheet and resolves its answer, true for buying and false
 * for cancelling.
 */
using Framework;
using Game;
using Operational;

namespace Platform;

public sealed partial class PurchaseSheet
{
    BaseDialogController Build(StoreProduct listing)
    {
        // Throws for an id that ShopManager does not know. Listings from SandboxPriceList.Find
        // have already passed the same lookup.
        var product = ShopManager.FindProduct(listing.Id)!.Value;
        return Kit.Dialog(
            Kit.Body("store_sheet_title"),
            Palette.Sea,
            closeButton: null,
            Kit.Illustration(PictureOf(product), height: 120),
            Ui.Text(Lettering.Strong(22), listing.LocalizedTitle).FlexWidth(),
            Contents(ShopManager.GetProductData(product)!.Rewards),
            NoChargeNotice(),
            Answering(buy: true, BuyButton(listing.LocalizedPriceText)),
            // It has no close button: its way back is to cancel.
            Answering(buy: false, Kit.LinkButton("cancel").Named("CancelButton").With(new BackKey()))
        );
    }

    /// <summary>
    /// The number is the distance from the first member of the group, so CoinPack3 gives
    /// "Shop/coins-3" as long as the enum keeps each group consecutive and in order. Whatever
    /// matches no other case, such as NoAds30Days, gets the no-ads picture.
    /// </summary>
    static string PictureOf(ShopProduct product) =>
        product switch
        {
            _ when product.IsCoinPack() => $"Shop/coins-{product - ShopProduct.CoinPack0}",
            _ when product.IsBundle() => $"Shop/bundle-{product - ShopProduct.Bundle0}",
            _ when product.IsTimeLimitedOffer() => $"Shop/offer-{product - ShopProduct.TimeLimitedOffer0}",
            ShopProduct.WelcomeOffer => "Shop/welcome",
            _ => "Shop/no-ads",
        };

    static SceneObject Contents(Rewards rewards)
    {
        (string Icon, int Amount, string Text)[] items =
        [
            ("coin", rewards.Coins, StringUtils.FormatNumberWithThinSpace(rewards.Coins)),
            ("heart-infinite", rewards.InfiniteHeartsMinutes, PackAmounts.Time(rewards.InfiniteHeartsMinutes)),
            ("joker-undo", rewards.Joker1, PackAmounts.Count(rewards.Joker1)),
            ("joker-hint", rewards.Joker2, PackAmounts.Count(rewards.Joker2)),
            ("joker-card", rewards.Joker3, PackAmounts.Count(rewards.Joker3)),
        ];
        // Rewards of zero are left out: 500 coins and nothing else show a single item. When no
        // item remains, the no-ads text takes the place of the row.
        SceneObject[] included = [.. items.Where(item => item.Amount > 0).Select(item => Item(item.Icon, item.Text))];
        return Kit.Well(included is [] ? Kit.Body("store_sheet_no_ads").FlexWidth() : Ui.Row(12, included));

        static SceneObject Item(string icon, string amount) =>
            Ui.Column(2, Kit.Icon(icon, 36), Ui.Text(Lettering.Strong(15), amount));
    }

    static SceneObject NoChargeNotice() =>
        Ui.Row(
                10,
                Kit.Glyph("shield", 26).Tinted(Palette.Sea.Face),
                Kit.Text(Lettering.Note with { Color = Palette.Ink, Alignment = Anchor.Left }, "store_sheet_no_charge")
                    .FlexWidth()
            )
            .Padded(new Edges(14, 10, 12, 13))
            .Backed(Kit.Tile)
            .FlexWidth();

    static ButtonController BuyButton(string price)
    {
        var label = Kit.Outlined(21, on: Palette.Go);
        label.SetLocalizedText(new LocalizedString("store_sheet_buy").With("price", price));
        return Kit.Button(Palette.Go, label).Width(240).Named("BuyButton");
    }
}
