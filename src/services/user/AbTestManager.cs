/*
 * Answers whether the current user is in given variants of a test. A query finds the test by name,
 * then IsParticipating decides between the user's own variant from GetVariant and the test's
 * default. An unknown test name gives false.
 */
using Framework;
using static Operational.AbTest;

namespace Operational;

/// <summary>
/// Deals the user into the variants of the A/B tests, by a hash that needs no server and never changes.
/// </summary>
public sealed class AbTestManager(UserManager userManager)
{
    public static readonly IReadOnlyList<AbTest> AllTestsData =
    [
        new(Names.LevelConfigsPlaceholder) { IsInternal = true },
        new(Names.LevelConfigsInternal) { IsInternal = true },
        new(Names.SuperBooster)
        {
            IsInternal = true,
            Variants = [Variant.Control, Variant.SuperBoosterTimerDelay, Variant.SuperBoosterDimBlocked],
        },
        new(Names.Booster) { IsInternal = true },
        new(Names.BoosterInternal) { IsInternal = true },
        new(Names.FtuxTutorial),
        new(Names.CoffeeBreakMinLevel),
    ];

    readonly Func<string, double> _hashFn = HashUtils.HashStringToUnitInterval;

    public bool IsUserInTestAndVariant(Names name, Variant variant) => IsUserInTestAndVariantInternal(name, [variant]);

    /// <summary>Whether the user is in any of the variants.</summary>
    public bool IsUserInTestAndVariant(Names name, IEnumerable<Variant> variants) =>
        IsUserInTestAndVariantInternal(name, variants);

    /// <summary>
    /// An override wins, then an internal test gives its default, and only then does the hash
    /// decide. The audience is not checked here, and the hash step needs at least one variant.
    /// </summary>
    public Variant GetVariant(User user, AbTest test)
    {
        if (user.IsTestOverride(test.Name).Variant is { } chosen)
            return chosen;
        if (test.IsInternal)
            return test.DefaultVariant;
        var count = test.Variants.Length;
        // With two variants a hash of 0.7 gives 1.4, cut to index 1, Treatment; the clamp keeps a
        // hash of 1.0 at index 1 too. Changing the number or order of variants can move users.
        return test.Variants[Math.Clamp((int)(_hashFn($"{user.Id}:{test.Name}") * count), 0, count - 1)];
    }

    bool IsUserInTestAndVariantInternal(Names name, IEnumerable<Variant> variants) =>
        AllTestsData.FirstOrDefault(test => test.Name == name) is { } test
        && variants.Any(variant => IsMemberInGroup(userManager.User, test, variant));

    /// <summary>
    /// A user who takes no part counts as a member of the default variant, so asking for Control
    /// can be true for them.
    /// </summary>
    bool IsMemberInGroup(User user, AbTest test, Variant variant) =>
        variant == (IsParticipating(user, test) ? GetVariant(user, test) : test.DefaultVariant);

    /// <summary>
    /// An override lets the user in past both the audience and the internal flag, but not into a
    /// test without variants.
    /// </summary>
    static bool IsParticipating(User user, AbTest test) =>
        test.Variants.Length > 0
        && (user.IsTestOverride(test.Name).IsOverride || (test.Audience?.Invoke(user) != false && !test.IsInternal));
}
