namespace Vantrel.Tallycast.Models;

/// <summary>When this installation first ran, in Unix milliseconds, and the random id it was given then.</summary>
public sealed class TallycastFirstTimeData
{
    public long UserFirstTouchTimestamp { get; init; }
    public string? UserPseudoId { get; init; } = "";
}
