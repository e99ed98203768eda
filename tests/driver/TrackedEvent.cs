using Newtonsoft.Json.Linq;

namespace Driver;

/// <summary>An analytics event as it is sent. <c>(int)tracked["level"]</c> is one of its parameters.</summary>
public sealed record TrackedEvent(JObject Payload)
{
    public string Name => (string)Payload["event_name"]!;
    public JObject Parameters => (JObject)Payload["event_params"]!;
    public JObject UserProperties => (JObject)Payload["user_properties"]!;

    public JToken this[string key] => Parameters[key] ?? throw new KeyNotFoundException($"No \"{key}\" in {this}.");

    /// <summary>The event that a log entry reports, if it does and the event's name begins so.</summary>
    public static TrackedEvent? In(LogEntry entry, string namePrefix) =>
        entry.Message.StartsWith("[Tallycast] Sending event: " + namePrefix, StringComparison.Ordinal)
            ? new TrackedEvent(JObject.Parse(entry.Message[entry.Message.IndexOf('{')..]))
            : null;

    /// <summary>
    /// The whole event in a line, to compare at once: "coins_spent balance=70 amount=30 point_of_sale=joker1".
    /// </summary>
    public override string ToString() =>
        Name
        + string.Concat(
            Parameters
                .Properties()
                .Select(entry => $" {entry.Name}={entry.Value.ToString(Newtonsoft.Json.Formatting.None).Trim('"')}")
        );
}
