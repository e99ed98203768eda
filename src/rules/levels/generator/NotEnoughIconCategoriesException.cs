/*
 * Signals that IconCategorySelector could not fill a picture slot; BoardGenerator catches it
 * during random generation and uses up one attempt.
 */
namespace Game.Solitaire;

/// <summary>No picture category is left that could fill a slot of a level.</summary>
public sealed class NotEnoughIconCategoriesException(
    int requiredIcons,
    int alreadyPicked,
    CategoryDifficulty? categoryDifficulty,
    bool uniqueConstraint
)
    : Exception(
        $"No {(categoryDifficulty is { } named ? $"{named} " : "")}icon category with at least {requiredIcons} icons is available "
            + Selection.Circumstances(alreadyPicked, uniqueConstraint)
    )
{
    public int RequiredIcons { get; } = requiredIcons;

    public int AlreadyPicked { get; } = alreadyPicked;

    /// <summary>
    /// Null when the slot named no difficulty; the message then reads "No icon category with at
    /// least 4 icons".
    /// </summary>
    public CategoryDifficulty? CategoryDifficulty { get; } = categoryDifficulty;

    public bool UniqueConstraint { get; } = uniqueConstraint;
}
