/*
 * Takes a connection attempt through services, connection, prices and orders, while callers share
 * its outcome through _initializationSubject. A failed attempt or a disconnect clears that
 * subject, turns the price signal off and starts a retry loop, unless the current streak already
 * has one. A streak lasts from the first failure to the next success. Its loop waits, checks that
 * the device is online and calls Initialize again; regaining focus does the same without the wait.
 */
namespace Game;

// Connecting in stages, and trying again for as long as that fails.
public sealed partial class ShopManager
{
    const int FirstRetrySeconds = 5;
    const int LongestRetrySeconds = 300;

    /// <summary>
    /// Stages already reported since the last success, so a long outage logs and tracks each of
    /// them once.
    /// </summary>
    readonly HashSet<string> _seenFailureStagesInStreak = [];
    Subject<bool>? _initializationSubject;
    bool _isListeningToStore;
    bool _initFailed;
    int _initAttemptCount;
    /// <summary>
    /// Numbers the streaks and is never reset, so a retry loop can tell its own from a later one.
    /// </summary>
    int _failureStreak;

    /// <summary>Connects and fetches prices and orders, unless that is done or under way. It never throws.</summary>
    public Task<bool> Initialize()
    {
        // The subject stays here after a success too, so later callers get the finished task at
        // once.
        if (_initializationSubject is { } known)
            return known.Task;
        _tracker.TrackInAppPurchaseInitializationStarted(IsOnline);
        var attempt = _initializationSubject = new Subject<bool>();
        Connect(attempt).Forget();
        return attempt.Task;
    }

    public void OnFocusChanged(bool focused)
    {
        if (!focused || !_initFailed || !IsOnline)
            return;
        this.Log("App focused while IAP init was failed and network is reachable — retrying.");
        Initialize().Forget();
    }

    async Task Connect(Subject<bool> attempt)
    {
        _initAttemptCount++;
        var stage = "services_init";
        try
        {
            // Needs no store, so goods paid for earlier are granted even when the connection then
            // fails.
            CompleteOwedPurchases();
            await _storeController.InitializeServices();
            this.Log("Store services initialized");

            stage = "store_connect";
            // Subscribes before connecting, so that a notification raised during Connect finds its
            // handler.
            ListenToStore();
            await _storeController.Connect();
            this.Log("Store connected successfully");

            stage = "products_fetch";
            await FetchProducts();

            stage = "purchases_fetch";
            await FetchPurchases();

            OnConnected();
            attempt.Resolve(true);
        }
        catch (Exception failure)
        {
            ReportOncePerStreak(stage, failure);
            // Clears the subject before waiting callers resume, so that a new Initialize by one of
            // them starts over instead of getting this failure.
            OnConnectionLost();
            attempt.Resolve(false);
        }
    }

    void OnConnected()
    {
        this.Log($"IAP initialization completed successfully (attempt {_initAttemptCount})");
        _tracker.TrackInAppPurchaseInitialized(success: true, _initAttemptCount);
        (_initFailed, _initAttemptCount) = (false, 0);
        _seenFailureStagesInStreak.Clear();
        PricesAvailableSignal.Value = true;
    }

    void ReportOncePerStreak(string stage, Exception failure)
    {
        if (!_seenFailureStagesInStreak.Add(stage))
            return;
        this.LogWarning($"IAP initialization failed at {stage} (attempt {_initAttemptCount}): {failure.Message}");
        _tracker.TrackInAppPurchaseInitialized(success: false, _initAttemptCount, stage);
    }

    void OnStoreDisconnected(string message)
    {
        this.LogWarning($"Store disconnected: {message}");
        TrackCallback("store_disconnected");
        OnConnectionLost();
    }

    void OnConnectionLost()
    {
        _initializationSubject = null;
        PricesAvailableSignal.Value = false;
        if (_initFailed)
            return;
        _initFailed = true;
        RetryInitWhenOnline(++_failureStreak).Forget();
    }

    async Task RetryInitWhenOnline(int streak)
    {
        var delay = FirstRetrySeconds;
        while (_initFailed)
        {
            await Wait.Seconds(delay);
            // A streak that began during the wait has a loop of its own.
            if (!_initFailed || streak != _failureStreak)
                return;
            if (!IsOnline)
                continue;
            this.Log($"Network reachable — retrying IAP init (delay was {delay}s).");
            await Initialize();
            // The waits run 5, 10, 20, 40, 80, 160 and then 300 seconds. Being offline repeats a
            // wait without lengthening it.
            delay = Math.Min(delay * 2, LongestRetrySeconds);
        }
    }
}
