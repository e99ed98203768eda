using Newtonsoft.Json;

namespace Vantrel.FileStore;

// The journal's protocol. A change to more than one store file, or any change while a journal is in force, goes so:
//   1. The new text of every file it names, with the fingerprint of what each file holds now, is written to
//      journal.json beside them (whole: written aside, flushed, renamed over), and the folder is flushed. From here on
//      the change is on disk: the journal is in force, and the stores read through it.
//   2. Each file it names is replaced in turn (whole, in the same way), and the folder is flushed.
//   3. The journal is deleted, and the folder is flushed.
// What a crash leaves, and what the next start makes of it:
//   - before 1 is whole: the old journal, if any, and the old files; a journal that is half written fails its
//     checksum and is discarded, and the files are as they were.
//   - after 1, before 3: a journal that is newer than the files. The start plays it out (2 and 3) before any store is
//     read. A file that holds neither what its entry replaces nor the entry's text has moved on since (a later run
//     wrote it without the journal), and the journal is older than the files: it is discarded. A file that is
//     damaged has nothing newer to lose and is replaced.
//   - after 3: the new files.
// A refusal of the disk in 1 leaves the change unwritten: the stores stay dirty and try again. A refusal in 2 or 3
// leaves the journal in force, and the change on disk: each later write goes through a new journal that holds the
// old one's texts too, and tries 2 and 3 again; the next start plays it out, or reads through it until it can.
// A journal that cannot be read or removed at the start blocks the folder: nothing is written, so nothing is lost.
public sealed partial class StoreFolder
{
    const string JournalName = "journal.json";

    // Only touched by the queue's jobs, one at a time.
    Journal? _inForce;
    string? _blocked;

    internal string JournalPath => System.IO.Path.Combine(_folder, JournalName);

    /// <summary>The text of a store as the journal in force holds it, if it does.</summary>
    internal string? JournalText(string name) => _inForce?.Entries.GetValueOrDefault(name)?.Text;

    /// <exception cref="StoreFolderException">The folder holds what the stores can neither read nor remove.</exception>
    internal void ThrowIfBlocked()
    {
        if (_blocked is not null)
            throw new StoreFolderException(_blocked);
    }

    /// <summary>The start's play-out: a journal that was written whole is newer than the files, unless they moved on.</summary>
    void PlayOutJournal()
    {
        var path = JournalPath;
        if (Directory.Exists(path))
        {
            Block($"The store journal {path} is a folder.");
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
            Block($"The store journal {path} cannot be read: {failure.Message}");
            return;
        }
        if (Judge(content) is { } fault)
        {
            Log.Error($"Discarded a store journal {fault}");
            RemoveJournalAtStart();
            return;
        }
        if (_blocked is not null)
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

    /// <summary>Puts the journal in force, unless it is damaged or older than the files it names. Then says why.</summary>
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
                Block($"The file {name}.json cannot be read: {failure.Message}");
                return null;
            }
            // A file that is damaged has nothing newer to lose; one that moved on since does. A crash between setting
            // a damaged file aside and moving its replacement in, as earlier versions did it, left only the copy.
            if (
                !Journal.Follows(entry, Journal.Fingerprint(current))
                && !BucketFile.IsDamaged(current)
                && !(current is null && BucketFile.IsDamaged(file.ReadDamagedCopy()))
            )
                return $"that is older than the file {name}.json.";
        }
        _inForce = journal;
        return null;
    }

    void RemoveJournalAtStart()
    {
        if (_blocked is not null)
            return;
        try
        {
            RemoveJournal();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Block($"The store journal {JournalPath} cannot be removed: {failure.Message}");
        }
    }

    void Block(string reason)
    {
        _blocked = reason;
        Log.Error(reason);
    }

    /// <summary>
    /// Writes the new texts, and those of the journal in force that they do not replace, into a journal that takes
    /// its place; then plays it out. Once the journal is on disk the change is too, whatever the play-out meets.
    /// </summary>
    void WriteThroughJournal(IReadOnlyList<StoreWrite> writes)
    {
        var merged = new Dictionary<string, (BucketFile File, string Text)>();
        foreach (var (name, entry) in _inForce?.Entries ?? new Dictionary<string, Journal.Entry>())
            merged[name] = (File(name), entry.Text);
        foreach (var write in writes)
            merged[write.Name] = (write.File, write.Json);
        var journal = Journal.Of(
            merged.Select(text =>
                KeyValuePair.Create(
                    text.Key,
                    new Journal.Entry(Journal.Fingerprint(text.Value.File.ReadBytes()), text.Value.Text)
                )
            )
        );
        Replace(JournalPath, journal.ToBytes());
        // On disk before any file that it names is touched.
        FlushFolder();
        _inForce = journal;
        PlayOut();
    }

    /// <summary>Steps 2 and 3 of the protocol. What they meet is tried again later: the journal in force holds the
    /// change.</summary>
    void PlayOut()
    {
        try
        {
            ReplaceAll();
            RemoveJournal();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to play out the store journal: {failure.Message}");
        }
    }

    void ReplaceAll()
    {
        foreach (var (name, entry) in _inForce!.Entries)
            File(name).Write(entry.Text);
        // Every file is in place on disk before the journal that holds them goes.
        FlushFolder();
    }

    void RemoveJournal()
    {
        Delete(JournalPath);
        FlushFolder();
        _inForce = null;
    }
}
