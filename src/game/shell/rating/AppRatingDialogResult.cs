namespace Game;

/// <summary>The player's answer in the rating dialog.</summary>
/// <param name="Rating">The stars chosen, from 1; 0 when the dialog was closed.</param>
public readonly record struct AppRatingDialogResult(AppRatingVerdict Verdict, int Rating)
{
    public static readonly AppRatingDialogResult Closed = new(AppRatingVerdict.Close, 0);
}
