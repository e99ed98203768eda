namespace Operational;

/// <summary>What differs between installations. Where an address is not set, nothing is sent or opened.</summary>
public sealed record AppSettings
{
    public Uri? CollectorAddress { get; init; }
    public Uri? UpdateAddress { get; init; }
    public Uri? StorePage { get; init; }

    /// <summary>A mail address.</summary>
    public string? SupportAddress { get; init; }

    /// <exception cref="SettingException">A setting is malformed.</exception>
    public static AppSettings Read(SettingReader settings) =>
        new()
        {
            CollectorAddress = settings.WebAddress(nameof(CollectorAddress)),
            UpdateAddress = settings.WebAddress(nameof(UpdateAddress)),
            StorePage = settings.WebAddress(nameof(StorePage)),
            SupportAddress = settings.MailAddress(nameof(SupportAddress)),
        };
}
