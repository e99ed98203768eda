namespace Vantrel.Tallycast.Models;

/// <summary>How the sending of an event ended.</summary>
public sealed record Response(int StatusCode)
{
    public bool Ok => StatusCode is >= 200 and <= 299;
}
