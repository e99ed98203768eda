/*
 * Runs the tutorial from the first tap to its result: the button plays the exit animation, and
 * only then does the dialog resolve with true.
 */
namespace Game;

/// <summary>Explains the running event in three pictures. A tap anywhere closes it.</summary>
public sealed partial class CollectionTutorialOverlay : DialogController<bool>
{
    const string EntryState = "TutorialOverlayEntry";
    const string ExitState = "TutorialOverlayExit";

    protected override void OnStart()
    {
        _buttonController.SetHandler(() => Close().Forget());
        base.OnStart();
        BaseDialog.Darkener.FadeIn().Forget();
    }

    async Task Close()
    {
        // Taps are turned off first, or another one during the exit would start a second Close.
        _buttonController.SetInteractable(false);
        await _animator.PlayAsync(ExitState);
        if (!IsDestroyed)
            Resolve(true);
    }
}
