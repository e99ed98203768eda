/*
 * Asks for the timer variant first and the dim variant second, and falls back to None for a user
 * in neither; the lookup is repeated at each read.
 */
namespace Game;

/// <summary>Tells which super booster the user's A/B variant has.</summary>
public sealed class SuperBoosterManager(AbTestManager abTestManager)
{
    public SuperBoosterMode Mode =>
        IsIn(AbTest.Variant.SuperBoosterTimerDelay) ? SuperBoosterMode.DelayTimer
        : IsIn(AbTest.Variant.SuperBoosterDimBlocked) ? SuperBoosterMode.DimBlocked
        : SuperBoosterMode.None;

    bool IsIn(AbTest.Variant variant) => abTestManager.IsUserInTestAndVariant(AbTest.Names.SuperBooster, variant);
}
