/*
 * Reports hearts, coins and visits to the shop and its dialogs. Heart events are tied to a level
 * through TrackInLevel, without a difficulty; the others call Track directly. Leaving the shop and
 * resolving its dialog share ShopVisit, so both describe a visit with the same pairs. Times are in
 * milliseconds, though the keys duration and remaining_time do not say so.
 */
namespace Operational;

public sealed partial class Tracker
{
    public void TrackOutOfHearts(int level, string? levelHash, string? configHash) =>
        TrackInLevel("out_of_hearts", level, levelHash, configHash, difficulty: null);

    public void TrackHeartsRefilled(
        HeartRefillType type,
        int level,
        string? levelHash,
        string? configHash,
        string trigger
    ) =>
        TrackInLevel(
            "hearts_refilled",
            level,
            levelHash,
            configHash,
            difficulty: null,
            ("type", Snake(type)),
            ("trigger", Snake(trigger))
        );

    /// <summary>
    /// The balance is sent as given and not adjusted by amount, here and in the events for
    /// spending.
    /// </summary>
    public void TrackCoinsGained(int balance, int amount, string source) =>
        Track("coins_gained", ("balance", balance), ("amount", amount), ("source", Snake(source)));

    /// <summary>
    /// The deficit is sent as the caller worked it out; nothing here compares it with balance and
    /// amount.
    /// </summary>
    public void TrackCoinsSpendRejected(string pointOfSale, int balance, int amount, int deficit) =>
        Track(
            "coins_spent_rejected",
            ("balance", balance),
            ("amount", amount),
            ("deficit", deficit),
            ("point_of_sale", Snake(pointOfSale))
        );

    public void TrackCoinsSpent(int balance, int amount, string pointOfSale) =>
        Track("coins_spent", ("balance", balance), ("amount", amount), ("point_of_sale", Snake(pointOfSale)));

    public void TrackShopOpened() => Track("shop_opened");

    /// <param name="seenProducts">Whether each product came into view, by its id.</param>
    public void TrackShopLeft(
        long durationMs,
        bool scrolledToBottom,
        IEnumerable<KeyValuePair<string, bool>> seenProducts
    ) => Track("shop_left", ShopVisit(durationMs, scrolledToBottom, seenProducts));

    /// <summary>
    /// A null pointOfSale still leaves its key in the event, since the pair is not wrapped in IfSet
    /// as the purchase events wrap theirs.
    /// </summary>
    public void TrackShopDialogOpened(string? pointOfSale) =>
        Track("shop_dialog_opened", ("point_of_sale", Snake(pointOfSale)));

    /// <param name="seenProducts">Whether each product came into view, by its id.</param>
    public void TrackShopDialogResolved(
        string? pointOfSale,
        string shopDialogResult,
        long durationMs,
        bool scrolledToBottom,
        IEnumerable<KeyValuePair<string, bool>> seenProducts
    ) =>
        Track(
            "shop_dialog_resolved",
            [
                ("point_of_sale", Snake(pointOfSale)),
                ("shop_dialog_result", Snake(shopDialogResult)),
                .. ShopVisit(durationMs, scrolledToBottom, seenProducts),
            ]
        );

    public void TrackSpecialOfferDialogOpened(bool auto, string productId, long remainingTimeMillis) =>
        Track(
            "special_offer_dialog_opened",
            ("auto", auto),
            ("product_id", productId),
            ("remaining_time", remainingTimeMillis)
        );

    public void TrackSpecialOfferDialogResolved(
        string productId,
        long remainingTimeMillis,
        string shopDialogResult,
        long durationMs,
        bool auto
    ) =>
        Track(
            "special_offer_dialog_resolved",
            ("product_id", productId),
            ("remaining_time", remainingTimeMillis),
            ("shop_dialog_result", Snake(shopDialogResult)),
            ("duration", durationMs),
            ("auto", auto)
        );

    public void TrackRemoveAdsDialogOpened() => Track("remove_ads_dialog_opened");

    public void TrackRemoveAdsResolved(string shopDialogResult, long durationMs) =>
        Track("remove_ads_dialog_resolved", ("shop_dialog_result", Snake(shopDialogResult)), ("duration", durationMs));

    /// <summary>
    /// Product ids become keys of the event itself, after the two fixed pairs: an id of CoinPack
    /// that was seen adds coin_pack with true. One that did not come into view is sent as false
    /// rather than left out. Ids have to differ from each other and from the fixed keys once in
    /// snake case, because Track stores values by key.
    /// </summary>
    static EventParameter[] ShopVisit(
        long durationMs,
        bool scrolledToBottom,
        IEnumerable<KeyValuePair<string, bool>> seenProducts
    ) =>
        [
            ("duration", durationMs),
            ("scrolled_to_bottom", scrolledToBottom),
            .. seenProducts.Select(seen => (Snake(seen.Key)!, seen.Value)),
        ];
}
