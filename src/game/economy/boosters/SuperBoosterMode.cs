namespace Game;

/// <summary>What the super booster does.</summary>
public enum SuperBoosterMode
{
    None,
    DelayTimer,
    DimBlocked,
}
