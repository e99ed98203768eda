namespace Vantrel.DeviceInfo;

/// <summary>Where the facts about the device come from. One that the system does not give is null.</summary>
public interface IDevice
{
    string? GetOs();
    string? GetOsVersion();
    string? GetAppVersion();
    string? GetAppVersionCode();
    string? GetAppIdentifier();
    string? GetManufacturer();
    string? GetModel();
    string? GetModelName();
    string? GetLanguage();
    string? GetRegion();
    Task<string?> GetAdvertisingId();
}
