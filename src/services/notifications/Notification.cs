namespace Operational;

/// <summary>A message to the player at a set time. A platform ignores the members it has no use for.</summary>
public sealed record Notification
{
    public string? Identifier { get; init; }
    public string? Title { get; init; }
    public string? Text { get; init; }

    /// <summary>In local time.</summary>
    public DateTime FireTime { get; init; }

    /// <summary>Handed back when the player opens the game through the notification.</summary>
    public string? Data { get; init; }

    public bool ShowInForeground { get; init; }
    public string? Subtitle { get; init; }
    public int Badge { get; init; } = -1;
    public string? CategoryIdentifier { get; init; }
    public string? ThreadIdentifier { get; init; }
    public string? ChannelId { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public TimeSpan? RepeatInterval { get; init; }
    public bool ShouldAutoCancel { get; init; }
    public string? Group { get; init; }
}
