namespace Game;

/// <summary>Where a task's reveal sparkles: from 0 to 1 across its picture, counted from the top left.</summary>
public readonly record struct DecoLightSpawnPoint(float X, float Y, float Radius);
