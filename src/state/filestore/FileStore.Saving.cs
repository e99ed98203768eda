using System.Globalization;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantrel.FileStore;

// Every save, sync or not, ends in one SaveResult; none throws for what the disk or a store's text does. Only a save
// asked for in the wrong place throws.
public sealed partial class FileStore
{
    // How deep the running code is inside SaveTogether; until it leaves, stores only collect their changes.
    static readonly AppLocal<StrongBox<int>> ChangeDepth = new(() => new());
    static readonly AppLocal<StrongBox<TaskCompletionSource<SaveResult>?>> ChangeOutcome = new(() => new());

    bool _isDirty;
    int _savesUnderWay;

    // The last write of this store did not reach the disk: every later write carries its newest text along.
    bool _isOwing;

    static bool IsChanging => ChangeDepth.Value.Value > 0;

    /// <summary>Writes every loaded store that has changes, as one, and returns when they are on disk.</summary>
    /// <returns>Whether they are on disk; if not, the stores stay dirty and are tried again.</returns>
    /// <exception cref="InvalidOperationException">Off the main thread, or inside a change made together.</exception>
    public static SaveResult SaveAllSync()
    {
        ThrowIfMisused(nameof(SaveAllSync));
        return WriteAndWait(Changed(includeSavesUnderWay: true));
    }

    /// <summary>
    /// Makes a change that reaches the disk whole or not at all, in whichever stores it touches: saves asked for
    /// meanwhile wait, and at the end every store with changes is written in one step. Calls may nest.
    /// </summary>
    /// <returns>
    /// What became of the change once its write has ended; if it is not on disk, the stores stay dirty and are tried
    /// again. A nested call gives the outcome of the outermost one, which holds its change.
    /// </returns>
    /// <exception cref="InvalidOperationException">Off the main thread, or for a change that is async.</exception>
    public static Task<SaveResult> SaveTogether(Action change)
    {
        RequireMainThread(nameof(SaveTogether));
        // Such a change would end at its first wait, and what it did after that would be saved apart from it.
        if (change.Method.IsDefined(typeof(AsyncStateMachineAttribute), inherit: false))
            throw new InvalidOperationException(
                "The change given to SaveTogether must not be async: it would end at its first wait."
            );
        var depth = ChangeDepth.Value;
        var outcome = depth.Value == 0 ? new TaskCompletionSource<SaveResult>() : ChangeOutcome.Value.Value!;
        ChangeOutcome.Value.Value = outcome;
        depth.Value++;
        try
        {
            change();
        }
        finally
        {
            if (--depth.Value == 0)
            {
                ChangeOutcome.Value.Value = null;
                Deliver(Write(Changed(includeSavesUnderWay: false)), outcome);
                StoreFolder.Current.OnChangeQueued();
            }
        }
        return outcome.Task;
    }

    public void MarkAsDirty() => _isDirty = true;

    static async void Deliver(Task<SaveResult> write, TaskCompletionSource<SaveResult> outcome) =>
        outcome.SetResult(await write);

    /// <summary>
    /// Writes the file in the background if anything changed. Saves that come faster than the disk write only the
    /// newest text. Inside a change made together, the change's own write takes it along.
    /// </summary>
    /// <returns>What became of the write; a clean store is written already.</returns>
    public async Task<SaveResult> Save()
    {
        ThrowIfNotLoaded();
        return _isDirty && !IsChanging ? await Write([this]) : SaveResult.Written;
    }

    /// <summary>Like <see cref="Save"/>, but returns only when the file is written.</summary>
    /// <exception cref="InvalidOperationException">Off the main thread, or inside a change made together.</exception>
    public SaveResult SaveSync()
    {
        ThrowIfNotLoaded();
        ThrowIfMisused(nameof(SaveSync));
        // A save under way may yet fail, and there may be no further frame in which to learn of that.
        return _isDirty || _savesUnderWay > 0 ? WriteAndWait([this]) : SaveResult.Written;
    }

    /// <summary>The names of the stores whose changes are not on disk.</summary>
    public static IReadOnlyList<string> Unwritten =>
        [.. Changed(includeSavesUnderWay: true).Select(store => store.Name)];

