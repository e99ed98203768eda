/*
 * Turns a named event into a signed JSON request and starts its delivery. Track follows one path:
 * Describe joins the parameters with the state kept from Initialize, the serializer fixes the
 * text, OnTrackEvent subscribers are told, the text is signed, and SendAsync gives the body to the
 * handler from the options. Initialize has to come before the first Track. SetUserProperties can
 * replace the user's description later, and events described after that carry the new one.
 */
using Vantrel.Tallycast.Hash;
using Vantrel.Tallycast.Models;
using Vantrel.Tallycast.Sender;
using Vantrel.Tallycast.Serialization;

namespace Vantrel.Tallycast;

/// <summary>The analytics client: describes an event, signs it and hands it to the sender. It stores nothing.</summary>
public sealed class TallycastTracker
{
    const string Unknown = "<unknown>";

    readonly TallycastOptions _options;
    readonly Func<string, string> _hashFunction;
    /// <summary>
    /// Taken once, at construction, so all events of one tracker share the same session start.
    /// </summary>
    readonly long _sessionStartTimestamp = UtcNowMs();
    readonly UserData _userData = new();
    TallycastFirstTimeData? _firstTimeData;
    TrackingDeviceInfo? _deviceInfos;
    IUserProperties? _userProperties;

    public TallycastTracker(TallycastOptions options, Func<string, string>? hashFunction = null)
    {
        _options = options;
        _userProperties = options.UserProperties;
        _hashFunction = hashFunction ?? (userId => AnalyticsHashUtils.Cyrb53(userId));
        // The options fall back to the offline handler by themselves, so this default applies only
        // if SendRequestHandler was set to null after they were built. It is stored in the
        // caller's options object.
        options.SendRequestHandler ??= new DefaultSendRequestHandler();
    }

    /// <summary>Raised once the event is serialized, so that subscribers cannot change what is sent.</summary>
    public event Action<TallycastEvent>? OnTrackEvent;

    public static long UtcNowMs() => Clock.UnixMilliseconds;

    /// <summary>Minutes east of UTC.</summary>
    public static double TzOffset() => Clock.LocalNow.Offset.TotalMinutes;

    public string Hash(string userId) => _hashFunction(userId);

    /// <summary>
    /// Replaces all the state at once. A null userProps also clears the properties that the
    /// constructor took from the options.
    /// </summary>
    public void Initialize(
        string? hashedUserId,
        IUserProperties? userProps,
        TrackingDeviceInfo deviceInfos,
        long? userCreatedAt,
        TallycastFirstTimeData? firstTimeData
    )
    {
        (_userData.HashedUserId, _userData.UserCreatedAt) = (hashedUserId, userCreatedAt);
        (_userProperties, _deviceInfos, _firstTimeData) = (userProps, deviceInfos, firstTimeData);
    }

    public void SetUserProperties(IUserProperties? userProps) => _userProperties = userProps;

    /// <summary>
    /// An exception from Describe or from serializing reaches the caller, while failures in
    /// subscribers or in delivery are only logged.
    /// </summary>
    public void Track(string eventName, int eventSequenceNumber, bool consentGiven, IEventParameters? parameters = null)
    {
        var tracked = Describe(eventName, eventSequenceNumber, consentGiven, parameters);
        var payload = SnakeCaseJsonSerializer.ToJson(tracked);
        Announce(tracked);
        LogInfo($"Sending event: {eventName} {payload}");
        var (_, seed, multiplier) = _options.Collector;
        // The signature covers the exact characters of the payload, so the same string must go
        // into the body. Serializing the event a second time could give a text that no longer
        // matches.
        var signature = AnalyticsHashUtils.HashCode(payload, seed, multiplier);
        // The payload is inserted as a JSON object, not as a quoted string. The signature needs no
        // escaping, as it holds only base 36 digits and perhaps a minus sign. The task can be
        // dropped because SendAsync catches its own failures.
        _ = SendAsync($$"""{"signature":"{{signature}}","payload":{{payload}}}""");
    }

    /// <summary>
    /// Adds the receipt to a copy of the parameters, replacing any entry already named receipt, and
    /// then takes the same path as other events.
    /// </summary>
    public void TrackInAppPurchase(
        string eventName,
        int eventSequenceNumber,
        bool consentGiven,
        string receipt,
        DynamicEventParams? parameters = null
    ) =>
        Track(
            eventName,
            eventSequenceNumber,
            consentGiven,
            new DynamicEventParams(parameters ?? []) { ["receipt"] = receipt }
        );

    TallycastEvent Describe(string name, int sequenceNumber, bool consentGiven, IEventParameters? parameters)
    {
        var device = _deviceInfos ?? throw new InvalidOperationException("Initialize must precede the first event.");
        // Missing texts become a visible placeholder, since the serializer would leave a null
        // member out. Only null is replaced: an empty string stays empty. Without first-time data
        // the first touch is 0.
        return new TallycastEvent
        {
            Platform = _options.Platform,
            UserFirstTouchTimestamp = _firstTimeData?.UserFirstTouchTimestamp ?? 0,
            UserPseudoId = _firstTimeData?.UserPseudoId ?? Unknown,
            SessionStartTimestamp = _sessionStartTimestamp,
            EventSequenceNumber = sequenceNumber,
            TzOffset = (int)TzOffset(),
            EventTimestamp = UtcNowMs(),
            EventName = name,
            Os = device.Os ?? Unknown,
            OsVersion = device.OsVersion ?? Unknown,
            BrowserVersion = device.BrowserVersion ?? Unknown,
            AppVersion = device.AppVersion ?? Unknown,
            Bundle = device.Bundle ?? Unknown,
            Game = _options.Game,
            Device = device.HardwareOnly(),
            UserId = _userData.HashedUserId ?? Unknown,
            EventParams = parameters ?? new DynamicEventParams(),
            UserProperties = _userProperties,
            ConsentGiven = consentGiven,
            UserCreatedAt = _userData.UserCreatedAt,
        };
    }

    void Announce(TallycastEvent tracked)
    {
        try
        {
            // A subscriber that throws keeps the ones after it from being called, but the catch
            // lets the event itself go out.
            OnTrackEvent?.Invoke(tracked);
        }
        catch (Exception failure)
        {
            LogError("OnTrackEvent error", failure);
        }
    }

    /// <summary>
    /// Nobody awaits this task, so an exception that escaped would go unnoticed; hence the catch
    /// around the whole body.
    /// </summary>
    async Task SendAsync(string body)
    {
        try
        {
            // Without an address or a handler the event ends here, with no error. Both are read at
            // each send, so a handler replaced in the options takes effect from the next event.
            if (_options is { TrackingUri: { } address, SendRequestHandler: { } handler })
                await handler.Send(address, new Dictionary<string, string>(), body);
        }
        catch (Exception failure)
        {
            LogError("Failed to send event", failure);
        }
    }

    static void LogInfo(string message) => Log.Info($"[Tallycast] {message}");

    static void LogError(string message, Exception? exception = null) =>
        Log.Error(exception is null ? $"[Tallycast] {message}" : $"[Tallycast] {message}: {exception}");
}
