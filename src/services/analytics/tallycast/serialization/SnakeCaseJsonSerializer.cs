/*
 * Keeps one set of JSON settings for both directions, used for event payloads and for the text
 * form of TrackingDeviceInfo.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;

namespace Vantrel.Tallycast.Serialization;

/// <summary>The collector's JSON: compact, with names in snake case, and without members that are null.</summary>
public static class SnakeCaseJsonSerializer
{
    /// <summary>
    /// The naming strategy by itself leaves dictionary keys alone, which is why the dictionary
    /// converter is registered too. With integers disallowed, an enum value that has no name throws
    /// instead of being written as a number.
    /// </summary>
    public static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new DefaultContractResolver { NamingStrategy = new SnakeCaseNamingStrategy() },
        NullValueHandling = NullValueHandling.Ignore,
        Converters =
        {
            new StringEnumConverter(new SnakeCaseNamingStrategy(), allowIntegerValues: false),
            new SnakeCaseDictionaryConverter(),
        },
    };

    public static string ToJson(object? obj) => JsonConvert.SerializeObject(obj, Settings);

    public static T? FromJson<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);
}
