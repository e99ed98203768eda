using WordData;

namespace Game;

/// <summary>
/// The loading screen, and the start-up that runs behind it. It is switched off at the end but never destroyed, so the
/// watches that it starts last as long as the app.
/// </summary>
public sealed partial class AppLoadingController : Component, IAppLogger
{
    const int TargetFrameRate = 120;
    const float MinimumOverallDuration = 2.2f;
    const float InitialSplashDuration = 0.75f;
    const float FadeOutDuration = 0.3f;
    const float LongestWaitForLevel = 2;
    const int WarmedPerFrame = 4;

    readonly OutsideServices _outside;
    readonly AppSettings _settings;
    double _startTime;

    public async Task SwitchToLoadingScreen()
    {
        (_splashImage.Active, _loadingImage.Active) = (true, false);
        await Wait.Seconds(InitialSplashDuration);
        (_splashImage.Active, _loadingImage.Active) = (false, true);
        await WarmUpShaders();
    }

    /// <summary>Reads the art of the first screens, a few pictures a frame, and bakes what fills the screen.</summary>
    public async Task WarmUpShaders()
    {
        var (began, warmed) = (Clock.RealTime, 0);
        var names = FirstArt.SelectMany(Resources.List).ToList();
        foreach (var batch in names.Chunk(WarmedPerFrame))
        {
            await Task.WhenAll(batch.Select(Warm));
            warmed += batch.Length;
        }
        this.Log(
            FormattableString.Invariant(
                $"Warmed {warmed}/{names.Count} shader variants in {Clock.RealTime - began:F2}s"
            )
        );

        static async Task Warm(string name)
        {
            if (await Resources.LoadPictureAsync(name) is not { Size.X: >= Screen.Width } picture)
                return;
            Warmup.Keep(picture);
            await Warmup.BakeAsync(picture, picture.Size);
        }
    }

    protected override void OnCreate()
    {
        App.Current.TargetFrameRate = TargetFrameRate;
        // Only started here; the build step awaits it.
        _ = WordDictionary.EnglishInstance;
        PresentableController.RegisterTemplates(GetType().Assembly);
        Dependencies.AppSettings = _settings;
        Dependencies.Presenter = new Presenter();
        Dependencies.MusicManager = new MusicManager(Resources.Sound("Music/base"), Resources.Sound("Music/overlay"));
        Dependencies.LoaderManager = new LoaderManager(Dependencies.Presenter);
        // From the first frame: a write can be refused while the game is still loading.
        App.Current.Scene.Root.AddChild(new SaveProblemNotice(Dependencies.Presenter));
        Sounds.Preload();
        _startTime = Clock.Time;

        SwitchToLoadingScreen().Forget();
        StartUp().Forget();
    }

    async Task StartUp()
    {
        await InitializeApp();
        await RunLoadingFlow();
    }
}
