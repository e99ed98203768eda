namespace Game;

/// <summary>Before a level, or another try at it: the gift for wins in a row, and the boosters to take along.</summary>
public sealed partial class BoosterSelectionDialog : DialogController<BoosterSelectionDialogResult>
{
    public const int MaxBoosterGiftStreak = 3;

    const int SlotCount = 2;

    BoosterSelectionDialogMode _mode;

    static IBoostersManager Boosters => Dependencies.BoostersManager;

    bool IsRetry => _mode == BoosterSelectionDialogMode.Retry;

    public void SetUp(int level, Difficulty difficulty, BoosterSelectionDialogMode mode)
    {
        _mode = mode;
        Boosters.ResetSelection();
        _coinRow.SetActive(IsRetry);
        if (IsRetry)
            _coinRow.MatchCoreGameScreenPosition();
        SetUpStreak();
        SetUpBoosters(level);
        SetUpLevel(level, difficulty);
        SetUpCta();
        _playButton.SetHandler(Play);
        _closeButton.SetHandler(Close);
        _infoButton.SetHandler(ShowInfo);
    }

    public void ShowInfo() => Dependencies.Presenter.Show<BoosterInfoDialog, bool>().Forget();

    /// <summary>The choice stays, for the level to spend.</summary>
    public void Play() => Resolve(BoosterSelectionDialogResult.Play);

    public void Close()
    {
        Boosters.ResetSelection();
        Resolve(BoosterSelectionDialogResult.Close);
    }

    void SetUpStreak()
    {
        var streak = Math.Clamp(Boosters.WinStreak, 0, MaxBoosterGiftStreak);
        _streakContainer.Active = streak > 0;
        _streakCount.Text = $"{streak}/{MaxBoosterGiftStreak}";
        foreach (var field in _streakFields.Take(streak))
            field.Picture = FilledField;
    }

    void SetUpBoosters(int level)
    {
        foreach (var slot in Enumerable.Range(0, SlotCount).Where(slot => Boosters.IsSlotUnlocked(slot, level)))
            _boostersContainer.AddChild(new BoosterItemController()).SetUp(slot, _mode);
    }

    void SetUpCta() => _ctaText.SetLocalizedText(new(IsRetry ? "try_again" : "booster_play"));

    /// <summary>On a retry the ribbon says that the level is lost, and its number goes below.</summary>
    void SetUpLevel(int level, Difficulty difficulty)
    {
        _levelTitle.SetUpLevel(level, difficulty);
        _retryLevelLabel.SetLocalizedText(LevelDialogTitleProp.LevelText(level));
        _retryLevelLabel.Object.Active = IsRetry;
        if (IsRetry)
            _levelTitle.Label.SetLocalizedText(new("booster_retry_title"));
    }
}
