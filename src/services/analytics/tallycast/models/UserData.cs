namespace Vantrel.Tallycast.Models;

/// <summary>What the client knows of the user.</summary>
public sealed class UserData
{
    public string? HashedUserId { get; set; }
    public long? UserCreatedAt { get; set; }
}
