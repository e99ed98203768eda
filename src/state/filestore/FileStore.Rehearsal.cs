using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

public sealed partial class FileStore
{
    /// <summary>
    /// Writes the values of every loaded store, and the samples, as JSON into nothing. The serializer builds what it
    /// needs for a type on its first save, and compiles code for it: done here, behind a loading screen, a save in
    /// the middle of play finds it all ready. Changes no store, and leaves the cached JSON of their entries alone.
    /// </summary>
    /// <param name="samples">Values of types that are kept only later, like a level in progress.</param>
    public static void RehearseSaving(params IEnumerable<object> samples)
    {
        var kept = JsonStores
            .Value.Values.Where(store => store.IsCompletedSuccessfully)
            .SelectMany(store => store.Result._entries.Values)
            .Select(entry => entry.Value)
            .OfType<object>();
        using var nowhere = new JsonTextWriter(TextWriter.Null);
        foreach (var value in kept.Concat(samples))
        {
            try
            {
                JToken.FromObject(value, Serializer).WriteTo(nowhere);
            }
            catch (Exception failure) when (IsConversionFailure(failure))
            {
                // The real save reports it, and keeps what was on disk.
                Log.Warning($"Could not rehearse saving a {value.GetType().Name}: {failure.Message}");
            }
        }
    }
}
