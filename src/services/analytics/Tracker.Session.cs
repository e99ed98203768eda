/*
 * Reports the life of a session: start, readiness, moves between foreground and background,
 * retention, test variants and consent. OnFocusChanged, which the constructor hooks to the app's
 * focus, drives the foreground, background and retention events. It works with two start times on
 * different clocks, one for each state, and a null background start means that the game is in the
 * foreground.
 */
namespace Operational;

public sealed partial class Tracker
{
    /// <summary>
    /// In seconds, on the engine's clock. It starts when the tracker is built, so the first
    /// app_background event counts from there.
    /// </summary>
    double _foregroundStartEngineTime = Clock.RealTime;
    long? _backgroundStartWallTime;

    public void TrackAppStart() => Track("app_start");

    public void TrackAppReady(bool pushedGranted, bool sound, bool music, bool vibration) =>
        Track(
            "app_ready",
            ("pushed_granted", pushedGranted),
            ("music", music),
            ("sound", sound),
            ("vibration", vibration),
            ("uptime_milliseconds", Now - _trackingAppStartTime)
        );

    public void TrackAppForeground(long duration) => Track("app_foreground", ("duration", duration));

    public void TrackAppBackground(long duration) => Track("app_background", ("duration", duration));

    /// <summary>Reports every day of the first week that the user has reached and that is not yet reported.</summary>
    public void TrackUserRetention(User user)
    {
        // A day is marked only after Singular has been given it, so an exception there leaves the
        // day to be reported again. A failure inside Track is caught there and does not stop the
        // marking.
        foreach (var day in _userRetentionRepository.GetRetainedDaysToTrack(user.GetAgeInDays()))
        {
            // The prefix retained is what TrackToFirebase lets through, so with consent day 3
            // reaches the analytics SDK as retained_d3.
            var name = $"retained_d{day}";
            Track(name);
            _singularTracker.LogEvent(name);
            _userRetentionRepository.MarkDayAsTracked(day);
        }
    }

    public void TrackSingularInitialized(bool success) => Track("singular_initialized", ("success", success));

    public void TrackTestSegmentation(
        User user,
        Func<User, AbTest, AbTest.Variant> getTestVariant,
        Func<AbTest.Names, bool> isTestActive
    )
    {
        var tests = AbTestManager.AllTestsData.Where(test => !test.IsInternal && isTestActive(test.Name));
        // Each test's name becomes a key and the user's variant its value, so names have to stay
        // distinct in snake case. The filter above runs only now, and getTestVariant is called
        // just for the tests that pass it.
        Track("test_segmentation", [.. tests.Select(test => (Snake(test.Name)!, Snake(getTestVariant(user, test))))]);
    }

    public void TrackConsent(
        string interaction,
        bool consentDialogShown,
        string framework,
        bool facebook,
        bool firebaseAnalytics,
        bool facebookAudienceNetwork,
        bool unityAds,
        bool appLovin,
        bool liftoff,
        bool singular,
        bool admobCcpa,
        bool googleAdvertisingProductId,
        bool personalizedAds
    ) =>
        Track(
            "consent",
            ("interaction", Snake(interaction)),
            ("consent_dialog_shown", consentDialogShown),
            ("framework", Snake(framework)),
            ("facebook", facebook),
            ("firebase_analytics", firebaseAnalytics),
            ("facebook_audience_network", facebookAudienceNetwork),
            ("unity_ads", unityAds),
            ("app_lovin", appLovin),
            ("liftoff", liftoff),
            ("singular", singular),
            ("admob_ccpa", admobCcpa),
            ("google_advertising_product_id", googleAdvertisingProductId),
            ("personalized_ads", personalizedAds)
        );

    public void TrackEntryPoint(string type, string id, string title, string text) =>
        Track("entrypoint", ("type", type), ("id", id), ("title", title), ("text", text));

    public void TrackDebugMenuUnlocked() => Track("debug_menu_unlocked");

    public void TrackAppRatingShown(int numberOfShows, int level, string source) =>
        Track("app_rating_shown", ("number_of_shows", numberOfShows), ("level", level), ("source", source));

    public void TrackAppRated(int numberOfShows, int level, int rating, string source) =>
        Track(
            "app_rated",
            ("number_of_shows", numberOfShows),
            ("level", level),
            ("rating", rating),
            ("source", source)
        );

    void OnFocusChanged(User user, bool focus)
    {
        if (focus)
        {
            // Subtraction binds tighter than ??, so a null start makes the whole difference null
            // and the duration 0. A loss at 1000 and a gain at 6000 give 5000. This has to come
            // before the reset below, which clears the start.
            TrackAppForeground(Now - _backgroundStartWallTime ?? 0);
            TrackUserRetention(user);
            (_foregroundStartEngineTime, _backgroundStartWallTime) = (Clock.RealTime, null);
        }
        // Quitting from the background reports a second loss, whose time in the foreground is already counted.
        else if (_backgroundStartWallTime is null)
        {
            // Seconds become milliseconds: focus gained at 10.0 and lost at 12.5 gives 2500.
            TrackAppBackground((long)((Clock.RealTime - _foregroundStartEngineTime) * 1000));
            _backgroundStartWallTime = Now;
            // The store saved before this event took its number, which the next run would otherwise use again.
            _sequenceNumberEntry.Save();
        }
    }
}
