/*
 * Counts clicks on its object until ten fall within one three-second window, then stores the
 * unlock through DebugManager. The tap that completes the count also opens the dialog.
 */
namespace Game;

/// <summary>The hidden way into the debug menu: ten quick taps the first time, and one ever after.</summary>
public sealed class DebugDialogButton : Component, IClickHandler
{
    const int RequiredTaps = 10;
    const double TapWindowSeconds = 3;

    int _tapCount;
    double _firstTapTime;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Dependencies.DebugManager.IsDebugScreenEnabled || TryUnlock())
            Dependencies.Presenter.Show<DebugDialog, bool>().Forget();
    }

    protected override void OnCreate() => Object.IsHitTarget = true;

    bool TryUnlock()
    {
        // The window is measured from its first tap and does not slide. A tap 3.5 seconds after
        // that one opens a new window and, counted just below, is the first of its ten.
        if (Clock.Time - _firstTapTime > TapWindowSeconds)
            (_firstTapTime, _tapCount) = (Clock.Time, 0);
        if (++_tapCount < RequiredTaps)
            return false;
        _tapCount = 0;
        Dependencies.Tracker.TrackDebugMenuUnlocked();
        Dependencies.DebugManager.EnableDebugScreen();
        return true;
    }
}
