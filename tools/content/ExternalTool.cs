using System.Diagnostics;

namespace Content;

/// <summary>Runs the programs that only authoring needs. Their complaints go straight to the console.</summary>
public static class ExternalTool
{
    public static void Run(string program, IEnumerable<string> arguments, Action<Stream>? writeInput = null)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardInput = true })!;
        using (var input = process.StandardInput.BaseStream)
            writeInput?.Invoke(input);

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed with exit code {process.ExitCode}.");
    }

    /// <summary>Pipes data through ffmpeg into a file, bit-exactly, so that a second run changes no asset.</summary>
    public static void Encode(string path, string inputOptions, string outputOptions, Action<Stream> writeInput) =>
        Run("ffmpeg", [.. $"-v error -y {inputOptions} -i - {outputOptions} -bitexact".Split(' '), path], writeInput);
}
