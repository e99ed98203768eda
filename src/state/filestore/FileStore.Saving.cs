using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

public sealed partial class FileStore
{
    bool _isDirty;
    int _savesUnderWay;
    int _openChanges;

    public static void SaveAllSync()
    {
        foreach (var store in JsonStores.Value.Values.Where(store => store.IsCompletedSuccessfully))
            store.Result.SaveSync();
    }

    public void MarkAsDirty() => _isDirty = true;

    /// <summary>
    /// Writes the file in the background if anything changed. After a failure the store is still dirty.
    /// </summary>
    public async Task Save()
    {
        ThrowIfNotLoaded();
        if (!_isDirty || _openChanges > 0)
            return;
        var saved = false;
        _savesUnderWay++;
        try
        {
            saved = PrepareWrite() is { } write && await _serialQueue.Run(write);
        }
        finally
        {
            _savesUnderWay--;
            _isDirty |= !saved;
        }
    }

    /// <summary>Like <see cref="Save"/>, but returns only when the file is written.</summary>
    public void SaveSync()
    {
        ThrowIfNotLoaded();
        // A save under way may yet fail, and there may be no further frame in which to learn of that.
        if (!_isDirty && _savesUnderWay == 0)
            return;
        var saved = false;
        try
        {
            saved = PrepareWrite() is { } write && _serialQueue.RunAndWait(write);
        }
        finally
        {
            _isDirty |= !saved;
        }
    }

    /// <summary>Makes a change that reaches the file in one write: background saves wait for its end.</summary>
    public void SaveAsOne(Action change)
    {
        _openChanges++;
        try
        {
            change();
        }
        finally
        {
            _openChanges--;
            SaveUnobserved();
        }
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused && IsLoaded)
            SaveSync();
    }

    async void SaveUnobserved()
    {
        try
        {
            if (IsLoaded)
                await Save();
        }
        catch (Exception failure)
        {
            LogSaveFailure(failure);
        }
    }

    /// <summary>Produces the text here, so that the job for the queue reads nothing that may be changing.</summary>
    Func<bool>? PrepareWrite()
    {
        _isDirty = false;
        if (_file is null)
            return null;
        try
        {
            var json = SerializeToJson();
            return () => SaveSyncInternal(_file, json);
        }
        catch (JsonException failure)
        {
            LogSaveFailure(failure);
            return null;
        }
    }

    bool SaveSyncInternal(BucketFile file, string json)
    {
        try
        {
            file.Write(json);
            return true;
        }
        catch (IOException failure)
        {
            LogSaveFailure(failure);
            return false;
        }
    }

    string SerializeToJson()
    {
        var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text);
        var typed = _entries.Select(entry => KeyValuePair.Create(entry.Key, entry.Value.GetToken(Serializer)));
        writer.WriteStartObject();
        foreach (
            var (key, value) in typed.Concat(
                _rawData.Select(raw => KeyValuePair.Create<string, JToken>(raw.Key, raw.Value))
            )
        )
        {
            writer.WritePropertyName(key);
            value.WriteTo(writer);
        }
        writer.WriteEndObject();
        return text.ToString();
    }

    void LogSaveFailure(Exception failure) => Log.Error($"Failed to save FileStore '{Name}': {failure.Message}");
}
