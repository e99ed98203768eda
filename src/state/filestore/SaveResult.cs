using System.Runtime.InteropServices;

namespace Vantrel.FileStore;

/// <summary>What became of a save.</summary>
public enum SaveOutcome
{
    /// <summary>On disk: what was saved survives an ending at any moment.</summary>
    Written,

    /// <summary>The disk refused the write for now: it is full, or failed. The stores stay dirty and try again.</summary>
    Refused,

    /// <summary>
    /// Nothing can be written as things stand: a file or the folder may not be written, or a store's text cannot be
    /// made. The stores stay dirty and try again, in case the cause goes away.
    /// </summary>
    Unwritable,
}

/// <summary>What became of a save, and why, when it did not reach the disk.</summary>
/// <param name="Reason">The system's short words for what went wrong, such as "Permission denied"; null when written.</param>
public readonly record struct SaveResult(SaveOutcome Outcome, string? Reason = null)
{
    public static SaveResult Written => default;

    public bool IsWritten => Outcome == SaveOutcome.Written;

    public static SaveResult Refused(string reason) => new(SaveOutcome.Refused, reason);

    public static SaveResult Unwritable(string reason) => new(SaveOutcome.Unwritable, reason);

    /// <summary>What a failure of a write amounts to.</summary>
    public static SaveResult Of(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException or StoreFolderException or DirectoryNotFoundException => Unwritable(
                ReasonFor(failure)
            ),
            IOException => Refused(ReasonFor(failure)),
            _ => Unwritable(failure.Message),
        };

    /// <summary>
    /// The system's words for what went wrong, without the paths that its message repeats: "Read-only file system".
    /// </summary>
    public static string ReasonFor(Exception failure) =>
        failure switch
        {
            UnauthorizedAccessException => "Permission denied",
            // The folders on the way are made as needed, so what is in the way is something else.
            DirectoryNotFoundException => "A part of the path is not a folder",
            // Elsewhere than on Windows, the code of such an error is the system's own number for it.
            IOException { HResult: > 0 and var code } when !OperatingSystem.IsWindows() =>
                Marshal.GetPInvokeErrorMessage(code),
            _ => failure.Message,
        };

    public override string ToString() => IsWritten ? "written" : $"{Outcome.ToString().ToLowerInvariant()}: {Reason}";
}
