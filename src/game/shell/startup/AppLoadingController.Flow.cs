using Game.Solitaire;
using Vantrel.FileStore;

namespace Game;

// From the built services to the main screen.
public sealed partial class AppLoadingController
{
    async Task RunLoadingFlow()
    {
        Dependencies.Tracker.TrackAppStart();
        var firstBoard = Dependencies.SolitaireCoreGameManager.GetNextBoard().Task;
        firstBoard.Then(board => this.Log($"Solitaire board ready: {board}")).Forget();

        SyncCardLanguage();
        Localization.LocaleChanged += SyncCardLanguage;
        await Localization.PreloadAsync();
        var rooms = PrepareRooms();
        if (MinimumOverallDuration - (Clock.Time - _startTime) is > 0 and var rest)
            await Wait.Seconds(rest);

        await AttManager.ShowAtt();
        await Dependencies.ConsentManager.InitializeAndShowConsentDialogue();
        Dependencies.Tracker.InitializeSingular();
        Dependencies.AdManager.Initialize().Forget();
        Dependencies.ShopManager.Initialize().Forget();
        WatchOwnedProducts();

        var notifications = new NotificationManager(_outside.Notifications);
        await notifications.RequestAuthorization();
        await Wait.NextFrame();
        Dependencies.NotificationManager = new SolitaireNotificationManager(
            notifications,
            Dependencies.HeartsManager,
            Dependencies.Tracker,
            key => new LocalizedString(key).Text
        );
        ReportReady(Dependencies.NotificationManager.GetPushGranted());

        RehearseSaving(await firstBoard);
        await rooms;
        await HandOverToMainScreen();
    }

    // The serializer compiles code for each type on its first save. The first level saves its board as it opens, and
    // its reward as it is won: rehearsed here, behind the loading screen, neither moment waits for that.
    static void RehearseSaving(Board board) =>
        FileStore.RehearseSaving(
            GameSaveConverter.ToDto(new Solitaire.Game(board)),
            new RewardsManager.PendingReward(
                Rewards.GetLevelRewardByDifficulty(board.Difficulty, board.Level),
                CoinsGainedSource.LevelCompleted
            )
        );

    static void ReportReady(bool isPushGranted)
    {
        var settings = Dependencies.SettingsManager.Settings;
        Dependencies.Tracker.TrackAppReady(
            isPushGranted,
            settings.HasSound.Peek,
            settings.HasMusic.Peek,
            settings.HasVibration.Peek
        );
        Dependencies.TestSegmentationTracker.Track(updateOnly: false);
        Dependencies.Tracker.TrackUserRetention(Dependencies.UserManager.User);
        Dependencies.CoinsManager.TryTrackAndGiveInitialCoins();
    }

    async Task HandOverToMainScreen()
    {
        MainScreenController? mainScreen = null;
        Dependencies.Presenter.Show<MainScreenController, bool>(shown => mainScreen = shown).Forget();
        WatchMusicSignal();
        await Wait.NextFrame();
        // A first session goes straight on into its first level, whose table takes a frame of its own to build: under
        // the splash too, where a long frame shows nothing.
        var since = Clock.Time;
        await Wait.Until(() =>
            mainScreen is not { IsPlaying: true }
            || Dependencies.Presenter.HasOverlay<CoreGameController>()
            || Clock.Time - since > LongestWaitForLevel
        );
        // Under the splash, once what it hands over to is built.
        App.Current.Compact();

        await this.TweenAlpha(0, FadeOutDuration).Eased(Ease.OutSine);
        Object.Active = false;
        var user = Dependencies.UserManager.User;
        this.Log("Loading complete.");
        this.Log($"User ID: {user.Id} creation time: {user.CreatedAt} session count : {user.SessionCount}");

        await Wait.NextFrame();
        mainScreen?.HomeScreenController.OnInitialLoadingScreenHidden();
    }

    static async Task PrepareRooms()
    {
        await Dependencies.RoomsManager.Initialize();
        await RoomPicture.Of(Dependencies.RoomsManager.CurrentRoom).BakeAsync();
    }
}
