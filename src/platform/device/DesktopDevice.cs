using System.Runtime.InteropServices;
using Vantrel.DeviceInfo;

namespace Platform;

/// <summary>The facts about this computer. It has no advertising id.</summary>
public sealed class DesktopDevice : IDevice
{
    static Version Version => typeof(DesktopDevice).Assembly.GetName().Version!;
    static string[] LocaleParts => App.Current.Host.SystemLocale.Split('-', StringSplitOptions.RemoveEmptyEntries);

    public string GetOs() =>
        OperatingSystem.IsWindows() ? "windows"
        : OperatingSystem.IsMacOS() ? "macos"
        : "linux";

    public string GetOsVersion() => RuntimeInformation.OSDescription;

    public string GetAppVersion() => Version.ToString(3);

    public string GetAppVersionCode() => $"{Version.Major * 10_000 + Version.Minor * 100 + Version.Build}";

    public string GetAppIdentifier() => "com.vantrel.tablorn";

    public string? GetManufacturer() => FirmwareFact("sys_vendor");

    public string GetModel() => RuntimeInformation.OSArchitecture.ToString();

    public string? GetModelName() => FirmwareFact("product_name");

    public string? GetLanguage() => LocaleParts.FirstOrDefault();

    // A script may stand between the language and the region: "zh-Hant-TW".
    public string? GetRegion() => LocaleParts.Skip(1).FirstOrDefault(part => part.Length == 2);

    public Task<string?> GetAdvertisingId() => Task.FromResult<string?>(Guid.Empty.ToString());

    /// <summary>What the firmware says about the machine, on systems that publish it as files.</summary>
    static string? FirmwareFact(string name)
    {
        try
        {
            return File.ReadAllText($"/sys/class/dmi/id/{name}").Trim();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
