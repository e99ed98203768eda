/*
 * Fills the game, shop, ads and events tabs of the debug menu. BuildMenu calls each Fill method
 * once per menu, and the chained calls add items in the order written. Many buttons end in Show,
 * which hands a screen to the presenter and drops its result. A lambda looks up its manager at the
 * tap, whereas a bare method such as ResetUnlocks is bound to its manager while the tab is filled,
 * so that manager must exist by then.
 */
using Game.Solitaire;

namespace Game;

// The tabs that open the game's screens out of turn.
public sealed partial class DebugDialog
{
    /// <summary>
    /// The unlock buttons here and the joker counts of the player tab both come from this list, in
    /// this order. The number only serves the labels; the kind does the work.
    /// </summary>
    static readonly (int Number, JokerKind Kind)[] Jokers =
    [
        (1, JokerKind.Joker1),
        (2, JokerKind.Joker2),
        (3, JokerKind.Joker3),
    ];

    static bool IsEventUnlocked() => Dependencies.CollectionEventManager.Event.IsUnlocked;

    static void FillGame(DebugTab tab)
    {
        // The first two buttons go through the point of sale, with the callbacks that
        // BindPointOfSale gave it in OnStart. The buttons under "Overlays" skip it and present the
        // overlay directly.
        var pointOfSale = Dependencies.CorePointOfSaleManager;
        tab.Button("Core PoS Flow", () => pointOfSale.ShowGameOverOverlay(GameResult.GameOverNoMoreMoves))
            .Button("Quit Flow", pointOfSale.TryLeaveGame)
            .Header("Overlays")
            .Button("Out of Moves", () => ShowGameOver(GameResult.GameOverNoMoreMoves))
            .Button("Stuck", () => ShowGameOver(GameResult.GameOverStuck))
            .Header("Unlock Overlays");
        // JokerKind.Joker2 gives the template name "UnlockOverlayJoker2", so renaming an enum
        // member means renaming its template as well.
        foreach (var (number, kind) in Jokers)
            tab.Button($"Joker {number} Unlock", () => ShowUnlockOverlay($"UnlockOverlay{kind}"));
        tab.Button("Card Streak Unlock", () => Show<SolitaireStreakTutorialOverlay, bool>())
            .Button("Reset Unlocks", Dependencies.UnlockManager.ResetUnlocks)
            .Header("Quit / Play On")
            .Button("Quit (Hearts)", () => ShowQuitOrPlayOn(QuitOrPlayOnDialogMode.Quit))
            .Button("Play On (Hearts)", () => ShowQuitOrPlayOn(QuitOrPlayOnDialogMode.PlayOn))
            .Header("Hearts Dialogs")
            .Button("Replenish", () => Show<HeartsReplenishDialog, HeartsReplenishDialogResult>())
            .Button("Try Again (Normal)", () => ShowTryAgain(Difficulty.Normal))
            .Button("Try Again (Hard)", () => ShowTryAgain(Difficulty.Hard))
            .Button("Try Again (Super Hard)", () => ShowTryAgain(Difficulty.SuperHard))
            .Header("App Rating")
            .Button("Show App Rating", () => AppRatingManager.ShowGameRatingDialog().Forget())
            .Button("Reset App Rating", Dependencies.AppRatingManager.Reset)
            .Header("Notifications")
            .Button("Fire Hearts Notification", DebugManager.DebugScheduleHeartsNotification)
            .Button("Fire Daily Nudge", DebugManager.DebugScheduleDailyNudge);
    }

    static void FillShop(DebugTab tab) =>
        tab.Button("Shop", () => Show<ShopDialog, ShopDialogResult>())
            .Header("Remove Ads")
            .Button("Remove Ads Dialog", () => Show<RemoveAdsDialog, RemoveAdsDialogResult>())
            .Button("Remove Ads Success", () => ShowAdsRemoved(ShopProduct.NoAds))
            .Button("Remove Ads 30d Success", () => ShowAdsRemoved(ShopProduct.NoAds30Days))
            .Button("Reset No-Ads Purchases", Dependencies.AdManager.ResetNoAds)
            .Header("Offers")
            .Button("Reset Welcome Offer", Dependencies.ShopManager.ResetWelcomeOfferAvailable)
            .Button("Reset Offer Dialog Seen", Dependencies.ShopManager.ResetOfferDialogSeen)
            .Button("Reset RV Next Coins", Dependencies.RvShopManager.ResetDailyCoins);

