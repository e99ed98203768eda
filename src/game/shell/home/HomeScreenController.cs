/*
 * Runs the home page: OnStart wires the buttons and watches the level, and a level change asks for
 * the next board and, unless a game is open, sets the start button from it. Presses on coins,
 * stars and start leave as events, while hearts and settings open their dialogs here. After a
 * game, RefreshAfterGame plays the event's progress first, then starts the button's change, then
 * may open a dialog. Methods that await check IsDestroyed before they touch the page again, since
 * it can go away meanwhile.
 */
using Game.Solitaire;

namespace Game;

/// <summary>The middle page of the main screen: the counters, the buttons at the sides, and the start button.</summary>
public sealed partial class HomeScreenController : Component, IAppLogger
{
    public event Action? CoinBadgePressed;
    public event Action? StarBadgePressed;
    public event Action? StartPressed;

    /// <summary>Where rewards fly that have no counter of their own.</summary>
    public ParticleAttractorController ParticleAttractor => _startButton.ButtonFrame;

    /// <summary>
    /// Changes with the difficulty, so read it anew rather than keep it.
    /// </summary>
    public ButtonController StartButton => _startButton.ActiveButton;

    static CollectionEventManager CollectionEventManager => Dependencies.CollectionEventManager;
    static LevelManager LevelManager => Dependencies.LevelManager;
    static Presenter Presenter => Dependencies.Presenter;

    public void OnInitialLoadingScreenHidden() => TryShowFeatureDialog();

    public async Task RefreshAfterGame()
    {
        await AnimateSuccess();
        if (IsDestroyed)
            return;
        // Not awaited, so the dialog below need not wait for the board or the animation.
        ConfigStartButtonForCurrentLevel(animated: true).Forget();
        // The event's payout takes seconds, in which the player may have left for the next level or the room.
        if (Object.GetInParents<MainScreenController>() is not { IsRoomsMode: true })
            TryShowFeatureDialog();
    }

    /// <summary>Without a life it offers some, and answers false whatever comes of that.</summary>
    public async Task<bool> EnsureHeartsAvailable()
    {
        if (Dependencies.HeartsManager.HeartsSignal.Peek.HasHeartsOrInfinite())
            return true;
        await OpenHearts();
        return false;
    }

    public Task<Board> NextBoard() => Dependencies.SolitaireCoreGameManager.GetNextBoard().Task;

    /// <summary>
    /// Sets only the button's look, from the given values, without asking for a board.
    /// </summary>
    public void DebugLevelChange(int level, Difficulty difficulty) =>
        _startButton.ConfigureForBoard(level, difficulty, animated: true).Forget();

    protected override void OnStart()
    {
        _coinBadgeButton.SetHandler(() => CoinBadgePressed?.Invoke());
        _heartBadgeButton.SetHandler(() => OpenHearts().Forget());
        _starBadgeButton.SetHandler(() => StarBadgePressed?.Invoke());
        _settingsButton.SetHandler(() => Presenter.Show<DialogSettings, bool>().Forget());
        _startButton.SetHandler(() => StartPressed?.Invoke());
        // Hidden until ConfigStartButtonForCurrentLevel has a board to show.
        _startButton.SetVisible(false);
        UpdateCollectionEvent().Forget();

        var scope = Reactive.Scope(this);
        scope.Watch(LevelManager.LevelSignal, _ => OnLevelChanged());
        scope.Watch(UpdateRemoveAdsButton);
        ConfigStartButtonForCurrentLevel(animated: false).Forget();
        App.Current.FocusChanged += OnFocusChanged;
    }

    /// <summary>
    /// App.Current would otherwise go on calling, and holding, a destroyed page.
    /// </summary>
    protected override void OnDestroy() => App.Current.FocusChanged -= OnFocusChanged;

    void OnLevelChanged()
    {
        Dependencies.TestSegmentationTracker.Track(updateOnly: true);
        UpdateOfferButton();
        // Asked for now, so that it is ready when start is pressed.
        NextBoard().Forget();
        _collectionEventController.Object.Active = CollectionEventManager.Event.IsUnlocked;
        // After a level the button changes in front of the player.
        if (!Presenter.HasOverlay<CoreGameController>())
            ConfigStartButtonForCurrentLevel(animated: false).Forget();
    }

    void OnFocusChanged(bool focused)
    {
        // With an overlay up, a dialog of the page's own would open on top of it.
        if (focused && !Presenter.HasAnyOverlay)
            TryShowFeatureDialog();
    }

    async Task ConfigStartButtonForCurrentLevel(bool animated)
    {
        // Keeps the player from pressing start with the old level showing while the board loads.
        // Repeated calls are cheap, as ConfigureForBoard returns at once for a level and
        // difficulty already set.
        _startButton.SetVisible(false);
        var board = await NextBoard();
        if (IsDestroyed)
            return;
        this.Log($"Configuring Home Screen for Level {board.Level} with difficulty {board.Difficulty}");
        _startButton.SetVisible(true);
        await _startButton.ConfigureForBoard(board.Level, board.Difficulty, animated);
    }

    async Task AnimateSuccess()
    {
        // When the event unlocks now, its overlay must resolve before the progress is updated;
        // otherwise the update follows at once.
        if (CollectionEventManager.TryToUnlockEvent(LevelManager.Level))
        {
            Dependencies.Tracker.TrackCollectionEventOverlayShown(TrackingTrigger.Auto);
            await Presenter.Show<CollectionOverlay, bool>(overlay => overlay.ForceTutorialOnStart());
        }
        if (!IsDestroyed)
            await UpdateCollectionEvent();
    }

    Task UpdateCollectionEvent() => _collectionEventController.UpdateProgress(CoinBadge, HeartBadge, ParticleAttractor);

    async Task OpenHearts()
    {
        // The board supplies the ids for the tracking parameters, so the dialog opens only once it
        // has arrived.
        var board = await NextBoard();
        if (IsDestroyed)
            return;
        await Presenter.Show<HeartsReplenishDialog, HeartsReplenishDialogResult>(dialog =>
            dialog.SetUpTrackingParams(board.Level, board.InstanceId, board.ConfigId, HeartsReplenishDialogTrigger.Home)
        );
    }
}
