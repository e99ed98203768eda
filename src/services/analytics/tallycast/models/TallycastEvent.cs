/*
 * Carries one event from TallycastTracker.Describe to the serializer and to OnTrackEvent
 * subscribers. Its own members are set only at creation, but the parameters and user properties
 * are references to objects that may still change, so the serialized text is the lasting record.
 */
namespace Vantrel.Tallycast.Models;

/// <summary>One event as the collector receives it. The members are written in this order.</summary>
public sealed class TallycastEvent
{
    /// <summary>
    /// Written as Native, capital included: the snake case strategy leaves a name given by
    /// EnumMember alone.
    /// </summary>
    public Platform Platform { get; init; }
    public long UserFirstTouchTimestamp { get; init; }
    public required string UserPseudoId { get; init; }
    public long SessionStartTimestamp { get; init; }
    public int EventSequenceNumber { get; init; }
    /// <summary>
    /// Whole minutes east of UTC, such as 330 for UTC+5:30.
    /// </summary>
    public int TzOffset { get; init; }
    public long EventTimestamp { get; init; }
    public required string EventName { get; init; }
    public required string Os { get; init; }
    public required string OsVersion { get; init; }
    public required string BrowserVersion { get; init; }
    public required string AppVersion { get; init; }
    public required string Bundle { get; init; }
    public required string Game { get; init; }
    public required TrackingDeviceInfo Device { get; init; }
    public required string UserId { get; init; }
    public required IEventParameters EventParams { get; init; }
    /// <summary>
    /// When null, the whole property is missing from the JSON.
    /// </summary>
    public IUserProperties? UserProperties { get; init; }
    public bool ConsentGiven { get; init; }
    public long? UserCreatedAt { get; init; }
    public string? Hash { get; init; }
}
