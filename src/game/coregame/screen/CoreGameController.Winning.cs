using Vantrel.FileStore;

namespace Game.Solitaire;

public sealed partial class CoreGameController
{
    const float MovesCountdownDuration = 0.6f;
    const float SuccessHoldSeconds = 1.75f;

    // The win is settled and saved here. All that follows only shows it.
    void HandleWin()
    {
        EndGame();
        var (streak, moveCoins) = (Game.CardStreak, MoveCoins);
        _tracking.TrackGameWinReward(Board, streak.Tier, streak.EarnedCoins, moveCoins);

        // Both are read before the level advances.
        var (showAd, tryCount) = (Levels.AreAdsEnabled(Levels.Level + 1), Levels.CurrentAttempt);
        // The level, its reward, its tokens and the end of its save game reach the disk as one.
        FileStore.SaveTogether(() =>
        {
            Dependencies.SolitaireCoreGameManager.ProcessLevelResult(Game, streak.EarnedCoins + moveCoins);
            _tracking.TrackGameFinished(Board, FinishResult.Win, failReason: null, tryCount);
            Dependencies.CollectionEventManager.GrantPendingProgress();
            Saves.Clear();
            SavePlayer();
        });
        _sound.PlayLevelCleared();
        WinSequence(showAd).Forget();
    }

    async Task WinSequence(bool showAd)
    {
        await StreakContainer.WaitUntilIdle();
        if (!IsDestroyed)
            await ConvertMovesToCoins();
        if (!IsDestroyed)
            await ShowSuccessScreen(showAd);
    }

    async Task ConvertMovesToCoins()
    {
        if (MoveCoins <= 0 || BoardController.MovesSlot is not { } slot)
            return;
        _content.BlockRaycasts(true);
        await Task.WhenAll(
            slot.AnimateMovesToZero(MovesCountdownDuration),
            StreakContainer.AbsorbCoins(slot.CoinParticles, MoveCoins)
        );
        _content.BlockRaycasts(false);
    }

    Task ShowSuccessScreen(bool showAd) => SuccessScreen.Present(screen => Celebrate(screen, showAd).Forget());

    /// <summary>Runs to its end also when the player has tapped the success screen away.</summary>
    async Task Celebrate(SuccessScreen screen, bool showAd)
    {
        screen.SetUp(SuccessScreenVariant.CoreGame, Board.Difficulty);
        Func<Task>[] steps =
        [
            screen.AnimateLogoIn,
            () => Wait.Seconds(SuccessHoldSeconds),
            _inOutAnimation.AnimateOut,
            () => Dependencies.AppRatingManager.ShowIfNeeded(Board.Level),
        ];
        foreach (var step in steps)
        {
            await step();
            if (IsDestroyed)
                return;
        }

        var ad = showAd
            ? Dependencies.AdManager.ShowInterstitial(InterstitialTrigger.LevelFinished)
            : Task.CompletedTask;
        Resolve(true);
        await ad;
        await screen.AnimateRewardsIn();
    }
}
