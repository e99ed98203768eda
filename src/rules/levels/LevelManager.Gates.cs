/*
 * Tells whether a feature is open by comparing a level, mostly the player's own, with a minimum.
 * The minimums come from constants, from the thresholds that GetThresholds returns, or from the
 * settable BoosterGate. The unlock checks for the collection event, the card streak and the jokers
 * call the matching GetMin method, so a changed threshold reaches both. A level equal to the
 * minimum already counts as open.
 */
using Operational;

namespace Game;

// The level from which each feature of the game is there.
public sealed partial class LevelManager
{
    public const int CoffeeBreakAdsTreatmentLevel = 10;

    const int FirstLevelAfterOnboarding = 5;
    const int Never = 1_000_000_000;

    /// <summary>Never reached in play. Tests and the gallery lower it to see the booster screens.</summary>
    internal int BoosterGate { get; set; } = Never;

    public int GetMinAdsLevel() => FirstLevelAfterOnboarding;

    public bool AreAdsEnabled(int level) => level >= GetMinAdsLevel();

    public bool AreBannerAdsEnabled() => AreAdsEnabled(Level);

    /// <summary>
    /// The treatment group starts at 10 instead of 5: at level 7 its players have AreAdsEnabled
    /// true but no coffee break ads.
    /// </summary>
    public int GetMinCoffeeBreakAdsLevel() =>
        IsInTreatment(AbTest.Names.CoffeeBreakMinLevel) ? CoffeeBreakAdsTreatmentLevel : GetMinAdsLevel();

    public bool AreCoffeeBreakAdsEnabled() => Level >= GetMinCoffeeBreakAdsLevel();

    /// <summary>
    /// Runs the other way from the unlock checks: true up to level 4, false from level 5, where ads
    /// begin.
    /// </summary>
    public bool AreInvalidDropHintsEnabled() => Level < FirstLevelAfterOnboarding;

    public int GetRemoveAdsDialogLevelFrequency() => 25;

    public int GetMinCollectionEventLevel() => GetThresholds().collectionEvent;

    public bool IsCollectionEventUnlocked() => Level >= GetMinCollectionEventLevel();

    public int GetMinLimitedOfferLevel() => GetThresholds().limitedOffer;

    public int[] GetAppRatingLevels() => GetThresholds().appRating;

    public int GetMinCardStreakLevel() => GetThresholds().cardStreak;

    public bool IsCardStreakUnlocked() => Level >= GetMinCardStreakLevel();

    /// <summary>
    /// A kind without an arm throws, so a new joker needs one here.
    /// </summary>
    public int GetMinJokerLevel(JokerKind kind) =>
        kind switch
        {
            JokerKind.Joker1 => GetMinJoker1Level(),
            JokerKind.Joker2 => GetMinJoker2Level(),
            JokerKind.Joker3 => GetMinJoker3Level(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    public int GetMinJoker1Level() => GetThresholds().joker1;

    public int GetMinJoker2Level() => GetThresholds().joker2;

    public int GetMinJoker3Level() => GetThresholds().joker3;

    public bool IsJoker1Unlocked() => Level >= GetMinJoker1Level();

    public bool IsJoker2Unlocked() => Level >= GetMinJoker2Level();

    public bool IsJoker3Unlocked() => Level >= GetMinJoker3Level();

    public int GetMinBooster1Level() => BoosterGate;

    public int GetMinBooster2Level() => BoosterGate;

    public int GetMinBoosterGiftLevel() => BoosterGate;
}
