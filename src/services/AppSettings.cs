/*
 * Holds an installation's addresses, mail contact, signature numbers, ad unit ids and consent ids
 * as one init-only record. Read fills it through a SettingReader and looks the addresses and
 * numbers up under their property names, so renaming such a property also renames its setting. A
 * plain new() gives the same values as reading with every setting absent.
 */
using Vantrel.Tallycast;

namespace Operational;

/// <summary>What differs between installations. Where an address is not set, nothing is sent or opened.</summary>
public sealed record AppSettings
{
    const int DefaultSignatureSeed = 7919;
    const int DefaultSignatureMultiplier = 131;

    public Uri? CollectorAddress { get; init; }
    public Uri? UpdateAddress { get; init; }
    public Uri? StorePage { get; init; }

    /// <summary>A mail address.</summary>
    public string? SupportAddress { get; init; }

    /// <summary>
    /// Only a missing setting falls back to the default; a 0 that was set is kept.
    /// </summary>
    public int SignatureSeed { get; init; } = DefaultSignatureSeed;
    public int SignatureMultiplier { get; init; } = DefaultSignatureMultiplier;
    public AdUnitIds AdUnitIds { get; init; } = AdUnitIds.Read(Nothing);
    public ConsentIds ConsentIds { get; init; } = ConsentIds.Read(Nothing);

    public CollectorSettings Collector => new(CollectorAddress, SignatureSeed, SignatureMultiplier);

    /// <summary>
    /// Finds no setting, so the default ids come from the same Read as configured ones.
    /// </summary>
    static SettingReader Nothing => new(_ => null);

    /// <exception cref="SettingException">A setting is malformed.</exception>
    public static AppSettings Read(SettingReader settings) =>
        new()
        {
            CollectorAddress = settings.WebAddress(nameof(CollectorAddress)),
            UpdateAddress = settings.WebAddress(nameof(UpdateAddress)),
            StorePage = settings.WebAddress(nameof(StorePage)),
            SupportAddress = settings.MailAddress(nameof(SupportAddress)),
            SignatureSeed = settings.Number(nameof(SignatureSeed)) ?? DefaultSignatureSeed,
            SignatureMultiplier = settings.Number(nameof(SignatureMultiplier)) ?? DefaultSignatureMultiplier,
            AdUnitIds = AdUnitIds.Read(settings),
            ConsentIds = ConsentIds.Read(settings),
        };
}
