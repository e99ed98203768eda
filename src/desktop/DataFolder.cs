using Vantrel.FileStore;

namespace Desktop;

/// <summary>The folder of the player's progress, held so that no second game writes over it.</summary>
sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public string Path => path;

    public static DataFolder Claim(string path)
    {
        var lockFile = System.IO.Path.Combine(path, "tablorn.lock");
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, OpenLock(lockFile));
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new StartException($"Another running game holds the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            var refusal = $"The data folder {path} cannot be written: ";
            // In the words that the notice of refused saves gives too.
            throw new StartException($"{refusal}{SaveResult.ReasonFor(failure)}.", details: refusal + failure.Message);
        }
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// Opens the file itself, never what a link in its place points to, which would be made or held outside the
    /// folder. The system lets go of the lock when the process ends, however it ends.
    /// </summary>
    static FileStream OpenLock(string lockFile)
    {
        if (new FileInfo(lockFile).LinkTarget is not null)
            File.Delete(lockFile);
        try
        {
            return new FileStream(lockFile, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            return new FileStream(lockFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    }

    static bool IsHeldByAnother(IOException failure)
    {
        const int sharingViolation = unchecked((int)0x80070020);
        var wouldBlock = OperatingSystem.IsLinux() ? 11 : 35;
        return failure.HResult == (OperatingSystem.IsWindows() ? sharingViolation : wouldBlock);
    }
}
