using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vantrel.FileStore;

/// <summary>What the class library cannot do with files on Linux and macOS: look at a path without blocking on it, and
/// flush a folder.</summary>
static partial class NativeFiles
{
    const int NoSuchFile = 2;
    const int NotPermitted = 1;
    const int AccessDenied = 13;

    static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;
    static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>
    /// Whether a file that can be read as one stands at the path. A pipe, a socket or a terminal is none: reading one
    /// could wait for ever, so it is opened without waiting and let go at once.
    /// </summary>
    public static bool IsFile(string path)
    {
        if (Directory.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return File.Exists(path);
        using var stream = new FileStream(Open(path, NonBlocking), FileAccess.Read);
        return stream.CanSeek;
    }

    /// <summary>The content of a file, read only if it is one.</summary>
    public static byte[] ReadFile(string path) =>
        IsFile(path) ? File.ReadAllBytes(path) : throw new IOException("It is not a file.");

    /// <summary>Makes the renames and deletions in the folder durable, in the order they were made.</summary>
    public static void FlushFolder(string folder)
    {
        // There the file system keeps the order of renames itself, and a folder cannot be opened to flush it.
        if (OperatingSystem.IsWindows())
            return;
        using var handle = Open(folder, flags: 0);
        if (fsync(handle) != 0)
            throw Failure(folder, Marshal.GetLastPInvokeError());
    }

    static SafeFileHandle Open(string path, int flags)
    {
        var descriptor = open(path, flags | CloseOnExec);
        return descriptor >= 0
            ? new SafeFileHandle(descriptor, ownsHandle: true)
            : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    static Exception Failure(string path, int error)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),
            _ => new IOException(message, error),
        };
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(SafeFileHandle handle);
}
