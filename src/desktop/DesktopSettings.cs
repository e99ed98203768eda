using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Operational;

namespace Desktop;

enum RendererChoice
{
    /// <summary>The GPU where its driver is a hardware one.</summary>
    Auto,
    Gpu,
    Cpu,
}

/// <summary>
/// The file appsettings.json, beside the program. A variable TABLORN_Name overrides the setting Name.
/// </summary>
/// <param name="SlowFrameMilliseconds">Frames that take longer are written to the log: for those who tune it.</param>
sealed record DesktopSettings(
    RendererChoice Renderer,
    string DataFolder,
    AppSettings App,
    int? SlowFrameMilliseconds = null
)
{
    const string FileName = "appsettings.json";
    const string VariablePrefix = "TABLORN_";

    /// <exception cref="StartException">The file cannot be read.</exception>
    /// <exception cref="SettingException">A setting is malformed.</exception>
    public static DesktopSettings Load() =>
        Load(
            Path.Combine(AppContext.BaseDirectory, FileName),
            new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).Build()
        );

    /// <param name="variables">The environment's variables of settings, by the names of the settings.</param>
    public static DesktopSettings Load(string path, IConfiguration variables)
    {
        var file = ReadFile(path);
        var settings = new SettingReader(
            name => variables[name] ?? file[name],
            name => variables[name] is null ? $"The setting {name} in {path}" : $"The variable {VariablePrefix}{name}"
        );
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        return new DesktopSettings(
            settings.Choice<RendererChoice>(nameof(Renderer)) ?? RendererChoice.Auto,
            settings.Text(nameof(DataFolder)) ?? Path.Combine(userData, "Tablorn"),
            AppSettings.Read(settings),
            settings.Number(nameof(SlowFrameMilliseconds))
        );
    }

    /// <summary>A file that is missing or holds nothing sets nothing.</summary>
    static IConfiguration ReadFile(string path)
    {
        var content = ReadText(path);
        var file = new ConfigurationBuilder();
        if (string.IsNullOrWhiteSpace(content))
            return file.Build();
        try
        {
            return file.AddJsonStream(new MemoryStream(Encoding.UTF8.GetBytes(content))).Build();
        }
        catch (JsonException fault) when (fault.LineNumber is { } line && fault.BytePositionInLine is { } position)
        {
            var column = Column(content.Split('\n').ElementAtOrDefault((int)line) ?? "", (int)position);
            throw new StartException(
                $"The settings file {path} is not valid JSON at line {line + 1}, column {column}."
            );
        }
        catch (FormatException fault)
        {
            throw new StartException($"The settings file {path} cannot be read. {fault.Message}");
        }
    }

    static string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var cannot = $"The settings file {path} cannot be read.";
            throw new StartException(cannot, $"{cannot} {failure.Message}");
        }
    }

    /// <summary>The column, counted in characters from 1, of a position that the reader counts in bytes from 0.</summary>
    static int Column(string line, int position)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        return Encoding.UTF8.GetCharCount(bytes, 0, Math.Min(position, bytes.Length)) + 1;
    }
}
