using System.Text;

namespace Vantrel.FileStore;

/// <summary>
/// A store's file. It is only ever replaced whole, and content that could not be read is set aside first.
/// </summary>
sealed class BucketFile(StoreFolder folder, string path)
{
    bool _isDamaged;
    bool _isDeleted;

    public bool Exists => File.Exists(path);

    /// <param name="parse">Takes in the text, and says whether it understood all of it.</param>
    public void Read(Func<TextReader, bool> parse)
    {
        if (!Exists)
            return;
        _isDamaged = true;
        using var reader = new StreamReader(path, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        // An empty file has nothing worth keeping, and must not displace an earlier copy that has.
        _isDamaged = reader.Peek() >= 0 && !parse(reader);
    }

    public void Write(string text)
    {
        // A save that was queued behind the deletion must not bring the file back.
        if (_isDeleted)
            return;
        // Moved rather than copied: it may be a file that we are not allowed to read.
        if (_isDamaged && Exists)
            folder.SetAside(path, path + ".damaged");
        folder.Replace(path, text);
        _isDamaged = false;
    }

    public void Delete()
    {
        folder.Delete(path);
        _isDeleted = true;
    }
}
