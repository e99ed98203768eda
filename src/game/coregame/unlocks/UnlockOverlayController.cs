/*
 * Steps through the dialog lines of an unlock overlay. OnStart shows the first line, Continue
 * answers each tap, and Close plays the exits and resolves the controller. _isAnimating is true
 * from the moment a line starts typing until the typewriter reports it as shown, and it decides
 * whether a tap skips or advances.
 */
namespace Game;

/// <summary>Introduces a joker in a few typed lines. One tap completes a line, and the next moves on.</summary>
public abstract partial class UnlockOverlayController : PresentableController<bool>
{
    const string ExitTrigger = "Exit";
    const string ExitState = "UnlockOverlayExit";
    const string CharacterPunchTrigger = "CharacterPunch";
    const string BubbleExitState = "StoryDialogExit";

    readonly LocalizedString _unlockTitle;
    readonly IReadOnlyList<DialogPart> _dialogs;
    int _currentDialogIndex;
    bool _isAnimating;
    bool _closing;

    public void Continue()
    {
        if (_closing)
            return;
        if (_isAnimating)
        {
            _typewriter.Skip();
            return;
        }
        _typewriter.ShowText("");
        // With two lines, the first advance raises the index to 1 and shows the second; the next
        // raises it to 2 and closes. An empty list closes on the first tap.
        if (++_currentDialogIndex < _dialogs.Count)
            ShowCurrentLine();
        else
            Close().Forget();
    }

    public void OnTextShowed() => _isAnimating = false;

    protected override void OnStart()
    {
        _canvas.Active = true;
        _subtitle.SetLocalizedText(_unlockTitle);
        Dependencies.AudioManager.Play(Sounds.Unlock);
        if (_dialogs.Count > 0)
            ShowCurrentLine();
    }

    void ShowCurrentLine()
    {
        var line = _dialogs[_currentDialogIndex];
        // Set before ShowText, so that a TextShown raised during that call is not overwritten.
        _isAnimating = true;
        _typewriter.ShowText(line.Dialog.Text);
        _character.Picture = line.Image;
        // A line without an image clears the character, so there is nothing to punch.
        if (line.Image is not null)
            _speechBubbleAnimator.SetTrigger(CharacterPunchTrigger);
    }

    async Task Close()
    {
        // From here on Continue ignores taps, so the exit starts once.
        _closing = true;
        _speechBubbleAnimator.Play(BubbleExitState);
        await _overlayAnimator.TriggerAndWaitForAnimationAsync(ExitTrigger, ExitState);
        if (!IsDestroyed)
            Resolve(false);
    }
}
