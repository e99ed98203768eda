namespace Game.Timer;

/// <summary>One finished board: how long it took, and how long it was expected to take.</summary>
public sealed class BoardTimerRecord
{
    public int Level { get; set; }
    public int BoardWidth { get; set; }
    public int BoardHeight { get; set; }
    public int WordCount { get; set; }
    public float TimeToFinishSeconds { get; set; }
    public float PredictedRawSeconds { get; set; }
    public float PredictedSeconds { get; set; }
}
