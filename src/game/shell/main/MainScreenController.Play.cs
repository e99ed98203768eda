using Game.Solitaire;

namespace Game;

// The road from the start button into a level and back.
public sealed partial class MainScreenController
{
    bool _isPlaying;

    /// <summary>From the moment a level is asked for until the player is back, or turned back before it began.</summary>
    public bool IsPlaying => _isPlaying;

    static Presenter Presenter => Dependencies.Presenter;

    public void StartCoreGame() => RunPlayFlow(underSplash: false).Forget();

    /// <summary>
    /// A level's pictures have pushed the home page's and the tab bar's out of the bakery by the time it is won, and
    /// they would all be baked again in the frame that uncovers them. The celebration holds long enough to bake them
    /// beforehand.
    /// </summary>
    void BakeHomeForTheReturn()
    {
        if (!_isPlaying || Presenter.TopOverlay is not SuccessScreen)
            return;
        Warmup.BakeAsync(HomeScreenController.Object.Parent!).Forget();
        Warmup.BakeAsync(TabBarController.Object).Forget();
    }

    /// <param name="underSplash">Straight from the start, whose splash still covers the screen.</param>
    async Task RunPlayFlow(bool underSplash)
    {
        // A second press must not start a second level, or count a second attempt.
        if (_isPlaying)
            return;
        _isPlaying = true;
        (Board Board, bool IsWon)? played;
        try
        {
            played = await PlayLevel(underSplash);
        }
        finally
        {
            _isPlaying = false;
        }
        if (played is var (board, isWon))
            await ReturnHome(board, isWon);
    }

    /// <summary>None when the lives, or the player, turned back before the level began.</summary>
    async Task<(Board, bool IsWon)?> PlayLevel(bool underSplash)
    {
        if (!await HomeScreenController.EnsureHeartsAvailable() || IsDestroyed)
            return null;

        var saves = Dependencies.SaveGameManager;
        var resumed = saves.HasSave ? saves.Load(Dependencies.LevelManager.Level) : null;
        // Started first, so that the board is made while the home page leaves.
        var starting = resumed is null
            ? Dependencies.SolitaireCoreGameManager.StartNextGame()
            : Task.FromResult(resumed);
        // Nobody sees the home page leave under the splash: the level, which lifts it, need not wait.
        var leaving = SetRoomsMode(true);
        if (underSplash)
            leaving.Forget();
        else
            await leaving;
        var game = await starting;
        if (IsDestroyed)
            return null;

        await SuccessScreen.WhenClosed();
        if (!await ChooseBoosters(game.Board))
        {
            await SetRoomsMode(false);
            return null;
        }

        Dependencies.MusicManager.FadeInOverlay();
        var isWon = await Presenter.Show<CoreGameController, bool>(screen =>
            (screen.Game, screen.ContinuedFromSave) = (game, resumed is not null)
        );
        Dependencies.MusicManager.FadeOutOverlay();
        await SetRoomsMode(false);
        return (game.Board, isWon);
    }

    async Task ReturnHome(Board board, bool isWon)
    {
        if (isWon)
            await SuccessScreen.WhenClosed();
        if (IsDestroyed)
            return;
        if (isWon && board.Level == 1 && Dependencies.RoomsManager.IsFirstStep && !_isPlaying)
        {
            // The tabs answer while they slide back in, and the button that must be pressed is on the home page.
            SlideTo(HomePage);
            await _roomsFlow.OpenFtux();
        }
        if (IsDestroyed)
            return;
        HomeScreenController.RefreshAfterGame().Forget();
        if (board.Level == 0)
            await PointAtStartButton();
    }

    async Task PointAtStartButton()
    {
        await Wait.Seconds(1);
        if (_isPlaying)
            return;
        // The frame, because the button alone would be lifted without its label.
        var (frame, button) = (HomeScreenController.ParticleAttractor, HomeScreenController.StartButton);
        await Presenter.ShowAsync<ForcePressOverlay, bool>(overlay =>
            overlay.Target(frame, button, darken: true, passthrough: false)
        );
    }

    /// <summary>False when the player closed the dialog instead of starting.</summary>
    static async Task<bool> ChooseBoosters(Board board) =>
        !Dependencies.BoostersManager.IsBoostersUnlocked
        || await Presenter.Show<BoosterSelectionDialog, BoosterSelectionDialogResult>(dialog =>
            dialog.SetUp(board.Level, board.Difficulty, BoosterSelectionDialogMode.Play)
        ) == BoosterSelectionDialogResult.Play;
}
