using System.Text;

namespace Desktop;

/// <summary>
/// Writes the log as it comes, in a file begun by this run. The last run's, or a full file, becomes the previous one, so
/// there are never more than two.
/// </summary>
sealed class LogFile(string folder) : IDisposable
{
    const int MostBytes = 1 << 20;

    readonly string _path = Path.Combine(folder, "tablorn.log");
    readonly Lock _lock = new();
    FileStream? _file;

    public void Write(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
        var line = FormattableString.Invariant(
            $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}\n"
        );
        lock (_lock)
        {
            try
            {
                Open().Write(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game. The next entry tries again.
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
            Close();
    }

    FileStream Open()
    {
        if (_file is { Length: > MostBytes })
            Close();
        return _file ??= OpenFresh();
    }

    /// <summary>
    /// Moves what is there aside and creates the file anew, so that whatever stood at the name, a link to a file
    /// elsewhere too, is never written into.
    /// </summary>
    FileStream OpenFresh()
    {
        try
        {
            File.Move(_path, Path.ChangeExtension(_path, ".previous.log"), overwrite: true);
        }
        catch (FileNotFoundException) { }
        return new FileStream(_path, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
