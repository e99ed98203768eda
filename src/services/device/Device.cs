namespace Vantrel.DeviceInfo;

/// <summary>Gathers the facts about the device once, starting when it is created.</summary>
public sealed class Device(IDevice device)
{
    readonly Task<DeviceInfos> _infos = Gather(device);

    /// <summary>Never fails: after a failure it ends with the facts gathered until then.</summary>
    public Task<DeviceInfos> GetInfos() => _infos;

    static async Task<DeviceInfos> Gather(IDevice device)
    {
        var infos = new DeviceInfos();
        try
        {
            infos.Os = device.GetOs();
            infos.OsVersion = device.GetOsVersion();
            infos.AppVersion = device.GetAppVersion();
            infos.AppVersionCode = device.GetAppVersionCode();
            infos.AppIdentifier = device.GetAppIdentifier();
            infos.Manufacturer = device.GetManufacturer();
            infos.Model = device.GetModel();
            infos.ModelName = device.GetModelName();
            infos.Language = device.GetLanguage()?.ToLowerInvariant();
            infos.Region = device.GetRegion()?.ToLowerInvariant();
            infos.AdvertisingId = await device.GetAdvertisingId();
            Log.Info($"[DeviceInfo] Initialized: {infos}");
        }
        catch (Exception failure)
        {
            Log.Error($"[DeviceInfo] Error initializing device: {failure}");
        }
        return infos;
    }
}
