namespace Game.Timer;

/// <summary>What <see cref="PersonalizedTimeService"/> stores.</summary>
public sealed class TimerState
{
    /// <summary>One record for each level, oldest first.</summary>
    public List<BoardTimerRecord> BoardHistory { get; } = [];

    public float SafetyFactor { get; set; } = PersonalizedTimeService.InitialSafetyFactor;

    /// <summary>The level of the last registered board.</summary>
    public int BoardsPlayed { get; set; }

    public int BoardsTimedOut { get; set; }
}
