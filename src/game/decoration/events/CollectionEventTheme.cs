/*
 * Maps a variant number to its event type by position, and throws for a number outside the list.
 */
namespace Game;

/// <summary>The type of each event variant.</summary>
public static class CollectionEventTheme
{
    /// <summary>
    /// The length must match CollectionEventManager.VariantCount. The schedule gives even indices
    /// (variant 0) to weekday periods and odd ones (variant 1) to weekends.
    /// </summary>
    public static readonly IReadOnlyList<CollectionEventType> Types = [CollectionEventType.A, CollectionEventType.B];

    public static CollectionEventType Type(int variant) =>
        variant >= 0 && variant < Types.Count
            ? Types[variant]
            : throw new ArgumentOutOfRangeException(
                nameof(variant),
                variant,
                "No type for this variant; the event is likely locked (variant -1). Check Event.IsUnlocked first."
            );
}
