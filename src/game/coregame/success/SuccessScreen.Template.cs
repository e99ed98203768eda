/*
 * Builds the whole screen up front, with both ways to open it: the logo animation for a win and
 * the entrance for the other variants. The constructor first makes the title, subtitle and
 * continue text, since Logo and Entrance aim their keys at them, and one confetti group that both
 * fire. SetUpVariant later switches the parts on or off and plays the entrance, while
 * AnimateLogoIn plays the logo. Reward items start hidden until Pay activates those with an
 * amount.
 */
namespace Game;

public sealed partial class SuccessScreen
{
    const string EntranceState = "Entrance";
    /// <summary>
    /// Video files are numbered from zero, so 3 needs celebration-0.mp4 to celebration-2.mp4.
    /// </summary>
    const int VideoCount = 3;

    readonly SceneObject _darkener = Ui.Solid(Palette.Darkener.WithAlpha(1)).Named("Darkener").Fill().Faded(0);
    /// <summary>
    /// All are built hidden; SetUpVariant activates a random one for a win.
    /// </summary>
    readonly List<KeyedVideoController> _videos = [.. Enumerable.Range(0, VideoCount).Select(Video)];
    /// <summary>
    /// Coins have two items with the same particle picture; Pay picks this one for everything but a
    /// win, which uses the pouch.
    /// </summary>
    readonly RewardItemController _rewardCoins = Item("Shop/coins-2", 150, "Icons/coin");
    readonly RewardItemController _rewardCoinPouch = Item("Icons/pouch-open", 108, "Icons/coin");
    readonly RewardItemController _rewardStars = Item("Icons/star", 108);
    readonly RewardItemController _rewardInfiniteHearts = Item("Icons/heart-infinite", 68);
    readonly RewardItemController _rewardJoker1 = Item("Icons/joker-undo", 68);
    readonly RewardItemController _rewardJoker2 = Item("Icons/joker-hint", 68);
    readonly RewardItemController _rewardJoker3 = Item("Icons/joker-card", 68);
    readonly SceneObject _halo = Halo(340);
    readonly SceneObject _rewardsContainer;
    readonly SceneObject _rewardsTitle;
    readonly SceneObject _rewardsSubtitle;
    readonly SceneObject _rewardsContinueText;
    readonly Label _titleLabel = Kit.Body();
    readonly Label _continueLabel = Kit.Text(Lettering.Caption, "tap_to_continue");
    readonly ButtonController _backgroundButton = new(Ui.Group("Background")) { TapSound = null };
    readonly Animator _logo;
    readonly Animator _entrance;

    public SuccessScreen()
    {
        _rewardsTitle = Kit.Ribbon(_titleLabel, Palette.SuperHard, width: 320, height: 62).At(0, 176);
        _rewardsSubtitle = Kit.Text(Lettering.Caption, "success_subtitle_room").Width(320).At(0, 122);
        _rewardsContinueText = Ui.Column(6, Ui.Picture("Characters/pip-proud").Size(118, 130), _continueLabel)
            .At(0, -235);
        // The container is kept apart from the logo, so that ClearCelebration can fade the logo
        // while the rewards remain.
        _rewardsContainer = Ui.Group("Rewards", _halo, Items()).At(0, 6);
        // A win's rewards stand on the bright room, with no darkener.
        _halo.AddChild(Ui.Picture("Effects/glow").Size(540).Tinted(Palette.Night)).Object.SiblingIndex = 0;
        // Has to exist before the next two calls, whose animation states capture it.
        var confetti = Cannons();
        _logo = Logo(confetti);
        _entrance = Entrance(confetti);
        // Covers the full screen, so a tap anywhere on it closes. Repeated taps do no harm, as
        // Close returns at once when it is already running.
        _backgroundButton.Named("BackgroundButton").Fill().SetHandler(() => Close().Forget());
        this.Holding(
                _darkener,
                confetti,
                _logo,
                _rewardsContainer,
                _rewardsTitle,
                _rewardsSubtitle,
                _rewardsContinueText
            )
            .Holding(_backgroundButton);
    }

    static RewardItemController Item(string picture, float size, string? particlePicture = null) =>
        new RewardItemController(picture, size, particlePicture).Hidden();

    /// <summary>
    /// All parts scale with the size: 340 gives rays of 374 and twinkles over 272 by 238.
    /// </summary>
    static SceneObject Halo(float size) =>
        Ui.Group("Halo", Kit.Glow(size), Kit.Rays(size * 1.1f), Effects.Twinkle(size * 0.8f, size * 0.7f, rate: 9));

    static KeyedVideoController Video(int index)
    {
        var video = new KeyedVideoController { VideoFile = $"celebration-{index}.mp4", AutoPlay = false };
        video.Named("Video").Size(360).At(0, -46).Hidden();
        // Each video carries its own animator, which AnimateLogoIn fetches from the video's object
        // and expects to find. AutoPlay is off so that the film starts together with this pop from
        // 0.3 to full size.
        video
            .Object.Add(new Animator())
            .State(ShowVideoState, seconds: 0.4f)
            .Scale(video, (0, 0.3f), (1, 1, Ease.OutBack));
        return video;
    }

