namespace Operational;

/// <summary>An experiment, and the variants that its users are split into.</summary>
public sealed class AbTest(AbTest.Names name)
{
    /// <summary>The names are stored and hashed: renaming a test deals its users anew.</summary>
    public enum Names
    {
        LevelConfigsPlaceholder = 13,
        LevelConfigsInternal = 7,
        SuperBooster = 9,
        Booster = 10,
        BoosterInternal = 11,
        FtuxTutorial = 15,
        CoffeeBreakMinLevel = 16,
    }

    public enum Variant
    {
        Control = 0,
        Treatment = 1,
        SuperBoosterTimerDelay = 2,
        SuperBoosterDimBlocked = 3,
    }

    public Names Name => name;
    public Variant[] Variants { get; init; } = [Variant.Control, Variant.Treatment];

    /// <summary>Who takes part; everybody when there is none.</summary>
    public Predicate<User>? Audience { get; init; }

    /// <summary>An internal test is entered only through an override.</summary>
    public bool IsInternal { get; init; }

    public Variant DefaultVariant => Variants.FirstOrDefault(Variant.Control);
}
