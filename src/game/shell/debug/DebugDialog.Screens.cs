using Game.Solitaire;

namespace Game;

// The tabs that open the game's screens out of turn.
public sealed partial class DebugDialog
{
    static readonly (int Number, JokerKind Kind)[] Jokers =
    [
        (1, JokerKind.Joker1),
        (2, JokerKind.Joker2),
        (3, JokerKind.Joker3),
    ];

    static bool IsEventUnlocked() => Dependencies.CollectionEventManager.Event.IsUnlocked;

    static void FillGame(DebugTab tab)
    {
        tab.Header("Unlock Overlays");
        foreach (var (number, kind) in Jokers)
            tab.Button($"Joker {number} Unlock", () => ShowUnlockOverlay($"UnlockOverlay{kind}"));
        tab.Button("Card Streak Unlock", () => Show<SolitaireStreakTutorialOverlay, bool>())
            .Button("Reset Unlocks", Dependencies.UnlockManager.ResetUnlocks)
            .Header("App Rating")
            .Button("Show App Rating", () => AppRatingManager.ShowGameRatingDialog().Forget())
            .Button("Reset App Rating", Dependencies.AppRatingManager.Reset)
            .Header("Notifications")
            .Button("Fire Hearts Notification", DebugManager.DebugScheduleHeartsNotification)
            .Button("Fire Daily Nudge", DebugManager.DebugScheduleDailyNudge);
    }

    static void FillShop(DebugTab tab) =>
        tab.Header("Remove Ads")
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

        static void LogResult(bool isEarned) => Log.Info($"Rewarded video result: {isEarned}");
    }

    static void FillEvents(DebugTab tab) =>
        tab.Label(
                "Unlocks at",
                () =>
                    $"Level {Dependencies.LevelManager.GetMinCollectionEventLevel()} ({(IsEventUnlocked() ? "unlocked" : "locked")})"
            )
            .Button(
                "Reset Collection Event",
                () => Dependencies.CollectionEventManager.ResetEventFromDebugDialog(DebugManager.Level)
            );

    static void Show<TScreen, TResult>(Action<TScreen>? config = null)
        where TScreen : PresentableController<TResult> =>
        Dependencies.Presenter.Show<TScreen, TResult>(config).Forget();

    static void ShowUnlockOverlay(string name)
    {
        if (Templates.Build<UnlockOverlayController>(name) is { } overlay)
            Dependencies.Presenter.Show<bool>(() => overlay).Forget();
        else
            Log.Error($"Unlock overlay '{name}' not found in Resources");
    }
}
