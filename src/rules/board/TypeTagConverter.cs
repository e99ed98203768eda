using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game.Solitaire;

/// <summary>Reads a family of records that name their kind in a "type" member. Writing needs no help.</summary>
public abstract class TypeTagConverter<TBase> : JsonConverter
    where TBase : class
{
    public sealed override bool CanWrite => false;

    public sealed override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(TBase));

    public sealed override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        var json = JObject.Load(reader);
        var type = json["type"]?.ToString();
        var record =
            Create(type) ?? throw new JsonSerializationException($"Unknown {typeof(TBase).Name} type: '{type}'");
        serializer.Populate(json.CreateReader(), record);
        return record;
    }

    public sealed override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    /// <summary>A blank record of that kind, or null when there is no such kind.</summary>
    protected abstract TBase? Create(string? type);
}
