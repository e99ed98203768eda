/*
 * Signals that CategorySelector tried the matching categories and none could fill a slot. During
 * random generation BoardGenerator catches it and moves on to its next attempt.
 */
namespace Game.Solitaire;

/// <summary>No word category is left that could fill a slot of a level.</summary>
public sealed class NotEnoughCategoriesException(
    int requiredWords,
    int alreadyPicked,
    CategoryDifficulty categoryDifficulty,
    bool uniqueConstraint
)
    : Exception(
        $"No {categoryDifficulty} category with at least {requiredWords} words is available "
            + Selection.Circumstances(alreadyPicked, uniqueConstraint)
    )
{
    public int RequiredWords { get; } = requiredWords;

    /// <summary>
    /// Holds the failing slot's index, which equals the slots already filled: 2 for the third.
    /// </summary>
    public int AlreadyPicked { get; } = alreadyPicked;

    public CategoryDifficulty CategoryDifficulty { get; } = categoryDifficulty;

    public bool UniqueConstraint { get; } = uniqueConstraint;
}
