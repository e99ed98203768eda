/*
 * Turns each reported event into a numbered record and hands it to the Tallycast tracker. Event
 * methods build pairs of key and value and call Track, which drops null pairs, raises
 * OnBeforeTrack, takes the next sequence number and sends. The tracker's OnTrackEvent leads back
 * to TrackToFirebase, which passes on a chosen few. The constructor sets up the store entries and
 * trackers before it subscribes to focus changes, since those send events themselves. Singular is
 * started separately by InitializeSingular.
 */
global using EventParameter = (string Key, object? Value)?;
using Framework;
using Vantrel.DeviceInfo;
using Vantrel.FileStore;
using Vantrel.Signals;
using Vantrel.Tallycast;
using Vantrel.Tallycast.Models;

namespace Operational;

/// <summary>
/// The game's one door to analytics, with an operation for each event. The names, the keys and their order are a
/// format shared with the collector. Names of enumeration members may be given as they are: they go out in snake case.
/// </summary>
public sealed partial class Tracker : IAppLogger
{
    readonly long _trackingAppStartTime = Now;
    readonly Signal<bool> _analyticsGranted;
    /// <summary>
    /// Holds the number that the next event will take. It lives in the store so that numbering goes
    /// on across runs.
    /// </summary>
    readonly FileStore.Entry<int> _sequenceNumberEntry;
    readonly TallycastTracker _tallycastTracker;
    readonly FirebaseTracker _firebaseTracker;
    readonly SingularTracker _singularTracker;
    readonly UserRetentionRepository _userRetentionRepository;
    readonly UserProperties _userProperties;

    public Tracker(
        User user,
        DeviceInfos deviceInfos,
        FileStore trackingStore,
        Signal<bool> analyticsGranted,
        TallycastTracker tallycastTracker,
        FirebaseTracker firebaseTracker,
        SingularTracker singularTracker
    )
    {
        _analyticsGranted = analyticsGranted;
        _tallycastTracker = tallycastTracker;
        _firebaseTracker = firebaseTracker;
        _singularTracker = singularTracker;
        _sequenceNumberEntry = trackingStore.GetEntry("sequence_number", 1);
        _userRetentionRepository = new UserRetentionRepository(trackingStore);
        _userProperties = new UserProperties(deviceInfos.Region ?? "", deviceInfos.Language ?? "", user.CreatedAt);

        HashedUserId = tallycastTracker.Hash(user.Id);
        this.Log($"UserId: {HashedUserId}");
        firebaseTracker.SetUserProperties(HashedUserId, _userProperties);
        var firstTimeData = FirstTimeData(trackingStore);
        tallycastTracker.Initialize(
            HashedUserId,
            _userProperties,
            Describe(deviceInfos),
            user.CreatedAt,
            firstTimeData
        );
        tallycastTracker.OnTrackEvent += TrackToFirebase;
        App.Current.FocusChanged += focus => OnFocusChanged(user, focus);
    }

    /// <summary>Raised before every event, for subscribers to bring the properties up to date.</summary>
    public event Action<UserProperties>? OnBeforeTrack;

    public static long Now => Clock.UnixMilliseconds;

    public string HashedUserId { get; }

    public void InitializeSingular()
    {
        // Initialize runs first, as an argument, and its result is reported whether true or false.
        // The data sharing flag is then updated in both cases.
        TrackSingularInitialized(_singularTracker.Initialize(HashedUserId));
        _singularTracker.UpdateLimitDataSharingFlag();
    }

    /// <summary>Passes the few events that it wants on to the analytics SDK, where the player allows that.</summary>
    public void TrackToFirebase(TallycastEvent tallycastEvent)
    {
        var name = tallycastEvent.EventName;
        // Without consent nothing passes. With it, retained_d1 and ad_paid_event do, while a name
        // such as game_started stops here.
        if (
            !_analyticsGranted.Peek
            || !(name.StartsWith("retained", StringComparison.Ordinal) || name == "ad_paid_event")
        )
            return;
        var parameters = tallycastEvent.EventParams as DynamicEventParams;
        if (parameters is null)
        {
            var type = tallycastEvent.EventParams.GetType().FullName;
            this.LogError($"EventParams for '{name}' must be DynamicEventParams but was {type}");
        }
        _firebaseTracker.Track(name, tallycastEvent.EventTimestamp, tallycastEvent.EventSequenceNumber, parameters);
    }

    /// <param name="parameters">In the order in which they are sent. One that is null is left out.</param>
    void Track(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        // Failures of subscribers and trackers are logged and not thrown, so they do not reach the
        // game code that reports an event. The arguments are worked out before the call and so lie
        // outside this try.
        try
        {
            DynamicEventParams values = [];
            foreach (var parameter in parameters)
            {
                // The pattern fails only for a null pair. A pair whose value is null matches and
                // keeps its key.
                if (parameter is var (key, value))
                    values[key] = value;
            }
            OnBeforeTrack?.Invoke(_userProperties);
            // The post-increment passes the current number and stores the next: 7 goes out, 8 is
            // kept. OnBeforeTrack has run by then, so a subscriber that throws uses up no number.
            // The event is handed over with or without consent, and the flag goes with it.
            _tallycastTracker.Track(name, _sequenceNumberEntry.Value++, _analyticsGranted.Peek, values);
        }
        catch (Exception failure)
        {
            this.LogError($"Track {name}: {failure.Message}");
        }
    }

    /// <summary>
    /// Only null counts as unset, so 0 and false are sent.
    /// </summary>
    static EventParameter IfSet(string key, object? value) => value is null ? null : (key, value);

    static EventParameter When(bool condition, string key, object value) => condition ? (key, value) : null;

    static string? Snake(string? name) => name.ToSnakeCase();

    /// <summary>
    /// The member's own name is sent, so renaming a member of an enumeration changes the data that
    /// goes out.
    /// </summary>
    static string? Snake(Enum? member) => Snake(member?.ToString());

    /// <summary>
    /// Makes the first touch time and the pseudo id when the store has no entry with an id, and
    /// otherwise returns the stored ones, so that both stay the same across runs.
    /// </summary>
    static TallycastFirstTimeData FirstTimeData(FileStore store) =>
        store
            .GetEntry(
                "first_time_data",
                () =>
                    new TallycastFirstTimeData
                    {
                        UserFirstTouchTimestamp = Now,
                        UserPseudoId = App.Current.NewId().ToString("N"),
                    },
                isValid: data => !string.IsNullOrEmpty(data?.UserPseudoId)
            )
            .Value;

    static TrackingDeviceInfo Describe(DeviceInfos device) =>
        new()
        {
            Os = device.Os,
            OsVersion = device.OsVersion,
            AppVersion = device.AppVersion,
            AppVersionCode = device.AppVersionCode,
            Bundle = device.AppIdentifier,
            MobileBrandName = device.Manufacturer,
            MobileOsHardwareModel = device.Model,
            MobileModelName = device.ModelName,
            Language = device.Language,
            Region = device.Region,
            AdvertisingId = device.AdvertisingId,
        };
}
