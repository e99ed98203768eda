/*
 * Gives the booster screens one mapping from type to icon and title. The letter variants share the
 * look of their plain counterparts, so players cannot tell them apart by it, and a type without a
 * case throws.
 */
namespace Game;

/// <summary>The picture of a booster, and the key of its name.</summary>
sealed record BoosterLook(string Icon, string TitleKey)
{
    public Picture Picture => Resources.Picture($"Icons/{Icon}");

    public static BoosterLook Of(BoosterType type) =>
        type switch
        {
            BoosterType.Time or BoosterType.TimeInLetter => new("booster-1", "booster_time"),
            BoosterType.DimLetters or BoosterType.DimLettersFromLetter => new("booster-dim", "booster_dim"),
            BoosterType.Compass => new("booster-2", "booster_compass"),
            _ => throw new ArgumentOutOfRangeException(nameof(type), "Unknown booster type"),
        };
}
