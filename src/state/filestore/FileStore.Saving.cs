using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

public sealed partial class FileStore
{
    // How deep the running code is inside SaveTogether; until it leaves, stores only collect their changes.
    static readonly AppLocal<StrongBox<int>> OpenChanges = new(() => new());
    static readonly AppLocal<StrongBox<TaskCompletionSource<bool>?>> OpenOutcome = new(() => new());

    bool _isDirty;
    int _savesUnderWay;

    static bool IsChanging => OpenChanges.Value.Value > 0;

    /// <summary>Writes every loaded store that has changes, as one, and returns when they are on disk.</summary>
    /// <returns>False when the disk refused the write; the stores then stay dirty.</returns>
    /// <exception cref="InvalidOperationException">Off the main thread, or inside a change made together.</exception>
    public static bool SaveAllSync()
    {
        ThrowIfMisused(nameof(SaveAllSync));
        return WriteAndWait(Changed(includeSavesUnderWay: true));
    }

    /// <summary>
    /// Makes a change that reaches the disk whole or not at all, in whichever stores it touches: saves asked for
    /// meanwhile wait, and at the end every store with changes is written in one step. Calls may nest.
    /// </summary>
    /// <returns>
    /// True once the change is on disk, false when the disk refused it (the stores then stay dirty). A nested call
    /// gives the outcome of the outermost one, which holds its change.
    /// </returns>
    /// <exception cref="InvalidOperationException">Off the main thread, or for a change that is async.</exception>
    public static Task<bool> SaveTogether(Action change)
    {
        RequireMainThread(nameof(SaveTogether));
        // Such a change would end at its first wait, and what it did after that would be saved apart from it.
        if (change.Method.IsDefined(typeof(AsyncStateMachineAttribute), inherit: false))
            throw new InvalidOperationException(
                "The change given to SaveTogether must not be async: it would end at its first wait."
            );
        var depth = OpenChanges.Value;
        var outcome = depth.Value == 0 ? new TaskCompletionSource<bool>() : OpenOutcome.Value.Value!;
        OpenOutcome.Value.Value = outcome;
        depth.Value++;
        try
        {
            change();
        }
        finally
        {
            if (--depth.Value == 0)
            {
                OpenOutcome.Value.Value = null;
                AfterWrite(Write(Changed(includeSavesUnderWay: false)), outcome);
                StoreFolder.Current.OnChangeQueued();
            }
        }
        return outcome.Task;
    }

    public void MarkAsDirty() => _isDirty = true;

    /// <summary>
    /// Writes the file in the background if anything changed. Saves that come faster than the disk write only the
    /// newest text. After a failure the store is still dirty.
    /// </summary>
    public async Task Save()
    {
        ThrowIfNotLoaded();
        if (_isDirty && !IsChanging)
            await Write([this]);
    }

    /// <summary>Like <see cref="Save"/>, but returns only when the file is written.</summary>
    /// <returns>False when the disk refused the write; the store then stays dirty.</returns>
    /// <exception cref="InvalidOperationException">Off the main thread, or inside a change made together.</exception>
    public bool SaveSync()
    {
        ThrowIfNotLoaded();
        ThrowIfMisused(nameof(SaveSync));
        // A save under way may yet fail, and there may be no further frame in which to learn of that.
        return !(_isDirty || _savesUnderWay > 0) || WriteAndWait([this]);
    }

    void OnFocusChanged(bool focused)
    {
        // All at once, so that what several stores hold between them stays whole.
        if (!focused && IsLoaded && !IsChanging)
            WriteAndWait(Changed(includeSavesUnderWay: true));
    }

    async void SaveUnobserved()
    {
        try
        {
            await Save();
        }
        catch (Exception failure) when (!failure.Data.Contains(StoreFolder.LoggedFailure))
        {
            LogSaveFailure(failure);
        }
        catch (Exception) { }
    }

    static void ThrowIfMisused(string operation)
    {
        RequireMainThread(operation);
        if (IsChanging)
            throw new InvalidOperationException(
                $"{operation} cannot be called inside a change made with SaveTogether: it would write half of it."
            );
    }

    static void RequireMainThread(string operation)
    {
        if (!App.Current.IsMainThread)
            throw new InvalidOperationException($"FileStore.{operation} must be called on the main thread.");
    }

    static async void AfterWrite(Task<bool> write, TaskCompletionSource<bool> outcome)
    {
        try
        {
            outcome.SetResult(await write);
        }
        catch (Exception failure) when (failure.Data.Contains(StoreFolder.LoggedFailure))
        {
            outcome.SetResult(false);
        }
    }

    static List<FileStore> Changed(bool includeSavesUnderWay) =>
        JsonStores
            .Value.Values.Where(task => task.IsCompletedSuccessfully)
            .Select(task => task.Result)
            .Where(store => store.IsLoaded && (store._isDirty || includeSavesUnderWay && store._savesUnderWay > 0))
            .ToList();

    static async Task<bool> Write(List<FileStore> stores)
    {
        var (written, _) = Queue(stores);
        var saved = false;
        try
        {
            saved = await written;
        }
        finally
        {
            Settle(stores, saved);
        }
        return saved;
    }

    static bool WriteAndWait(List<FileStore> stores)
    {
        var (_, job) = Queue(stores);
        var saved = false;
        try
        {
            saved = job.GetAwaiter().GetResult();
        }
        finally
        {
            Settle(stores, saved);
        }
        return saved;
    }

    /// <summary>Produces the texts here, so that the write reads nothing that may be changing.</summary>
    static (Task<bool> Written, Task<bool> Job) Queue(List<FileStore> stores)
    {
        var writes = new List<StoreFolder.StoreWrite>();
        foreach (var store in stores)
        {
            store._savesUnderWay++;
            if (store.PrepareText() is { } json)
                writes.Add(new(store.Name, store._file!, json));
        }
        // Without a text there is nothing that could succeed, and the store stays dirty.
        if (writes.Count < stores.Count)
            stores.RemoveAll(store => !writes.Exists(write => write.Name == store.Name) && Settled(store));
        return writes.Count == 0 ? (Task.FromResult(true), Task.FromResult(true)) : StoreFolder.Current.Write(writes);
    }

    static bool Settled(FileStore store)
    {
        Settle([store], saved: false);
        return true;
    }

    static void Settle(List<FileStore> stores, bool saved)
    {
        foreach (var store in stores)
        {
            store._savesUnderWay--;
            store._isDirty |= !saved;
        }
        if (stores.Count > 0)
            Retrying.Value.Settled(saved);
    }

    string? PrepareText()
    {
        _isDirty = false;
        if (_file is null)
            return null;
        try
        {
            return SerializeToJson();
        }
        catch (JsonException failure)
        {
            LogSaveFailure(failure);
            return null;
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
