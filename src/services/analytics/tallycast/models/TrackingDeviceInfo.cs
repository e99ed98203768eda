/*
 * Describes the device and the installed game for the tracker, which splits it in two: Describe
 * copies the system, version and bundle texts to the top level of the event, and HardwareOnly
 * supplies the nested device object.
 */
using Vantrel.Tallycast.Serialization;

namespace Vantrel.Tallycast.Models;

/// <summary>The device and the installed game, in the collector's terms.</summary>
public sealed class TrackingDeviceInfo
{
    public string? Os { get; init; }
    public string? OsVersion { get; init; }
    public string? BrowserVersion { get; init; }
    public string? AppVersion { get; init; }
    public string? AppVersionCode { get; init; }
    public string? Bundle { get; init; }
    public string? AdvertisingId { get; init; }
    public string? Category { get; init; }
    public string? MobileBrandName { get; init; }
    public string? MobileModelName { get; init; }
    public string? MobileOsHardwareModel { get; init; }
    public string? Language { get; init; }
    public string? Region { get; init; }

    public override string ToString() => SnakeCaseJsonSerializer.ToJson(this);

    /// <summary>
    /// Members not copied here stay null and so are not written in the device object. A new
    /// hardware member has to be added to this list to reach the collector.
    /// </summary>
    internal TrackingDeviceInfo HardwareOnly() =>
        new()
        {
            AdvertisingId = AdvertisingId,
            Category = Category,
            MobileBrandName = MobileBrandName,
            MobileModelName = MobileModelName,
            MobileOsHardwareModel = MobileOsHardwareModel,
        };
}
