using Vantrel.FileStore;

namespace Game.Solitaire;

/// <summary>
/// The screen that runs one level: it judges every move, keeps the save game current, and ends the level. Its result
/// is true after a win, and false when the player has left.
/// </summary>
[ResourceName("CoreGame")]
public sealed partial class CoreGameController : PresentableController<bool>
{
    const int MovesToCoinsMultiplier = 1;

    static readonly IdleHintDelay[] IdleHintDelays = [new(Level: 1, IdleSeconds: 4), new(Level: 2, IdleSeconds: 6)];

    bool _gameEnded;

    /// <summary>Set by whoever shows the screen.</summary>
    public Game Game
    {
        get => field ?? throw new InvalidOperationException("The level screen was given no game.");
        set;
    }

    public bool ContinuedFromSave { get; set; }

    public Board Board => Game.Board;

    public int MoveCoins => Board.MovesLeft * MovesToCoinsMultiplier;

    static Presenter Presenter => Dependencies.Presenter;

    static LevelManager Levels => Dependencies.LevelManager;

    static SaveGameManager Saves => Dependencies.SaveGameManager;

    protected override void OnStart()
    {
        _invalidDropHints.Reset();
        _lowMoves.Initialize();
        InitializeBoard();

        // The board view goes with this screen, and its events with it.
        BoardController.MoveApplied += OnMoveApplied;
        BoardController.CardPlaced += OnCardPlaced;
        BoardController.InvalidMove += OnInvalidMove;
        BoardController.RejectedDrop += OnRejectedDrop;
        BoardController.CategoryCompleted += OnCategoryCompleted;
        BoardController.JokerCardTapped += () => ShowJokerCardTutorial().Forget();
        BoardController.IdleHintShown += () => _tracking.TrackGameTutorial(Board);

        UpdateJokers();
        _gameSettingsButton.SetHandler(() => ClickedGameSettings().Forget());
        Dependencies.ShopManager.OnPurchaseComplete += OnPurchaseComplete;
        Enter(ShowUnlockOverlay()).Forget();
        // The frame that a win shows it in is busy enough.
        Presenter.Prepare<SuccessScreen, bool>().Forget();
        // And what the table holds hidden till then, like the open pouch.
        Warmup.BakeAsync(this).Forget();
    }

    protected override void OnDestroy() => Dependencies.ShopManager.OnPurchaseComplete -= OnPurchaseComplete;

    /// <summary>
    /// Follows every write of the board, so that after a crash the attempt, the lives, the jokers and the tokens agree
    /// with it.
    /// </summary>
    static void SavePlayer() => Jokers.Flush();

    void InitializeBoard()
    {
        if (ContinuedFromSave)
            _tracking.TrackGameContinued(Board);
        else
            _tracking.TrackGameStarted(Board);
        ShowLevelTitle();
        BoardController.SolitaireBoard = Board;
        BoardController.Render(animated: false);
        _lowMoves.PlaceBehind(BoardController.MovesSlot!);
        _lowMoves.Refresh(Board.MovesLeft);
        StreakContainer.SetUp(Game.CardStreak);
        // The board and the attempt that it counted are one change.
        FileStore.SaveTogether(() =>
        {
            Saves.Track(Game);
            SavePlayer();
        });
        SetUpPointOfSale();
    }

    async Task Enter(Task unlockOverlay)
    {
        await _inOutAnimation.AnimateIn();
        await unlockOverlay;
        if (IsDestroyed)
            return;

        // A game that was saved out of moves, or stuck, has no move left that could have it judged.
        if (ContinuedFromSave)
            EvaluateGameState();
        ArmIdleHint();
    }

    void ArmIdleHint()
    {
        var isWanted =
            !_gameEnded
            && Dependencies.AbTestManager.IsUserInTestAndVariant(AbTest.Names.FtuxTutorial, AbTest.Variant.Treatment);
        BoardController.SetIdleHint(
            isWanted ? IdleHintDelays.LastOrDefault(delay => delay.Level == Levels.Level)?.IdleSeconds : null
        );
    }

    // The board goes to the disk after every move, with the tokens that the move found.
    void OnMoveApplied() =>
        FileStore.SaveTogether(() =>
        {
            EvaluateGameState();
            Saves.Save();
            SavePlayer();
            RefreshJokerAvailability();
            _lowMoves.Refresh(Board.MovesLeft);
        });

    void OnCardPlaced()
    {
        if (_gameEnded)
            return;
        var tier = Game.CardStreak.Tier;
        if (StreakContainer.AddCard() is { TierCleared: true, Reward: var reward })
            _tracking.TrackCoinStreakTierCleared(Board, tier, reward, Game.CardStreak.EarnedCoins);
    }

    void OnInvalidMove()
    {
        if (_gameEnded)
            return;
        if (Game.CardStreak is { TierProgress: > 0 } streak)
            _tracking.TrackCoinStreakBroken(Board, streak.Tier, streak.TierProgress, streak.EarnedCoins);
        StreakContainer.ResetTierProgress();
        Saves.Save();
    }

    void OnRejectedDrop(InvalidDropReason reason)
    {
        if (!_gameEnded)
            _tracking.TrackGameInvalidMove(Board, reason, hintShown: _invalidDropHints.TryShow(reason));
    }

    void OnPurchaseComplete(ShopProduct product) => _tracking.OnIapBought();

    sealed record IdleHintDelay(int Level, float IdleSeconds);
}
