/*
 * Builds the picture of the loading screen: a backdrop, a splash logo and a hidden loading image
 * with the bar. SwitchToLoadingScreen later swaps the last two by switching their active flags.
 * The bar follows a timed animation and does not measure the work done by start-up.
 */
namespace Game;

public sealed partial class AppLoadingController
{
    /// <summary>Above every screen that the presenter will ever show.</summary>
    public const int SortOrder = 1_000_000_000;

    /// <summary>
    /// The forced update dialog uses this picture as its backing too.
    /// </summary>
    public const string Backdrop = "Brand/splash";

    const int BarSteps = 100;

    /// <summary>The folders whose pictures the first screens and dialogs are made of.</summary>
    static readonly string[] FirstArt =
    [
        "Table",
        "Cards",
        "Icons",
        "Glyphs",
        "Effects",
        "Characters",
        "Shop",
        "Dialogs",
    ];

    readonly SceneObject _splashImage;
    readonly SceneObject _loadingImage;

    public AppLoadingController(OutsideServices outside, AppSettings settings)
    {
        (_outside, _settings) = (outside, settings);
        this.Named("Loading")
            .Fill()
            .Sorted(SortOrder)
            .Hittable()
            .Holding(
                Ui.Picture(Backdrop).Fill(),
                Logo().IntoObject(out _splashImage),
                LoadingImage().Hidden().Into(out _loadingImage)
            );
    }

    /// <summary>
    /// Called once for each image, so the logo keeps its place when they are swapped.
    /// </summary>
    static Image Logo() => Ui.Picture("Brand/logo").At(Anchor.Top, y: -130);

    static SceneObject LoadingImage()
    {
        var pip = Ui.Picture("Characters/pip-happy").Size(130, 143).At(Anchor.Bottom, x: -80, y: 112);
        // No animation of its own, since the animator below already moves the value.
        var bar = new ProgressBarController(Palette.Gold, height: 26, showsText: false) { AnimationDuration = 0 }
            .Width(260)
            .At(Anchor.Bottom, y: 78);
        var caption = Kit.Outlined(16, "loading").At(Anchor.Bottom, y: 46);
        var progress = Ui.Group("Progress", pip, bar, caption).Fill();
        var image = Ui.Group("LoadingImage", Logo(), progress).Fill();

        bar.FullValue.Value = BarSteps;
        // Runs for 2.2 - 0.75 = 1.45 seconds, the minimum duration less the splash. The cast drops
        // fractions, so 37.8 shows as step 37. Only the progress group fades in; the logo stays
        // outside it.
        image
            .Add(new Animator())
            .State("Load", seconds: MinimumOverallDuration - InitialSplashDuration)
            .Value(
                () => bar.CurrentValue.Peek,
                steps => bar.CurrentValue.Value = (int)steps,
                (0, 1),
                (1, BarSteps, Ease.InOutSine)
            )
            .Alpha(progress, (0, 0), (0.15f, 1))
            .Scale(pip, (0, 0.4f), (0.25f, 1, Ease.OutBack))
            .AsDefault();
        return image;
    }
}
