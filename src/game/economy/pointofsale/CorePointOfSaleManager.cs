/*
 * Leads the player from a lost board to playing on or giving up. GameOverFlow shows the overlay,
 * and GiveUpFlow follows a refusal with one or two warnings. Both hand the answer to TryPlayOn,
 * which takes the payment and runs the matching action of the level. If nothing comes of it,
 * FailLevel reports the loss and asks about another try. SetUp must come first, since the flows
 * use its level data and actions.
 */
using Game.Solitaire;
using Vantrel.FileStore;
using Answer = Game.QuitOrPlayOnDialogResult;

namespace Game;

/// <summary>
/// Runs the dialogs after a lost board or a request to leave: offers to play on, warnings, and another try. It takes
/// the payment and decides; the level's own actions change the board and take the life.
/// </summary>
public sealed partial class CorePointOfSaleManager(
    CoinsManager coinsManager,
    HeartsManager heartsManager,
    CollectionEventManager collectionEventManager,
    IBoostersManager boostersManager,
    Presenter presenter,
    AdManager adManager,
    Tracker tracker,
    JokerManager jokerManager
)
{
    int _levelNumber;
    Difficulty _difficulty;
    string? _levelHash;
    string? _configHash = "";
    /// <summary>
    /// The actions stay null until SetUp, and a null action is skipped without an error.
    /// </summary>
    Action? _onGameFailed;
    Action? _onGameQuit;
    Action<GameResult>? _onPlayOn;
    Action<GameResult>? _onPlayOnRv;
    Action? _onLeaveCoreGame;
    Action? _onRetry;

    public void SetUp(
        int levelNumber,
        Difficulty difficulty,
        Action onGameFailed,
        Action onGameQuit,
        Action<GameResult> onPlayOn,
        Action<GameResult> onPlayOnRv,
        Action onLeaveCoreGame,
        Action onRetry,
        string? levelHash,
        string? configHash
    )
    {
        (_levelNumber, _difficulty, _levelHash, _configHash) = (levelNumber, difficulty, levelHash, configHash);
        (_onGameFailed, _onGameQuit, _onLeaveCoreGame, _onRetry) = (onGameFailed, onGameQuit, onLeaveCoreGame, onRetry);
        (_onPlayOn, _onPlayOnRv) = (onPlayOn, onPlayOnRv);
    }

    /// <summary>
    /// Returns at once while the flow runs on. Being a plain void method, it can also serve as the
    /// way back after the shop or a video.
    /// </summary>
    public void ShowGameOverOverlay(GameResult result) => GameOverFlow(result).Forget();

    /// <summary>For a lost board that no offer could help: says so, and sells nothing.</summary>
    public async Task ShowDeadEnd()
    {
        // The overlay's answer is ignored, as failing is the only way on.
        await presenter.Show<GameOverOverlay, GameOverOverlayResult>(overlay => overlay.SetUpDeadEnd());
        await FailLevel();
    }

    async Task GameOverFlow(GameResult result)
    {
        var answer = await presenter.Show<GameOverOverlay, GameOverOverlayResult>(overlay =>
            overlay.SetUp(result)
        ) switch
        {
            GameOverOverlayResult.PlayOn => Answer.PlayOn,
            GameOverOverlayResult.PlayOnRv => Answer.PlayOnRv,
            GameOverOverlayResult.PlayOnJoker => Answer.PlayOnJoker,
            _ => Answer.Quit,
        };
        // Sent before TryPlayOn, so it records what the player chose, not whether the payment went
        // through.
        TrackSeen(answer, result, sequenceNr: 1, CorePointOfSaleDialogType.Overlay);

        if (await TryPlayOn(answer, result, offerAgain: () => ShowGameOverOverlay(result)))
            return;
        // A joker answer gets here only if there was no joker card to use, so the overlay is shown
        // again. Any other answer that gets here is a refusal and leads to the warnings.
        await (answer == Answer.PlayOnJoker ? GameOverFlow(result) : GiveUpFlow(result));
    }

    async Task GiveUpFlow(GameResult result)
    {
        var answer = await WarnOfLife(QuitOrPlayOnDialogMode.PlayOn, result);
        TrackSeen(answer, result, sequenceNr: 2, CorePointOfSaleDialogType.Confirmation);
        // Back goes one step back: from the first warning to the overlay, and from the second to
        // the first.
        if (answer == Answer.Back)
        {
            ShowGameOverOverlay(result);
            return;
        }
        // CloseDialog means that the player still gives up, so the second warning follows if event
        // progress or a win streak is at stake. An answer to play on skips it.
        if (answer == Answer.CloseDialog && GetCombinedConfirmationDialogElements() is { Count: > 0 } items)
        {
            answer = await WarnOf(items, QuitOrPlayOnDialogMode.PlayOn, result);
            TrackSeen(answer, result, sequenceNr: 3, GetConfirmationDialogType(items));
            if (answer == Answer.Back)
            {
                GiveUpFlow(result).Forget();
                return;
            }
        }

        // A way back from the shop or a failed video starts at the first warning again, not at the
        // overlay.
        if (!await TryPlayOn(answer, result, offerAgain: () => GiveUpFlow(result).Forget()))
            await FailLevel();
    }

    async Task FailLevel()
    {
        // The level has to register the loss before the next dialog, which checks the lives that
        // are left.
        _onGameFailed?.Invoke();
        await ShowTryAgainDialog();
    }

    /// <summary>False when the player declined, or has no joker card after all: the caller says what follows.</summary>
    /// <param name="offerAgain">Runs after the shop, and after a video that earned nothing.</param>
    async Task<bool> TryPlayOn(Answer answer, GameResult result, Action offerAgain)
    {
        // True means that the answer has been dealt with, not that play goes on: after a short
        // purse or an unfinished video, offerAgain has taken over, and the caller must not fail
        // the level.
        switch (answer)
        {
            case Answer.PlayOn:
                // The coins and the moves that they bought reach the disk as one.
                _ = FileStore.SaveTogether(() =>
                {
                    // The moves are granted only once the coins are spent. With too few coins,
                    // offerAgain brings the player back when the shop closes.
                    if (coinsManager.TrySpendCoins(PlayOnOffer.PointOfSaleFor(result), onShopDialogClosed: offerAgain))
                        _onPlayOn?.Invoke(result);
                });
                return true;
            case Answer.PlayOnRv:
                if (await adManager.ShowRewardedVideo(RvTrigger.CorePos))
                    _onPlayOnRv?.Invoke(result);
                else
                    offerAgain();
                return true;
            case Answer.PlayOnJoker:
                // Set inside the saved action and returned below, which relies on SaveTogether
                // having run the action by then. The card and the change to the board are saved
                // together.
                var placed = false;
                _ = FileStore.SaveTogether(() =>
                {
                    if (placed = jokerManager.TryConsumeInventoryJoker(JokerKind.Joker3))
                        _onPlayOn?.Invoke(result);
                });
                return placed;
            default:
                return false;
        }
    }

    /// <summary>
    /// At most one of the three flags is true, and a refusal leaves all of them false. The sequence
    /// number is 1 for the overlay, 2 for the first warning and 3 for the second. Any result but
    /// GameOverStuck is reported as "NoMovesLeft".
    /// </summary>
    void TrackSeen(Answer answer, GameResult result, int sequenceNr, CorePointOfSaleDialogType dialogType) =>
        tracker.TrackCorePosSeen(
            _levelNumber,
            _levelHash,
            _configHash,
            didConvert: answer == Answer.PlayOn,
            didConvertRv: answer == Answer.PlayOnRv,
            didConvertJoker: answer == Answer.PlayOnJoker,
            reason: result == GameResult.GameOverStuck ? "Stuck" : "NoMovesLeft",
            sequenceNr,
            dialogType
        );
}
