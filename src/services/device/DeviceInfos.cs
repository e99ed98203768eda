namespace Vantrel.DeviceInfo;

/// <summary>Facts about the device and the installed game. One that could not be learnt is null.</summary>
public sealed class DeviceInfos
{
    public string? Os { get; set; }
    public string? OsVersion { get; set; }
    public string? AppVersion { get; set; }
    public string? AppVersionCode { get; set; }
    public string? AppIdentifier { get; set; }
    public string? Manufacturer { get; set; }
    public string? Model { get; set; }
    public string? ModelName { get; set; }

    /// <summary>In lower case.</summary>
    public string? Language { get; set; }

    /// <summary>In lower case.</summary>
    public string? Region { get; set; }

    public string? AdvertisingId { get; set; }
}
