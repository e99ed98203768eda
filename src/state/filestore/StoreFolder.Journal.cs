using Newtonsoft.Json;

namespace Vantrel.FileStore;

// While a journal is open, it is newer than the files it names: they are read through it, and every write goes through
// a new journal that holds it too, until each of its files has been replaced and it has been removed.
public sealed partial class StoreFolder
{
    const string JournalName = "journal.json";

    // Only touched by the queue's jobs, one at a time.
    Journal? _open;
    string? _refusal;

    internal string JournalPath => Path.Combine(_folder, JournalName);

    /// <summary>The text of a store as the open journal holds it, if it does.</summary>
    internal string? JournalText(string name) => _open?.Entries.GetValueOrDefault(name)?.Text;

    internal void ThrowIfRefused()
    {
        if (_refusal is not null)
            throw new StoreFolderException(_refusal);
    }

    /// <summary>The start's play-out: a journal that was written whole is newer than the files, unless they moved on.</summary>
    void OpenJournal()
    {
        var path = JournalPath;
        if (Directory.Exists(path))
        {
            Refuse($"The store journal {path} is a folder.");
            return;
        }
        if (!System.IO.File.Exists(path))
            return;
        byte[] content;
        try
        {
            content = NativeFiles.ReadFile(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse($"The store journal {path} cannot be read: {failure.Message}");
            return;
        }
        if (Judge(content) is { } fault)
        {
            Log.Error($"Discarded a store journal {fault}");
            RemoveJournalAtStart();
            return;
        }
        if (_refusal is not null)
            return;
        try
        {
            ReplaceAll();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The stores then read through the journal, and it is tried again at the next write.
            Log.Error($"Failed to play out the store journal: {failure.Message}");
            return;
        }
        RemoveJournalAtStart();
    }

    /// <summary>Opens the journal, unless it is damaged or older than the files it names. Then says why.</summary>
    string? Judge(byte[] content)
    {
        Journal journal;
        try
        {
            journal = Journal.Parse(content);
        }
        catch (JsonException failure)
        {
            return $"that is damaged: {failure.Message}";
        }
        foreach (var (name, entry) in journal.Entries)
        {
            var file = File(name);
            byte[]? current;
            try
            {
                current = file.ReadBytes();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Refuse($"The file {name}.json cannot be read: {failure.Message}");
                return null;
            }
            // A file that is damaged has nothing newer to lose; one that moved on since does.
            if (!Journal.Follows(entry, Journal.Fingerprint(current)) && !BucketFile.IsDamaged(current))
                return $"that is older than the file {name}.json.";
        }
        _open = journal;
        return null;
    }

    void RemoveJournalAtStart()
    {
        if (_refusal is not null)
            return;
        try
        {
            RemoveJournal();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse($"The store journal {JournalPath} cannot be removed: {failure.Message}");
        }
    }

    void Refuse(string reason)
    {
        _refusal = reason;
        Log.Error(reason);
    }

    /// <summary>
    /// Writes the new texts, and those of the open journal that they do not replace, into a journal that takes the
    /// place of the open one; then plays it out. Each entry says what its file holds now.
    /// </summary>
    void WriteThroughJournal(IEnumerable<KeyValuePair<string, string>> texts)
    {
        var merged = new Dictionary<string, string>();
        foreach (var (name, entry) in _open?.Entries ?? new Dictionary<string, Journal.Entry>())
            merged[name] = entry.Text;
        foreach (var (name, text) in texts)
            merged[name] = text;
        var journal = Journal.Of(
            merged.Select(text =>
                KeyValuePair.Create(
                    text.Key,
                    new Journal.Entry(Journal.Fingerprint(File(text.Key).ReadBytes()), text.Value)
                )
            )
        );
        Replace(JournalPath, journal.ToBytes());
        // On disk before any file that it names is touched.
        FlushFolder();
        _open = journal;
        ReplaceAll();
        RemoveJournal();
    }

    void ReplaceAll()
    {
        foreach (var (name, entry) in _open!.Entries)
            File(name).Write(entry.Text);
        // Every file is in place on disk before the journal that holds them goes.
        FlushFolder();
    }

    void RemoveJournal()
    {
        Delete(JournalPath);
        FlushFolder();
        _open = null;
    }
}
