namespace Game.Solitaire;

/// <summary>
/// The first level of each feature, and the levels after which the rating prompt may appear. The members are named as
/// in the file.
/// </summary>
public readonly record struct UnlockThresholdsDto(
    int[] appRating,
    int cardStreak,
    int collectionEvent,
    int joker1,
    int joker2,
    int joker3,
    int limitedOffer
);
