using System.Text;
using Newtonsoft.Json;

namespace Vantrel.FileStore;

/// <summary>
/// A store's file. It is only ever replaced whole, and content that could not be understood is kept aside as it goes.
/// </summary>
sealed class BucketFile(StoreFolder folder, string name, string path)
{
    // Unknown until the content has been read or judged.
    bool? _isDamaged;
    bool _isDeleted;
    readonly HashSet<string> _unreadKeys = [];

    public bool Exists => File.Exists(path);

    /// <summary>Deleted with its store: nothing may bring it back.</summary>
    public bool IsDeleted => Volatile.Read(ref _isDeleted);

    /// <summary>Whether the content is there but no whole store: worth keeping, and no loss to replace.</summary>
    public static bool IsDamaged(byte[]? content)
    {
        if (content is not { Length: > 0 })
            return false;
        using var reader = new JsonTextReader(
            new StreamReader(new MemoryStream(content), Encoding.UTF8, detectEncodingFromByteOrderMarks: true)
        );
        try
        {
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
                return true;
            reader.Skip();
            return reader.TokenType != JsonToken.EndObject;
        }
        catch (JsonException)
        {
            return true;
        }
    }

    /// <summary>The content on disk, or null for none. Nothing that could block a reader is opened.</summary>
    public byte[]? ReadBytes() => Exists ? NativeFiles.ReadFile(path) : null;

    /// <summary>What the file held when it was last set aside as damaged, or null for none.</summary>
    public byte[]? ReadDamagedCopy() => File.Exists(path + ".damaged") ? NativeFiles.ReadFile(path + ".damaged") : null;

    /// <param name="parse">Takes in the text, and says whether it understood all of it.</param>
    /// <exception cref="StoreFolderException">The folder is blocked: it holds what the stores cannot read or remove.</exception>
    public void Read(Func<TextReader, bool> parse)
    {
        folder.ThrowIfBlocked();
        if (folder.JournalText(name) is { } newer)
        {
            parse(new StringReader(newer));
            return;
        }
        if (!Exists)
            return;
        if (!NativeFiles.IsFile(path))
            throw new IOException("It is not a file.");
        using var reader = new StreamReader(path, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        _isDamaged = true;
        // An empty file has nothing worth keeping, and must not displace an earlier copy that has.
        _isDamaged = reader.Peek() >= 0 && !parse(reader);
    }

    /// <summary>
    /// The content held a value that could not be read, and that the store has let go of: the next write keeps the
    /// old content aside.
    /// </summary>
    public void KeepOldContent(string key)
    {
        lock (_unreadKeys)
            _unreadKeys.Add(key);
    }

    public void Write(string text)
    {
        // A save that was queued behind the deletion must not bring the file back.
        if (_isDeleted)
            return;
        string[] unread;
        lock (_unreadKeys)
            unread = [.. _unreadKeys];
        if (unread.Length > 0)
            _isDamaged = true;
        _isDamaged ??= IsDamaged(ReadBytes());
        var setAside = _isDamaged == true && Exists;
        folder.Replace(path, text, setAside);
        _isDamaged = false;
        if (unread.Length == 0)
            return;
        lock (_unreadKeys)
            _unreadKeys.ExceptWith(unread);
        if (setAside)
            Log.Warning(
                $"Kept the content of {name}.json as {name}.json.damaged: '{string.Join("', '", unread)}' could not be read, and started afresh."
            );
    }

    public void Delete()
    {
        folder.Delete(path);
        _isDeleted = true;
        folder.Forget(name, this);
    }
}
