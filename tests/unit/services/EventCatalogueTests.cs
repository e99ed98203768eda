/*
 * Pins the exact text of the analytics events: name, keys, key order and value format. Each row of
 * the catalogue pairs a call on the tracker with the line that call must produce. The single test
 * runs the rows in order on one tracker and compares the whole recorded sequence with the expected
 * one. Because the rows share that tracker and its app, their order is part of the expectation. A
 * new event is covered by adding a row at the place where it should be sent.
 */
using Game;
using Operational;
using static Operational.NetworkReachability;

namespace Tablorn.UnitTests;

/// <summary>
/// The rows follow a few formatting rules. A null argument usually drops its key:
/// TrackInAppPurchasePressed("P", null, null) leaves only product_id, yet a null config hash in
/// out_of_hearts is written as null. Many names are turned into snake case, as NoAds30DaysPurchased
/// becomes no_ads30_days_purchased, while product ids and the rating source keep their capitals.
/// Keys need not follow the arguments: app_ready takes sound before music but sends music first.
/// Neighbouring numbers mostly differ, so that two swapped arguments show up.
/// </summary>
public sealed class EventCatalogueTests
{
    /// <summary>
    /// A value of two words, so the expected super_hard also proves the snake case of enum values.
    /// </summary>
    const Difficulty Hard = Difficulty.SuperHard;
    /// <summary>
    /// The level hash is not part of this shared start, because it comes last, after the keys of
    /// the event itself, and disappears when it is null, as in the game_continued row. Changing a
    /// value here means changing the arguments of the rows that use it.
    /// </summary>
    const string InLevel = "level=7 config_hash=c difficulty=super_hard";
    /// <summary>
    /// The part that the three game_finished rows have in common. The numbers are the arguments in
    /// order, with 9, 11 and 13 left out because they depend on the result: a win sends
    /// moves_left=9, the fail row sends cards_left=11 and categories_left=13, and a resignation
    /// sends all three. The win row alone passes values after 14, which become min_moves=15 and the
    /// three rates, where a whole number still shows its decimal, as in 1.0.
    /// </summary>
    const string Finished =
        "play_on_used=1 play_on_rv=2 play_on_coins=3 play_on_joker=4 joker_use_count=5 iap_bought=true given_moves=6 "
        + "bought_moves=7 actual_moves=8 cards_total=10 categories_total=12 foundations=14";

    /// <summary>
    /// Only fills the user parameter of the segmentation event. The delegates passed beside it
    /// ignore the user: the first always answers Treatment, and the last decides whether tests are
    /// listed at all, so true gives two keys and false gives the bare event name.
    /// </summary>
    static readonly User Someone = new("id", 0, 0, 0);
    /// <summary>
    /// Products and whether they were seen, shared by shop_left and shop_dialog_resolved. The type
    /// keeps insertion order, which the expected text relies on: no_ads comes before
    /// tablorn_coins_0. The first key also shows that product names are turned into snake case,
    /// while the second already has that form and stays as it is.
    /// </summary>
    static readonly OrderedDictionary<string, bool> Seen = new() { ["NoAds"] = true, ["tablorn_coins_0"] = false };