    /// <summary>Confetti, shot across the screen from both sides.</summary>
    static SceneObject Cannons()
    {
        // The two ranges mirror each other about 90 degrees: 180 - 48 = 132 and 180 - 86 = 94.
        // Change one side and the other has to follow.
        return Ui.Group("Confetti", Cannon(-190, (48, 86)), Cannon(190, (94, 132)));

        static ParticleSystem Cannon(float x, Between direction)
        {
            var cannon = Effects.Confetti(count: 45).At(x, -200);
            cannon.Style = cannon.Style with { Direction = direction, Speed = (600, 1700), Gravity = 420 };
            return cannon;
        }
    }

    /// <summary>
    /// Plays the systems at any depth below the group, so one call sets off both cannons.
    /// </summary>
    static void Fire(SceneObject effects)
    {
        foreach (var system in effects.GetAllInChildren<ParticleSystem>())
            system.Play();
    }

    /// <summary>
    /// At most two items of the first row show at once, as Pay never activates both coin items.
    /// </summary>
    SceneObject Items() =>
        Ui.Column(
            32,
            Ui.Row(24, _rewardCoins, _rewardCoinPouch, _rewardStars),
            Ui.Row(14, _rewardInfiniteHearts, _rewardJoker1, _rewardJoker2, _rewardJoker3)
        );

    Animator Logo(SceneObject confetti)
    {
        var halo = Halo(420).At(0, -50);
        var ring = Ui.Picture("Effects/ring").Size(200).At(0, -50).Tinted(Palette.Gold.Face.Lighter(0.5f));
        var crown = Kit.Icon("crown", 64).At(0, 312);
        var cheer = Ui.Group("Cheer", Cheer()).At(0, 248);
        // Starts fully transparent and is faded in by its own state. Halo, ring, videos, crown and
        // cheer are its children, so fading the logo takes them all away together.
        var logo = new Animator()
            .Named("Logo")
            .Faded(0)
            .Holding(halo, ring)
            .Holding([.. _videos])
            .Holding(crown, cheer);

        // Times are shares of the 1.6 s: the crown drops 90 units, lands at 0.38 (about 0.61 s),
        // hops 12 and rests at 0.52. Confetti goes off at the start and again at 0.55, or 0.88 s.
        // The title is no child of the logo and SetUpVariant turns it off for a win, so this state
        // has to show it.
        var show = logo.State(ShowLogoState, seconds: 1.6f)
            .Alpha(logo, (0, 0), (0.1f, 1))
            .Scale(halo, (0, 0.2f), (0.35f, 1, Ease.OutCubic))
            .Scale(ring, (0, 0.2f), (0.35f, 2.6f))
            .Alpha(ring, (0.05f, 0.9f), (0.35f, 0))
            .Scale(cheer, (0.03f, 0), (0.28f, 1, Ease.OutBack))
            .Rotate(cheer, (0.03f, -14), (0.24f, 4), (0.38f, 0))
            .Show(_rewardsTitle)
            .Scale(_rewardsTitle, (0.16f, 0), (0.38f, 1, Ease.OutBack))
            .Alpha(crown, (0.22f, 0), (0.28f, 1))
            .ShiftY(crown, (0.22f, 90), (0.38f, 0, Ease.InQuad), (0.45f, 12, Ease.OutQuad), (0.52f, 0, Ease.InQuad))
            .Call(0, () => Fire(confetti))
            .Call(0.55f, () => Fire(confetti));
        // Each spark system is created once, here, and the state only calls its Play. The last
        // entry, at time 1, goes off as the state ends.
        foreach (var (time, x, y) in Fireworks)
            show.Call(time, logo.Object.AddChild(Effects.Sparks(count: 14, reach: 52).At(x, y)).Play);
        return logo;
    }

    static (float Time, float X, float Y)[] Fireworks =>
        [(0.2f, -125, 290), (0.38f, 0, 300), (0.5f, 125, 80), (0.68f, -120, 60), (0.85f, 120, 300), (1, -100, -220)];

    static Label Cheer() =>
        Kit.Text(Lettering.Outlined(48, Palette.Gold) with { Outline = (5, Palette.Gold.Deep) }, "success_cheer")
            .With(new CurvedTextController { Curve = 9 })
            .With(new GradientFilter(new(0.3f, Palette.Paper), new(0.65f, Palette.Gold.Face)))
            .Size(340, 84);

    /// <summary>How the variants without a logo begin.</summary>
    Animator Entrance(SceneObject confetti)
    {
        // Sits on the screen's own object, unlike the logo's animator. ClearCelebration disables
        // it before shrinking the same three lines, or a running state could keep setting their
        // scale. The subtitle has keys here for all variants, though only the room reward makes it
        // active.
        var entrance = Object.Add(new Animator());
        entrance
            .State(EntranceState, seconds: 1)
            .Scale(_rewardsTitle, (0.05f, 0), (0.45f, 1, Ease.OutBack))
            .Scale(_rewardsSubtitle, (0.2f, 0), (0.55f, 1, Ease.OutBack))
            .Scale(_rewardsContinueText, (0.6f, 0), (1, 1, Ease.OutBack))
            .Call(0.25f, () => Fire(confetti));
        return entrance;
    }
}