    static void FillAds(DebugTab tab)
    {
        var ads = Dependencies.AdManager;
        tab.Button("Mediation Debugger", ads.ShowMediationDebugger)
            .Button("Interstitial", () => ads.ShowInterstitial(InterstitialTrigger.Debug, skipCooldown: true).Forget())
            .Button("Rewarded Video", () => ads.ShowRewardedVideo(RvTrigger.Debug).Then(LogResult).Forget());

        // The outcome of the video is only logged; nothing here pays a reward.
        static void LogResult(bool isEarned) => Log.Info($"Rewarded video result: {isEarned}");
    }

    /// <summary>
    /// IsEventUnlocked is passed as a condition, not called, so each refresh asks it again and
    /// greys the button out while it is false. The reset has no condition and can be tapped in
    /// either state.
    /// </summary>
    static void FillEvents(DebugTab tab) =>
        tab.Label("Unlocks at", UnlockState)
            .Button("Info Dialog", () => Show<CollectionInfoDialog, CollectionInfoDialogResult>(), IsEventUnlocked)
            .Button("Tutorial", () => Show<CollectionTutorialOverlay, bool>(), IsEventUnlocked)
            .Button("Rewards Overlay", () => Show<CollectionOverlay, bool>(), IsEventUnlocked)
            .Button(
                "Reset Collection Event",
                () => Dependencies.CollectionEventManager.ResetEventFromDebugDialog(DebugManager.Level)
            );

    /// <summary>
    /// The level comes from LevelManager but the word from the event itself; the two are not
    /// compared here. A level of 12 and a locked event give "Level 12 (locked)".
    /// </summary>
    static string UnlockState()
    {
        var level = Dependencies.LevelManager.GetMinCollectionEventLevel();
        return $"Level {level} ({(IsEventUnlocked() ? "unlocked" : "locked")})";
    }

    /// <summary>
    /// Callers spell out both types, since TResult cannot be inferred from the constraint. The
    /// constraint rejects a result type that is not the screen's own.
    /// </summary>
    static void Show<TScreen, TResult>(Action<TScreen>? config = null)
        where TScreen : PresentableController<TResult> =>
        Dependencies.Presenter.Show<TScreen, TResult>(config).Forget();

    static void ShowGameOver(GameResult result) =>
        Show<GameOverOverlay, GameOverOverlayResult>(overlay => overlay.SetUp(result));

    static void ShowQuitOrPlayOn(QuitOrPlayOnDialogMode mode) =>
        Show<QuitOrPlayOnHeartsDialog, QuitOrPlayOnDialogResult>(dialog => dialog.SetMode(mode));

    static void ShowTryAgain(Difficulty difficulty) =>
        Show<HeartsTryAgainDialog, HeartsTryAgainDialogResult>(dialog => dialog.SetUp(DebugManager.Level, difficulty));

    static void ShowAdsRemoved(ShopProduct product) =>
        Show<RemoveAdsSuccessDialog, RemoveAdsSuccessDialogResult>(dialog => dialog.SetUp(product));

    /// <summary>
    /// The joker overlays share one controller type, so the name has to pick among them. The
    /// overlay is built before the presenter is involved, so a missing template ends in a log entry
    /// and nothing is shown.
    /// </summary>
    static void ShowUnlockOverlay(string name)
    {
        if (Templates.Build<UnlockOverlayController>(name) is { } overlay)
            Dependencies.Presenter.Show<bool>(() => overlay).Forget();
        else
            Log.Error($"Unlock overlay '{name}' not found in Resources");
    }
}
