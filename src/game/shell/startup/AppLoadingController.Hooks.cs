/*
 * Supplies the callbacks handed to services during the build step, and the watches scoped to this
 * component. ResetAudio goes to the ad manager, GrantDeferredPurchase to the shop and
 * FillUserProperties to the tracker. They look services up in Dependencies when they run, not when
 * they are registered, so whatever they read must be set by then.
 */
using Game.Solitaire;

namespace Game;

// What the services call back, and the watches that last as long as the app.
public sealed partial class AppLoadingController
{
    static Signal<bool> HasMusic => Dependencies.SettingsManager.Settings.HasMusic;

    /// <summary>
    /// Zero and below become null: 3 stays 3, 0 minutes left is reported as null.
    /// </summary>
    public static int? PositiveIntOrNull(int value) => value > 0 ? value : null;

    public void WatchMusicSignal() =>
        Reactive
            .Scope(this)
            .Watch(
                HasMusic,
                isOn =>
                {
                    if (isOn)
                        Dependencies.MusicManager.Play(
                            withOverlay: Dependencies.Presenter.HasOverlay<CoreGameController>()
                        );
                    else
                        Dependencies.MusicManager.Stop();
                }
            );

    static void ResetAudio()
    {
        Mixer.Current.Reset();
        if (HasMusic.Peek)
            Dependencies.MusicManager.Play(withOverlay: false);
    }

    /// <summary>
    /// The rewards manager is created after this is subscribed, but with no await in between. Keep
    /// it so, or a purchase could complete while that slot is still null. A product without data
    /// gives nothing.
    /// </summary>
    static void GrantDeferredPurchase(ShopProduct product)
    {
        if (ShopManager.GetProductData(product) is { } data)
            Dependencies.RewardsManager.GiveRewards(data.Rewards, CoinsGainedSource.Deferred);
    }

    static void FillUserProperties(UserProperties properties)
    {
        // One reading of the hearts, so that the count and the infinite minutes agree.
        var (hearts, collection) = (
            Dependencies.HeartsManager.HeartsSignal.Peek,
            Dependencies.CollectionEventManager.Event
        );
        properties.SetLevel(Dependencies.LevelManager.Level);
        properties.SetCoins(Dependencies.CoinsManager.CoinSignal.Peek);
        properties.SetStars(Dependencies.StarsManager.StarSignal.Peek);
        properties.SetHearts(hearts.AvailableHeartsCount());
        properties.SetInfiniteHearts(PositiveIntOrNull(hearts.InfiniteMinutesLeft()));
        properties.SetJoker1(Jokers(JokerKind.Joker1));
        properties.SetJoker2(Jokers(JokerKind.Joker2));
        properties.SetJoker3(Jokers(JokerKind.Joker3));
        properties.SetDecoLightStep(Dependencies.RoomsManager.Progress.ToStepKey());
        // The tier index counts from 0 and the milestone from 1: index 2 is sent as 3. A locked
        // event sends null, while progress 0 in an unlocked one stays 0.
        properties.SetCollectionEventMilestone(collection.IsUnlocked ? collection.TierIndex + 1 : null);
        properties.SetCollectionEventProgress(collection.IsUnlocked ? collection.TierProgress : null);

        static int? Jokers(JokerKind kind) =>
            PositiveIntOrNull(Dependencies.JokerManager.GetAvailableConsumableJokers(kind));
    }

    static void SyncCardLanguage() => Dependencies.CardContentManager.SetLanguage(Localization.Locale);

    void SetUpForcedUpdate()
    {
        var updates = Dependencies.ForceUpdateManager = new(Dependencies.DeviceInfos, _settings.UpdateAddress);
        updates.StartChecking();
        Reactive
            .Scope(this)
            .Watch(
                updates.ShouldUpdate,
                isDue =>
                {
                    // Only the opening happens here. The dialog hides itself by watching the same
                    // signal.
                    if (isDue)
                        Dependencies.Presenter.Show<ForceUpdateController, bool>().Forget();
                }
            );
    }

    /// <summary>
    /// Call it after BuildDebug, which sets the debug manager read below.
    /// </summary>
    void WatchOwnedProducts() =>
        Reactive
            .Scope(this)
            .Watch(
                Dependencies.ShopManager.PurchasedNonConsumablesSignal,
                owned =>
                {
                    if (!owned.Contains(ShopProduct.NoAds))
                        return;
                    this.Log("Permanent no ads purchase in history");

                    // A tester who has reset the purchase wants to see ads again.
                    if (!Dependencies.DebugManager.IsDebugScreenEnabled)
                        Dependencies.AdManager.SetNoAdsPermanent();
                }
            );
}