    // csharpier-ignore
    static readonly (Action<Tracker> Track, string Sent)[] Catalogue =
    [
        (t => t.TrackAppStart(), "app_start"),
        (t => t.TrackAppReady(true, sound: false, music: true, vibration: false),
            "app_ready pushed_granted=true music=true sound=false vibration=false uptime_milliseconds=0"),
        (t => t.TrackAppForeground(1), "app_foreground duration=1"),
        (t => t.TrackAppBackground(1), "app_background duration=1"),
        (t => t.InitializeSingular(), "singular_initialized success=true"),
        (t => t.TrackTestSegmentation(Someone, (_, _) => AbTest.Variant.Treatment, _ => true),
            "test_segmentation ftux_tutorial=treatment coffee_break_min_level=treatment"),
        (t => t.TrackTestSegmentation(Someone, (_, _) => AbTest.Variant.Treatment, _ => false), "test_segmentation"),
        (t => t.TrackConsent("DenyAll", true, "Tcf", true, false, true, false, true, false, true, false, true, false),
            "consent interaction=deny_all consent_dialog_shown=true framework=tcf facebook=true "
            + "firebase_analytics=false facebook_audience_network=true unity_ads=false app_lovin=true liftoff=false "
            + "singular=true admob_ccpa=false google_advertising_product_id=true personalized_ads=false"),
        (t => t.TrackEntryPoint("A", "B", "C", "D"), "entrypoint type=A id=B title=C text=D"),
        (t => t.TrackDebugMenuUnlocked(), "debug_menu_unlocked"),
        (t => t.TrackAppRatingShown(1, 2, "Win"), "app_rating_shown number_of_shows=1 level=2 source=Win"),
        (t => t.TrackAppRated(1, 2, 3, "Win"), "app_rated number_of_shows=1 level=2 rating=3 source=Win"),

        (t => t.TrackGameStarted(7, "l", "c", Hard, 1), $"game_started {InLevel} try_count=1 level_hash=l"),
        (t => t.TrackGameContinued(7, null, "c", Hard, 1), $"game_continued {InLevel} try_count=1"),
        (t => t.TrackGameTutorial(7, "l", "c", Hard), $"game_tutorial {InLevel} level_hash=l"),
        (t => t.TrackGameInvalidMove(7, "l", "c", Hard, "CardOnCard", true),
            $"game_invalid_move {InLevel} reason=card_on_card hint_shown=true level_hash=l"),
        (t => t.TrackCoinStreakTierCleared(7, "l", "c", Hard, 1, 2, 3),
            $"coin_streak_tier_cleared {InLevel} tier=1 reward=2 earned_coins=3 level_hash=l"),
        (t => t.TrackCoinStreakBroken(7, "l", "c", Hard, 1, 2, 3),
            $"coin_streak_broken {InLevel} tier=1 progress_lost=2 earned_coins=3 level_hash=l"),
        (t => t.TrackGameWinReward(7, "l", "c", Hard, 1, 2, 3, 4),
            $"game_win_reward {InLevel} tier=1 level_reward=2 streak_coins=3 move_coins=4 total=9 level_hash=l"),
        (t => t.TrackGameFinished(7, "l", "c", 2, Hard, "Win", null, 1, 2, 3, 4, 5, true, 6, 7, 8, 9, 10, 11, 12, 13,
                14, 15, 0.1f, 0.5f, 1),
            $"game_finished level=7 config_hash=c try_count=2 difficulty=super_hard game_result=win {Finished} "
            + "moves_left=9 level_hash=l min_moves=15 fail_rate=0.1 solver_success_rate=0.5 "
            + "solver_solvability_rate=1.0"),
        (t => t.TrackGameFinished(7, "l", "c", 2, Hard, "Fail", "Moves", 1, 2, 3, 4, 5, true, 6, 7, 8, 9, 10, 11, 12,
                13, 14),
            $"game_finished level=7 config_hash=c try_count=2 difficulty=super_hard game_result=fail {Finished} "
            + "cards_left=11 categories_left=13 fail_reason=moves level_hash=l"),
        (t => t.TrackGameFinished(7, null, "c", 2, Hard, "Resign", null, 1, 2, 3, 4, 5, true, 6, 7, 8, 9, 10, 11, 12,
                13, 14),
            $"game_finished level=7 config_hash=c try_count=2 difficulty=super_hard game_result=resign {Finished} "
            + "moves_left=9 cards_left=11 categories_left=13"),
        (t => t.TrackOutOfHearts(7, "l", null), "out_of_hearts level=7 config_hash=null level_hash=l"),
        (t => t.TrackJokerUsed(7, "l", "c", Hard, "Joker1", true, 1),
            $"joker_used {InLevel} point_of_sale=joker1 inventory_used=true coin_cost=1 level_hash=l"),
        (t => t.TrackInstanceProvided(1, 2), "instance_provided duration=1 level=2"),
        (t => t.TrackInstanceGeneration(7, "c", 1, 2, 3, true, "LeftRight", "Auto", false),
            "instance_generation level=7 config_hash=c runtime=1 try_count=3 iteration=2 favors_overlaps=true "
            + "directions=left_right trigger=auto success=false"),

        (t => t.TrackHeartsRefilled(HeartRefillType.Rv, 7, "l", "c", "TryAgain"),
            "hearts_refilled level=7 config_hash=c type=rv trigger=try_again level_hash=l"),
        (t => t.TrackCoinsGained(1, 2, "RvDailyCoins"), "coins_gained balance=1 amount=2 source=rv_daily_coins"),
        (t => t.TrackCoinsSpendRejected("Joker1", 1, 2, 3),
            "coins_spent_rejected balance=1 amount=2 deficit=3 point_of_sale=joker1"),
        (t => t.TrackCoinsSpent(1, 2, "Joker1"), "coins_spent balance=1 amount=2 point_of_sale=joker1"),

        (t => t.TrackShopOpened(), "shop_opened"),
        (t => t.TrackShopLeft(1, true, Seen),
            "shop_left duration=1 scrolled_to_bottom=true no_ads=true tablorn_coins_0=false"),
        (t => t.TrackShopDialogOpened("Free"), "shop_dialog_opened point_of_sale=free"),
        (t => t.TrackShopDialogResolved("Free", "Purchase", 1, true, Seen),
            "shop_dialog_resolved point_of_sale=free shop_dialog_result=purchase duration=1 scrolled_to_bottom=true "
            + "no_ads=true tablorn_coins_0=false"),
        (t => t.TrackSpecialOfferDialogOpened(true, "P", 1),
            "special_offer_dialog_opened auto=true product_id=P remaining_time=1"),
        (t => t.TrackSpecialOfferDialogResolved("P", 1, "Dismissed", 2, true),
            "special_offer_dialog_resolved product_id=P remaining_time=1 shop_dialog_result=dismissed duration=2 "
            + "auto=true"),
        (t => t.TrackRemoveAdsDialogOpened(), "remove_ads_dialog_opened"),
        (t => t.TrackRemoveAdsResolved("NoAds30DaysPurchased", 1),
            "remove_ads_dialog_resolved shop_dialog_result=no_ads30_days_purchased duration=1"),
        (t => t.TrackCorePosSeen(7, "l", "c", true, false, true, "Moves", 1, CorePointOfSaleDialogType.Overlay),
            "core_pos_seen level=7 config_hash=c did_convert=true did_convert_rv=false did_convert_joker=true "
            + "reason=moves sequence_nr=1 dialog_type=overlay level_hash=l"),

        (t => t.TrackInAppPurchase(new Order([new("P", 0.99m, "EUR")], "R", "T"), "Free", "Shop"),
            "in_app_purchase product_id=P currency=EUR value=990000 receipt=R context=shop point_of_sale=free"),
        (t => t.TrackInAppPurchasePressed("P", "Shop", "Free", "Busy"),
            "iap_clicked product_id=P context=shop failure_reason=busy point_of_sale=free"),
        (t => t.TrackInAppPurchasePressed("P", null, null), "iap_clicked product_id=P"),
        (t => t.TrackInAppPurchaseInitializationStarted(true), "iap_initialization_started online=true"),
        (t => t.TrackInAppPurchaseInitialized(false, 1, "StoreConnect"),
            "iap_initialized success=false attempt=1 failure_stage=store_connect"),
        (t => t.TrackInAppPurchaseCallback("Pending", "Shop"), "iap_callback callback=pending context=shop"),
        (t => t.TrackInAppPurchaseCancelled("P", "Shop", "Free"),
            "iap_product_cancelled product_id=P context=shop point_of_sale=free"),
        (t => t.TrackInAppPurchaseFailed("P", "Shop", "Free", NotReachable),
            "iap_product_failed product_id=P failure_reason=not_reachable context=shop point_of_sale=free"),

        (t => t.TrackAdPaidEvent(0.5, "USD", "BANNER", "N", "Exact", "P", "U", "DE"),
            "ad_paid_event value=0.5 currency=USD ad_format=banner ad_network=N precision=Exact placement=P "
            + "ad_unit_identifier=U country=DE"),
        (t => t.TrackInterstitialAdSlot(false, NotReachable, InterstitialTrigger.CoffeeBreak,
                InterstitialAdSlotFailureReason.CoolDown),
            "interstitial_ad_slot success=false internet_reachability=not_reachable trigger=coffee_break "
            + "failure_reason=cool_down"),
        (t => t.TrackInterstitialAdFinished(true, NotReachable, InterstitialTrigger.Debug),
            "interstitial_ad_finished success=true internet_reachability=not_reachable trigger=debug"),
        (t => t.TrackRewardedVideoAdSlot(false, RvTrigger.CorePos, NotReachable,
                RewardedVideoAdSlotFailureReason.NotReady),
            "rewarded_video_ad_slot success=false trigger=core_pos internet_reachability=not_reachable "
            + "failure_reason=not_ready"),
        (t => t.TrackRewardedVideoFinished(true, RvTrigger.Debug, NotReachable),
            "rewarded_video_finished success=true trigger=debug internet_reachability=not_reachable"),

        (t => t.TrackStoryString("B", "C", 1, 2, 3, 4, 5),
            "story_string beat_id=B beat_context=C string_index=1 string_count=2 level=3 duration_ms=4 word_count=5"),
        (t => t.TrackDecoButton("S", 1, true), "deco_button step_id=S level=1 new_room=true"),
        (t => t.TrackTaskCompleted("T", 1, 2, true, 3, "R", 4),
            "task_completed task_id=T level=1 stars_spent=2 complete_all=true ostrevel=3 room=R task_count=4"),
        (t => t.TrackRoomFinished("R", 1), "room_finished room_id=R level=1"),
        (t => t.TrackCollectionEventOverlayShown(TrackingTrigger.User), "collection_evt_overlay_shown trigger=user"),
        (t => t.TrackCollectionEventInfoDialogShown(TrackingTrigger.Auto),
            "collection_evt_info_dialog_shown trigger=auto"),
        (t => t.TrackCollectionEventTutorialShown(TrackingTrigger.Auto), "collection_evt_tutorial_shown trigger=auto"),
        (t => t.TrackCollectionEventUnlocked("E", 1), "collection_evt_unlocked id=e time_left=1"),
        (t => t.TrackCollectionEventProgress("E", 1, 2, true, 3, "Coins", 4),
            "collection_evt_progress event_id=e level=1 progress=2 milestone_reached=true milestone=3 "
            + "reward_type=coins reward_amount=4"),
        (t => t.TrackCollectionEventProgress("E", 1, 2, false),
            "collection_evt_progress event_id=e level=1 progress=2 milestone_reached=false"),
        (t => t.TrackCollectionEventFinished("E", 1, 2, 3, 4, true),
            "collection_evt_finished event_id=e final_milestone=1 current_milestone_progress=2 levels_played=3 "
            + "active_time=4 first_time=true"),
    ];

    /// <summary>
    /// Some rows check a calculation as well as the format. The win reward total of 9 is 2 + 3 + 4,
    /// the level, streak and move coins, without the tier. A price of 0.99 is sent as 990000, that
    /// is, in millionths. A progress event without a milestone leaves out the milestone and both
    /// reward keys.
    /// </summary>
    [Fact]
    public void Every_event_has_its_name_and_its_keys_in_order()
    {
        // The app keeps its focus throughout and no time is skipped; a background event would add
        // a line to the sequence, and app_ready expects an uptime of exactly 0.
        using var app = new TestApp();
        // One tracker serves all rows. Building the services must not record an event of its own,
        // since the first recorded line has to be app_start.
        var tracker = new TestServices(app).Tracker;

        // The expected text is ignored here and compared only after the last row has run. Running
        // in table order matters, because events are matched by position and not by name.
        foreach (var (track, _) in Catalogue)
            track(tracker);

        // Comparing whole sequences catches more than wrong text: a call that records nothing, or
        // records twice, shifts the lines after it or changes their number. When this fails, the
        // first differing line is the one to look at, as later differences may only follow from
        // it.
        Assert.Equal(Catalogue.Select(row => row.Sent), app.Tracked().Select(tracked => tracked.ToString()));
    }
}
