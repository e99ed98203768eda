namespace Game;

/// <summary>How the rating dialog ended. Only the last star is a high rating.</summary>
public enum AppRatingVerdict
{
    Close = 0,
    LowRating = 1,
    HighRating = 2,
}
