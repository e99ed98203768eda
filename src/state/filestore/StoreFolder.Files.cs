using System.Text;

namespace Vantrel.FileStore;

// The file operations, on the queue. Each replace is whole: a file holds either its old content or its new.
public sealed partial class StoreFolder
{
    internal void Replace(string path, string text, bool setAside = false) =>
        Replace(path, Encoding.UTF8.GetBytes(text), setAside);

    /// <summary>
    /// Writes the content beside the file and flushes it, and only then moves it over the file, so that the file is
    /// only ever whole. A link that stands where the temporary file goes is removed rather than followed.
    /// </summary>
    /// <param name="setAside">
    /// Keeps the file's present content as a ".damaged" copy, written whole before the new content takes its place,
    /// so that the store file is never missing.
    /// </param>
    internal void Replace(string path, byte[] content, bool setAside = false)
    {
        if (IsCutOff)
            return;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        if (setAside && System.IO.File.Exists(path))
            Replace(path + ".damaged", NativeFiles.ReadFile(path));
        var temporary = path + ".tmp";
        System.IO.File.Delete(temporary);
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write);
            if (TakeRefusal(path))
                throw new IOException("No space left on device");
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception)
        {
            TryDelete(temporary);
            throw;
        }
        System.IO.File.Move(temporary, path, overwrite: true);
        _replaces++;
    }

    internal void Delete(string path)
    {
        if (IsCutOff || !System.IO.File.Exists(path))
            return;
        if (TakeRefusal(path))
            throw new IOException("Operation not permitted");
        System.IO.File.Delete(path);
        _replaces++;
    }

    /// <summary>Makes the renames and deletions so far durable, before any that depends on them.</summary>
    internal void FlushFolder()
    {
        if (!IsCutOff && Directory.Exists(_folder))
            NativeFiles.FlushFolder(_folder);
    }

    /// <summary>The start's check, on the queue: every store file in the folder can be opened for reading.</summary>
    bool CheckFiles()
    {
        ThrowIfBlocked();
        if (!Directory.Exists(_folder))
            return true;
        foreach (var path in Directory.EnumerateFiles(_folder, "*.json"))
        {
            if (path == JournalPath)
                continue;
            try
            {
                if (!NativeFiles.IsFile(path))
                    throw new IOException("It is not a file.");
                using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                throw new StoreFolderException($"The file {path} cannot be read: {failure.Message}");
            }
        }
        return true;
    }

    static void TryDelete(string path)
    {
        try
        {
            System.IO.File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
    }
}
