namespace Game;

/// <summary>A feature that is announced once, on the level that unlocks it.</summary>
public enum UnlockKind
{
    Joker1,
    Joker2,
    Joker3,
    CardStreak,
}
