namespace Game.Timer;

/// <summary>The seconds that a board is expected to take, without and with the player's margin.</summary>
public readonly record struct TimePredictionResult(float PredictedRaw, float SafetyFactor)
{
    public float PredictedForUser => PredictedRaw * SafetyFactor;
}