    void OnFocusChanged(bool focused)
    {
        // A quit writes once, after every listener.
        if (focused || !IsLoaded || IsChanging || App.Current.IsQuitting)
            return;
        // All at once, so that what several stores hold between them stays whole; by the first of them alone, so
        // that a write the disk refuses is not tried once for every store.
        var changed = Changed(includeSavesUnderWay: true);
        if (changed.FirstOrDefault() == this)
            WriteAndWait(changed);
    }

    // After the lost focus, whose other listeners may change stores still, such as the session's last event.
    static void OnQuitting()
    {
        List<FileStore> changed = IsChanging ? [] : Changed(includeSavesUnderWay: true);
        if (changed.Count == 0)
            return;
        var result = WriteAndWait(changed);
        if (!result.IsWritten)
            Log.Error(
                $"Quit with changes that are not on disk, in '{string.Join("', '", changed.Select(store => store.Name))}': {result}"
            );
    }

    async void SaveUnobserved()
    {
        try
        {
            await Save();
        }
        catch (InvalidOperationException failure)
        {
            LogSaveFailure(failure);
        }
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

    static List<FileStore> Changed(bool includeSavesUnderWay) =>
        Loaded().Where(store => store._isDirty || includeSavesUnderWay && store._savesUnderWay > 0).ToList();

    static IEnumerable<FileStore> Loaded() =>
        JsonStores
            .Value.Values.Where(task => task.IsCompletedSuccessfully)
            .Select(task => task.Result)
            .Where(store => store.IsLoaded);

    /// <summary>The stores, and those whose last write did not reach the disk, newest text and all.</summary>
    static List<FileStore> WithOwing(List<FileStore> stores) =>
        [.. stores.Union(Loaded().Where(store => store._isOwing && store._isDirty))];

    static async Task<SaveResult> Write(List<FileStore> stores)
    {
        stores = WithOwing(stores);
        var (written, _) = Queue(stores);
        var result = await written;
        Settle(stores, result);
        return result;
    }

    static SaveResult WriteAndWait(List<FileStore> stores)
    {
        stores = WithOwing(stores);
        var (_, job) = Queue(stores);
        var result = job.GetAwaiter().GetResult();
        Settle(stores, result);
        return result;
    }

    /// <summary>
    /// Produces the texts here, so that the write reads nothing that may be changing. If one of them cannot be made,
    /// none is written: the others may be the rest of a change that it is part of.
    /// </summary>
    static (Task<SaveResult> Written, Task<SaveResult> Job) Queue(List<FileStore> stores)
    {
        var writes = new List<StoreFolder.StoreWrite>();
        SaveResult? failure = null;
        foreach (var store in stores)
        {
            store._savesUnderWay++;
            store._isDirty = false;
            if (store.PrepareText(out var json) is { IsWritten: false } refusal)
                failure ??= refusal;
            else
                writes.Add(new(store.Name, store._file!, json!));
        }
        if (failure is { } result)
        {
            var done = Task.FromResult(result);
            return (done, done);
        }
        return StoreFolder.Current.Write(writes);
    }

    static void Settle(List<FileStore> stores, SaveResult result)
    {
        foreach (var store in stores)
        {
            store._savesUnderWay--;
            store._isOwing = !result.IsWritten;
            if (result.IsWritten)
                continue;
            store._isDirty = true;
            // A value changed in place since, as when a change is taken back because it could not be written, must
            // not go to disk in the form that the refused text gave it.
            foreach (var entry in store._entries.Values)
                entry.Forget();
        }
        if (stores.Count > 0)
            Retrying.Value.Settled(result);
    }

    SaveResult PrepareText(out string? text)
    {
        text = null;
        if (_file is null)
            return SaveResult.Unwritable($"The store '{Name}' is built in, and is never written.");
        try
        {
            text = SerializeToJson();
            return SaveResult.Written;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            LogSaveFailure(failure);
            return SaveResult.Unwritable($"The text of the store '{Name}' cannot be made: {failure.Message}");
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
