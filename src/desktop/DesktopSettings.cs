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

    public static DesktopSettings Load()
    {
        var configuration = ReadConfiguration();
        var settings = new SettingReader(name => configuration[name]);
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

    static IConfiguration ReadConfiguration()
    {
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, FileName), optional: true)
                .AddEnvironmentVariables("TABLORN_")
                .Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            throw new StartException($"{FileName} cannot be read: {failure.GetBaseException().Message}");
        }
    }
}
