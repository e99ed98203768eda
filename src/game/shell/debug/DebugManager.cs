/*
 * Gives the debug menu one place to read and change progress that other managers own. Values are
 * read from their owners at each call, not copied; only the unlock flag belongs here, as an entry
 * of the device store. SetLevel changes several managers together, so that level, stars and play
 * times agree. Flushing and resetting work on all three stores, and the game has to be restarted
 * after a reset.
 */
using Game.Solitaire;
using Game.Timer;
using Vantrel.DeviceInfo;
using Vantrel.FileStore;

namespace Game;

/// <summary>Remembers that the debug menu was unlocked, and reads and changes the player's state for it.</summary>
public sealed class DebugManager(
    FileStore deviceStore,
    FileStore gameStore,
    FileStore trackingStore,
    LevelManager levelManager,
    HeartsManager heartsManager,
    CoinsManager coinsManager,
    StarsManager starsManager,
    JokerManager jokerManager,
    BoardProvider boardProvider,
    DeviceInfos deviceInfos,
    ConsentManager consentManager,
    Tracker tracker,
    IPersonalizedTimeService timeService
) : IAppLogger
{
    readonly FileStore[] _stores = [deviceStore, gameStore, trackingStore];
    readonly FileStore.Entry<bool> _debugScreenEnabled = deviceStore.GetEntry("debug_screen_enabled", false);

    public bool IsDebugScreenEnabled => _debugScreenEnabled.Value;
    public int Level => levelManager.Level;
    /// <summary>
    /// Peek reads without subscribing, so a watcher that asks for the coins here does not run again
    /// when they change.
    /// </summary>
    public int Coins => coinsManager.CoinSignal.Peek;
    public int Stars => starsManager.StarSignal.Peek;
    public Signal<Hearts> HeartsSignal => heartsManager.HeartsSignal;
    public string UserId => tracker.HashedUserId;

    /// <summary>
    /// The pattern demands more than zero attempts, which also keeps the division from dividing by
    /// zero. 3 fails in 12 attempts give 0.25, shown as a whole percentage followed by "(3/12)".
    /// </summary>
    public string FailRateInfo =>
        boardProvider.GetFailRateStats() is (> 0 and var attempts, var fails)
            ? $"{(float)fails / attempts:P0} ({fails}/{attempts})"
            : "n/a (0/0)";

    public void EnableDebugScreen() => _debugScreenEnabled.Value = true;

    public void FlushStores()
    {
        // A store that was reset has nothing to save until the restart.
        foreach (var store in _stores.Where(store => store.IsLoaded))
            store.Save().Forget();
        // The saves are not awaited, so this line tells that they were started.
        Log.Info("Stores flushed");
    }

    public async Task ResetStores()
    {
        // The stores go one at a time: if a deletion throws, the later ones are left alone and the
        // message is not logged.
        foreach (var store in _stores)
            await store.Delete();
        this.Log("Stores reset — restart required");
    }

    /// <summary>As if every level before it had been won, and none of their stars spent.</summary>
    public void SetLevel(int level)
    {
        // Level 5 makes both the last completed level and the star balance 4. Anything below 1 is
        // taken as level 1, which gives 0 for both.
        level = Math.Max(level, 1);
        this.Log($"Setting level to {level}");
        boardProvider.SetLastLevelCompleted(level - 1);
        levelManager.SetLevel(level);
        timeService.ResetToLevel(level);
        SetStars(level - 1);
    }

    public void SetCoins(int coins) => coinsManager.SetCoinsFromDebugDialog(coins);

    public void SetStars(int stars) => starsManager.SetStarsFromDebugDialog(stars);

    public int GetJokers(JokerKind kind) => jokerManager.GetAvailableConsumableJokers(kind);

    /// <summary>
    /// AddJokers takes a change, not a total: with 5 held and 2 wanted it is passed -3.
    /// </summary>
    public void SetJokers(JokerKind kind, int count) => jokerManager.AddJokers(kind, count - GetJokers(kind));

    public void ReplenishOneHeart() => heartsManager.ReplenishOne();

    public void ConsumeHeart() => heartsManager.ConsumeHeart();

    public void ResetFailRate() => boardProvider.ResetFailRateStats();

    public Task ResetConsent() => consentManager.ResetConsent();

    public string GetConsentInfo() => consentManager.GetAllProviderConsentsString();

    /// <summary>
    /// The position of the closing quotes sets how much indentation is cut from each line. The line
    /// breaks become \n whatever the source file uses.
    /// </summary>
    public string GetDeviceInfos() =>
        $"""
            OS: {deviceInfos.Os}
            OS Version: {deviceInfos.OsVersion}
            ---
            App Version: {deviceInfos.AppVersion}
            App Version Code: {deviceInfos.AppVersionCode}
            Bundle: {deviceInfos.AppIdentifier}
            ---
            Brand Name: {deviceInfos.Manufacturer}
            Model Name: {deviceInfos.ModelName}
            Hardware Model: {deviceInfos.Model}
            Region: {deviceInfos.Region}
            Language: {deviceInfos.Language}
            ---
            Advertising ID: {deviceInfos.AdvertisingId}
            """.ReplaceLineEndings("\n");

    /// <summary>
    /// Does nothing while there is no notification manager.
    /// </summary>
    public void DebugScheduleHeartsNotification() =>
        Dependencies.NotificationManager?.DebugScheduleHeartsNotification();

    public void DebugScheduleDailyNudge() => Dependencies.NotificationManager?.DebugScheduleDailyNudge();

    public IReadOnlyList<BoardTimerRecord> GetBoardsPlayTimeHistory() => timeService.GetBoardHistory();

    public TimePredictionResult PredictTime() => timeService.Predict(Level);

    public TimeServiceStats GetTimeServiceDebugParams() => timeService.GetStats();
}
