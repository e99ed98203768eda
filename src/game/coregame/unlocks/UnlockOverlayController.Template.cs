/*
 * Builds the unlock overlay's scene and its animations; the other half of the class decides when
 * they play. The constructor stacks the darkener, joker, ribbon, subtitle, speech bubble and hint
 * in a hidden canvas, which OnStart activates. One animator moves the canvas and its parts, and a
 * second moves the speech bubble, so lines can change without disturbing the rest. State and
 * trigger names are constants shared with the other half.
 */
namespace Game;

public abstract partial class UnlockOverlayController
{
    readonly Label _subtitle = Kit.Outlined(32).Named("Subtitle").Width(320);
    readonly Image _character = Ui.Image().Named("Character").Size(150, 180).Pivoted(Anchor.Bottom);
    readonly Typewriter _typewriter = new();
    readonly Animator _overlayAnimator = new();
    readonly Animator _speechBubbleAnimator = new();
    readonly SceneObject _canvas;

    protected UnlockOverlayController(string picture, LocalizedString unlockTitle, IReadOnlyList<DialogPart> dialogs)
    {
        (_unlockTitle, _dialogs) = (unlockTitle, dialogs);
        // This event clears _isAnimating. Without it, each tap would only skip the current line
        // and the overlay could not advance.
        _typewriter.TextShown += OnTextShowed;

        var darkener = Ui.Solid(Palette.Darkener.WithAlpha(0.88f)).Named("Darkener").Fill();
        var ribbon = Kit.Ribbon(Kit.Body("unlock_heading"), Palette.SuperHard).At(0, 290);
        var sparks = Effects.Sparks(count: 18, reach: 90);
        var joker = Ui.Group("Joker", Kit.Rays(300), Kit.Illustration(picture, 124).Width(124), sparks).At(0, 165);
        var hint = Kit.Text(Lettering.Caption, "tap_to_continue").At(0, -312);
        _canvas = Ui.Group("Canvas", darkener, joker, ribbon, _subtitle.At(0, 68), Speech().At(0, -215), hint)
            .Fill()
            .Holding(Kit.TapArea(Continue))
            .Hidden()
            .With(_overlayAnimator);
        this.Hittable().Holding(_canvas);

        // Parts that start later have a first key of 0, which keeps them invisible until their
        // turn. The sparks fire at 0.35 of 0.8 seconds, so 0.28 seconds in, while the joker is
        // still growing.
        _overlayAnimator
            .State("UnlockOverlayEntry", seconds: 0.8f)
            .Alpha(darkener, (0, 0), (0.3f, 1))
            .Scale(ribbon, (0, 0), (0.45f, 1, Ease.OutBack))
            .Scale(joker, (0.15f, 0), (0.7f, 1, Ease.OutBack))
            .Rotate(joker, (0.15f, -40), (0.7f, 0, Ease.OutBack))
            .Scale(_subtitle, (0.4f, 0), (0.85f, 1, Ease.OutBack))
            .Alpha(hint, (0.7f, 0), (1, 1))
            .Call(0.35f, sparks.Play)
            .AsDefault();
        // Lasts 0.45 seconds against the bubble's 0.3, and Close starts both together, so waiting
        // for this state alone covers both. Keep it the longer one.
        _overlayAnimator
            .State(ExitState, seconds: 0.45f)
            .Alpha(_canvas, (0.4f, 1), (1, 0))
            .Scale(ribbon, (0, 1), (0.6f, 0, Ease.InBack))
            .Scale(_subtitle, (0, 1), (0.6f, 0, Ease.InBack))
            .Scale(joker, (0, 1), (1, 0.3f, Ease.InBack))
            .ShiftY(joker, (0, 0), (1, -440, Ease.InBack))
            .OnTrigger(ExitTrigger);
    }

    /// <summary>
    /// Runs inside the constructor and relies on the field initializers having created the
    /// character, typewriter and animator. The shifts are offsets from the place that the
    /// constructor gives the returned group.
    /// </summary>
    SceneObject Speech()
    {
        var line = new Label(Lettering.Body with { Size = 17 }).Named("Line").Fill(new Edges(20, 12, 20, 18));
        var bubble = Ui.Group("Bubble", line.With(_typewriter)).Size(328, 118).Backed(Kit.Panel);
        var speech = Ui.Group("Speech", _character.At(-84, 40), bubble).With(_speechBubbleAnimator);

        _speechBubbleAnimator
            .State("StoryDialogEntry", seconds: 0.35f)
            .ShiftY(speech, (0, -260), (1, 0, Ease.OutCubic))
            .AsDefault();
        _speechBubbleAnimator
            .State(BubbleExitState, seconds: 0.3f)
            .ShiftY(speech, (0, 0), (1, -260, Ease.InBack))
            .Alpha(speech, (0.5f, 1), (1, 0));
        // On a layer of its own, so the character can punch while the bubble is still sliding in,
        // as happens with the first line. It scales only the character, while the other states
        // move the whole speech group.
        _speechBubbleAnimator
            .State(CharacterPunchTrigger, seconds: 0.3f, layer: 1)
            .Scale(_character, (0, 0.75f), (1, 1, Ease.OutBack))
            .OnTrigger(CharacterPunchTrigger);
        return speech;
    }
}
