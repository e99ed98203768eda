/*
 * Handles leaving a level: the warnings about what would be lost, then the question of another
 * try. TryLeaveGame starts LeaveFlow, which warns, runs the quit action and goes on to
 * ShowTryAgainDialog. That method also follows a failed level, and it ends in either the retry or
 * the leave action. The warning helpers here serve the flow after a lost board as well.
 */
using Game.Solitaire;
using Answer = Game.QuitOrPlayOnDialogResult;
using Item = Game.QuitOrPlayOnCombinedDialogItem;

namespace Game;

// The warnings before a level is given up, and the question that follows.
public sealed partial class CorePointOfSaleManager
{
    /// <summary>
    /// The last case also takes an empty set, but the flow asks only when at least one item is at
    /// stake.
    /// </summary>
    public static CorePointOfSaleDialogType GetConfirmationDialogType(IReadOnlySet<Item> items) =>
        (items.Contains(Item.CollectionEvent), items.Contains(Item.BoosterGift)) switch
        {
            (true, true) => CorePointOfSaleDialogType.ConfirmationBoosterGiftAndCollectionEvt,
            (true, false) => CorePointOfSaleDialogType.ConfirmationCollectionEvt,
            _ => CorePointOfSaleDialogType.ConfirmationBoosterGift,
        };

    /// <summary>What giving up would lose now, besides a life.</summary>
    public HashSet<Item> GetCombinedConfirmationDialogElements()
    {
        HashSet<Item> items = [];
        // Progress or a streak of 0 is nothing to lose, so it adds no item.
        if (collectionEventManager is { Event.IsUnlocked: true, PendingProgress: > 0 })
            items.Add(Item.CollectionEvent);
        if (boostersManager is { IsBoostersUnlocked: true, WinStreak: > 0 })
            items.Add(Item.BoosterGift);
        return items;
    }

    public void TryLeaveGame() => LeaveFlow().Forget();

    public async Task ShowTryAgainDialog()
    {
        // The order matters: lives are checked only if the player wants to retry, and the refill
        // is offered only if none are left. Someone who asks for a retry with no lives and then
        // closes the refill dialog leaves the level.
        var retries =
            !await ConfirmGiveUp() && (heartsManager.HeartsSignal.Peek.HasHeartsOrInfinite() || await Refill());
        (retries ? _onRetry : _onLeaveCoreGame)?.Invoke();
    }

    /// <summary>True to leave the level, false for another try.</summary>
    public async Task<bool> ConfirmGiveUp() =>
        boostersManager.IsBoostersUnlocked
            ? await presenter.Show<BoosterSelectionDialog, BoosterSelectionDialogResult>(dialog =>
                dialog.SetUp(_levelNumber, _difficulty, BoosterSelectionDialogMode.Retry)
            ) != BoosterSelectionDialogResult.Play
            : await presenter.Show<HeartsTryAgainDialog, HeartsTryAgainDialogResult>(dialog =>
                dialog.SetUp(_levelNumber, _difficulty)
            ) != HeartsTryAgainDialogResult.TryAgain;

    async Task LeaveFlow()
    {
        var answer = await WarnOfLife(QuitOrPlayOnDialogMode.Quit);
        // CloseDialog means staying in the level here, so it skips the second warning. In
        // GiveUpFlow the same answer means going on to give up.
        if (answer != Answer.CloseDialog && GetCombinedConfirmationDialogElements() is { Count: > 0 } items)
            answer = await WarnOf(items, QuitOrPlayOnDialogMode.Quit);
        if (answer == Answer.CloseDialog)
            return;
        // The quit action comes before the next dialog, so the check for lives sees what that
        // action has done to them.
        _onGameQuit?.Invoke();
        await ShowTryAgainDialog();
    }

    async Task<bool> Refill()
    {
        // The trigger is reported by name and also decides where the refill dialog puts its coin
        // row.
        var trigger = boostersManager.IsBoostersUnlocked
            ? HeartsReplenishDialogTrigger.BoosterTryAgain
            : HeartsReplenishDialogTrigger.TryAgain;
        var result = await presenter.Show<HeartsReplenishDialog, HeartsReplenishDialogResult>(dialog =>
            dialog.SetUpTrackingParams(_levelNumber, _levelHash, _configHash, trigger)
        );
        return result == HeartsReplenishDialogResult.Replenish;
    }

    Task<Answer> WarnOfLife(QuitOrPlayOnDialogMode mode, GameResult? result = null) =>
        presenter.Show<QuitOrPlayOnHeartsDialog, Answer>(dialog => dialog.SetMode(mode, result));

    Task<Answer> WarnOf(HashSet<Item> items, QuitOrPlayOnDialogMode mode, GameResult? result = null) =>
        presenter.Show<QuitOrPlayOnCombinedDialog, Answer>(dialog => dialog.SetUp(mode, items, result));
}
