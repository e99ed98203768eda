/*
 * Shows a level and its difficulty, and can animate from the old pair to the new.
 * ConfigureForBoard stores the pair in _lastSet at once, AnimateChange swaps the parts in step
 * with the animation, and ShowLastSet then sets them all again, so that the end state does not
 * hang on the events. SetLabels, SetButtons and SetFlags read _lastSet through ShownIndex, so a
 * newer call made during an animation wins.
 */
namespace Game;

/// <summary>The big button that starts the next level, in the colour of its difficulty.</summary>
public sealed partial class StartButtonController : Component, IAppLogger
{
    const string LevelChange = "StartButtonLevelChange";
    const string FlagIn = "FlagTransitionIn";
    const string FlagOut = "FlagTransitionOut";
    const string LevelEvent = "level";
    const string ButtonEvent = "button";

    (int Level, Difficulty Difficulty)? _lastSet;

    public ButtonController ActiveButton => _buttons[ShownIndex];

    int ShownIndex => DifficultyIndex(_lastSet?.Difficulty);

    /// <summary>
    /// Null counts as Normal, giving 0; Hard gives 1 and SuperHard 2. A value outside Difficulties
    /// would give -1.
    /// </summary>
    public static int DifficultyIndex(Difficulty? difficulty) =>
        Array.IndexOf(Difficulties, difficulty ?? Difficulty.Normal);

    /// <summary>
    /// Every button gets it, so a change of difficulty needs no new wiring.
    /// </summary>
    public void SetHandler(Action action) => _buttons.ForEach(button => button.SetHandler(action));

    public void SetVisible(bool visible) => _content.Active = visible;

    public async Task ConfigureForBoard(int level, Difficulty difficulty, bool animated)
    {
        if (_lastSet == (level, difficulty))
            return;
        // Set before the animation, so that the same call made meanwhile returns at once.
        _lastSet = (level, difficulty);
        if (animated)
            await AnimateChange();
        if (!IsDestroyed)
            ShowLastSet();
    }

    async Task AnimateChange()
    {
        var flagLeaving = Task.CompletedTask;
        // Normal has no flag, so an old one shrinks out; SetFlags is left to ShowLastSet, as it
        // would hide the flag at once.
        if (ShownIndex == 0)
            flagLeaving = _flagAnimator.PlayAsync(FlagOut);
        else
        {
            SetFlags();
            _flagAnimator.Play(FlagIn);
        }

        // Hiding the button ends the animation before its events, and must not leave the old level showing.
        var change = _animator.PlayAsync(LevelChange);
        await Task.WhenAny(_events.WaitForEvent(LevelEvent), change);
        SetLabels();
        await Task.WhenAny(_events.WaitForEvent(ButtonEvent), change);
        SetButtons();
        // ShowLastSet hides the flags next, which would cut the exit short.
        await flagLeaving;
    }

    void ShowLastSet()
    {
        SetLabels();
        SetButtons();
        SetFlags();
    }

    /// <summary>
    /// Needs _lastSet to hold a value, which ConfigureForBoard sees to before it gets here.
    /// </summary>
    void SetLabels()
    {
        foreach (var (index, label) in _labels.Index())
        {
            label.Object.Active = index == ShownIndex;
            label.SetLocalizedText(new LocalizedString("level_number").With("level", _lastSet!.Value.Level));
        }
    }

    void SetButtons()
    {
        foreach (var (index, button) in _buttons.Index())
            button.Object.Active = index == ShownIndex;
    }

    void SetFlags()
    {
        (_flagHard.Active, _flagSuperHard.Active) = (ShownIndex == 1, ShownIndex == 2);
        // A flag that left earlier was shrunk away.
        if (_flagAnimator.CurrentState()?.Name == FlagOut)
            _flagAnimator.Rebind();
    }
}
