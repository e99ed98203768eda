/*
 * Keeps the time of the player's rating and the number of automatic prompts in the device store,
 * and mirrors both in signals that others can watch. ShowIfNeeded filters by level and then joins
 * the path of the settings button in TryShowDialog, which shows the dialog and acts on its answer.
 */
using Vantrel.FileStore;

namespace Game;

/// <summary>Decides when to ask for a rating, and never asks again once the player has given one.</summary>
public sealed class AppRatingManager : IAppLogger
{
    const int PromptEveryLevels = 50;

    readonly FileStore.Entry<long> _lastRatingTicks;
    readonly FileStore.Entry<int> _shownCount;

    public AppRatingManager(FileStore deviceStore)
    {
        // Ticks outside this range would make the DateTime constructor in LastRatingDate throw.
        // The default of 0 stands for no rating.
        _lastRatingTicks = deviceStore.GetEntry(
            "app-rating-last-ticks",
            0L,
            isValid: ticks => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
        );
        _shownCount = deviceStore.GetEntry("app-rating-shown-count", 0);
        HasRated = new(_lastRatingTicks.Value != 0);
        ShownCount = new(_shownCount.Value);
    }

    public Signal<bool> HasRated { get; }

    /// <summary>How often the dialog came by itself.</summary>
    public Signal<int> ShownCount { get; }

    public DateTime? LastRatingDate => HasRated.Value ? new DateTime(_lastRatingTicks.Value, DateTimeKind.Utc) : null;

    /// <summary>
    /// True at 50, 100 and so on, and at the levels that LevelManager lists. Zero is a multiple of
    /// 50 as well, hence the check for a positive level.
    /// </summary>
    public static bool ShouldShowAt(int currentLevel) =>
        (currentLevel > 0 && currentLevel % PromptEveryLevels == 0)
        || Dependencies.LevelManager.GetAppRatingLevels().Contains(currentLevel);

    public static Task<AppRatingDialogResult> ShowGameRatingDialog() =>
        Dependencies.Presenter.Show<AppRatingController, AppRatingDialogResult>();

    /// <summary>
    /// Lowercasing alone would turn AutoPrompt into "autoprompt", without the underscore.
    /// </summary>
    public static string SourceName(AppRatingSource source) =>
        source == AppRatingSource.AutoPrompt ? "auto_prompt" : source.ToString().ToLowerInvariant();

    /// <param name="currentLevel">The level that was just won.</param>
    public Task ShowIfNeeded(int currentLevel) =>
        ShouldShowAt(currentLevel) ? TryShowDialog(currentLevel, AppRatingSource.AutoPrompt) : Task.CompletedTask;

    public async Task TryShowDialog(int level, AppRatingSource source)
    {
        if (HasRated.Peek)
            return;
        if (source == AppRatingSource.AutoPrompt)
        {
            // Only prompts that came by themselves count. A dialog opened from the settings leaves
            // the number alone, yet its rating event still carries it.
            ShownCount.Value = ++_shownCount.Value;
            this.Log($"App rating dialog shown — count: {_shownCount.Value}");
            Dependencies.Tracker?.TrackAppRatingShown(_shownCount.Value, level, SourceName(source));
        }

        var (verdict, rating) = await ShowGameRatingDialog();
        // Closing leaves HasRated false, so a later level may ask again.
        if (verdict == AppRatingVerdict.Close)
            return;
        Dependencies.Tracker?.TrackAppRated(_shownCount.Value, level, rating, SourceName(source));
        RememberRating();
        if (verdict == AppRatingVerdict.HighRating)
        {
            AppReview.Request();
            this.Log("User rated high — native prompt requested");
        }
    }

    public void Reset()
    {
        (_lastRatingTicks.Value, _shownCount.Value) = (0, 0);
        (HasRated.Value, ShownCount.Value) = (false, 0);
        this.Log("App rating persistence cleared");
    }

    void RememberRating()
    {
        var now = Clock.UtcNow.UtcDateTime;
        // The ticks are written before the signal, so that whoever reacts to HasRated already
        // finds the new LastRatingDate.
        _lastRatingTicks.Value = now.Ticks;
        HasRated.Value = true;
        this.Log($"User rated — persisted at {now:O}");
    }
}
