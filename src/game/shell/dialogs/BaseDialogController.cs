/*
 * Plays a dialog's entrance and exit by animating the panel and the darkener together. Show
 * remembers its animation, so that Hide without an argument leaves the same way. Both first kill
 * the panel's running tweens, so that a Show soon after a Hide does not leave two tweens pulling
 * at one position. A slide's task ends with the panel's move, while the darkener's fade runs on
 * its own.
 */
namespace Game;

/// <summary>The root of a dialog's template: a darkener and a panel, and how they enter and leave.</summary>
public sealed class BaseDialogController : Component
{
    const float SlideScale = 1.1f;

    DialogAnimation _lastAnimation;
    /// <summary>
    /// The panel's resting X, read in OnCreate before a slide moves it; Show slides back to it.
    /// </summary>
    float _originX;

    public BaseDialogController(SceneObject dialog)
    {
        (Dialog, Darkener) = (dialog, Kit.Darkener());
        this.Fill().Holding(Darkener, dialog);
    }

    public TimedFadeController Darkener { get; }

    /// <summary>The panel.</summary>
    public SceneObject Dialog { get; }

    public float ScreenWidth => Dialog.Parent!.Size.X;

    public async Task Show(DialogAnimation animation)
    {
        _lastAnimation = animation;
        Dialog.KillTweens();
        if (animation == DialogAnimation.Slide)
        {
            Darkener.FadeIn().Forget();
            Dialog.Position = Dialog.Position with { X = -ScreenWidth };
            _ = Dialog.Scaled(SlideScale).TweenScale(1, 0.3f).Eased(Ease.OutExpo);
            // Only the move is awaited, so the task ends at 0.25 s while the scale runs on to 0.3
            // s.
            await Dialog.TweenX(_originX, 0.25f).Eased(Ease.OutExpo);
            return;
        }
        Darkener.ResetFade(visible: true);
        await Dialog.Scaled(1).PunchScale(0.1f, 0.25f);
    }

    /// <param name="animation">Without one, that of the last show.</param>
    public async Task Hide(DialogAnimation? animation = null)
    {
        Dialog.KillTweens();
        if ((animation ?? _lastAnimation) == DialogAnimation.Slide)
        {
            Darkener.FadeOut().Forget();
            _ = Dialog.TweenScale(SlideScale, 0.3f).Eased(Ease.InExpo);
            await Dialog.TweenX(-ScreenWidth, 0.3f).Eased(Ease.InExpo);
            return;
        }
        Darkener.ResetFade(visible: false);
    }

    protected override void OnCreate() => _originX = Dialog.Position.X;
}
