/*
 * Lays out the story scene and defines its two animations. OnStart plays the build-up, and Close
 * waits for the exit before it resolves the scene. Taps on the tap area go to the speech bubble,
 * which decides whether to complete a line or move on.
 */
namespace Game;

public sealed partial class StoryBeatController
{
    static readonly Box Shade = new(Palette.Night.WithAlpha(0)) { FillBottom = Palette.Night.WithAlpha(0.8f) };
    /// <summary>
    /// Preload bakes the shade at this size, so it has to agree with the layout in the constructor.
    /// </summary>
    static readonly Vector2 ShadeSize = new(Screen.Width, 250);
    static readonly Vector2 CharacterSize = new(180, 234);

    readonly StorySpeechBubbleController _speechBubble;
    readonly Animator _animator = new();
    readonly Image _characterImage;

    public StoryBeatController()
    {
        // On the screen's edge, where Mara's picture ends.
        _characterImage = Ui.Image().Named("Character").Size(CharacterSize.X, CharacterSize.Y).At(Anchor.Bottom, y: -1);
        // The image must exist by now, because the bubble's constructor animates it.
        _speechBubble = new StorySpeechBubbleController(_characterImage);
        this.With(_animator)
            .Holding(
                Ui.Image(Shade).Height(ShadeSize.Y).At(Anchor.Bottom).FillWidth().Into(out var shade),
                Ui.Group("Speaker", _characterImage).CenteredOn(Anchor.BottomLeft, x: 88).Into(out var speaker),
                _speechBubble.CenteredOn(Anchor.BottomLeft, 156, 128).Pivoted(Anchor.Left),
                Kit.Text(Lettering.Caption with { Size = 13 }, "tap_to_continue")
                    .CenteredOn(Anchor.BottomLeft, 262, 26)
                    .Into(out var hint),
                Kit.TapArea(_speechBubble.NextOrCompleteDialog)
            );

        // Key times are fractions of the state's length: the bubble grows from 0.15 to 0.85 of
        // 0.45 s, about 0.07 s to 0.38 s. The shift of 240 exceeds the character's height of 234,
        // so it starts out below the screen.
        _animator
            .State(StoryDialogBuildUp, seconds: 0.45f)
            .Alpha(shade, (0, 0), (0.6f, 1))
            .ShiftY(speaker, (0, -240), (0.7f, 0, Ease.OutCubic))
            .Scale(_speechBubble, (0.15f, 0), (0.85f, 1, Ease.OutBack))
            .Alpha(hint, (0.6f, 0), (1, 1));
        // Each track starts from the value on which the build-up ends, so nothing jumps.
        _animator
            .State(StoryDialogExit, seconds: 0.3f)
            .Alpha(shade, (0.3f, 1), (1, 0))
            .ShiftY(speaker, (0, 0), (1, -240, Ease.InCubic))
            .Scale(_speechBubble, (0, 1), (0.7f, 0, Ease.InBack))
            .Alpha(hint, (0, 1), (0.4f, 0));
    }
}
