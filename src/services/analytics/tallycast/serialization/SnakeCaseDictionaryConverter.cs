/*
 * Converts string-keyed dictionaries, DynamicEventParams among them, to and from JSON objects.
 * Writing changes the keys to snake case, but reading keeps them as they stand, so a round trip
 * does not bring back the earlier names.
 */
using Framework;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Values = System.Collections.Generic.IDictionary<string, object?>;

namespace Vantrel.Tallycast.Serialization;

/// <summary>Writes a dictionary with its keys in snake case. Unlike a member, an entry that is null is kept.</summary>
public sealed class SnakeCaseDictionaryConverter : JsonConverter<Values>
{
    public override void WriteJson(JsonWriter writer, Values? values, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        foreach (var (key, value) in values ?? new Dictionary<string, object?>())
        {
            // Dashes are replaced first, so level-id enters the snake case step as level_id.
            writer.WritePropertyName(key.Replace('-', '_').ToSnakeCase());
            // Going back through the serializer applies the same settings to nested values, so
            // dictionaries inside dictionaries get snake case keys too.
            serializer.Serialize(writer, value);
        }
        writer.WriteEndObject();
    }

    public override Values ReadJson(
        JsonReader reader,
        Type type,
        Values? existing,
        bool hasExisting,
        JsonSerializer serializer
    )
    {
        // An interface cannot be instantiated, so a plain dictionary stands in for it. Other types
        // need a parameterless constructor, as DynamicEventParams has.
        var values = type.IsInterface ? new Dictionary<string, object?>() : (Values)Activator.CreateInstance(type)!;
        // Simple values are unwrapped to plain .NET ones, while nested objects and arrays stay
        // JSON tokens.
        foreach (var (key, token) in JObject.Load(reader))
            values[key] = token is JValue plain ? plain.Value : token;
        return values;
    }
}
