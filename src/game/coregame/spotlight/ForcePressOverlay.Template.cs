/*
 * Builds the darkener and the pointing finger, which stays at alpha 0 until Open has placed it.
 */
namespace Game;

public sealed partial class ForcePressOverlay
{
    // The hand is drawn pointing up. Turned so, it points back along the default offset.
    const float HandAngle = 153;

    readonly TimedFadeController _darkener = Kit.Darkener(fadeSeconds: 0.5f);
    readonly SceneObject _finger;

    public ForcePressOverlay()
    {
        var ripple = Ui.Picture("Effects/ring").Size(76).At(0, 46);
        var hand = Kit.Icon("hand", 72).At(10, 10).Shadowed(Palette.Shadow, drop: 0, blur: 3);
        // Two groups, so that two turns add up: Open turns the outer one by the caller's angle,
        // and with 0 the hand keeps HandAngle.
        _finger = Ui.Group("Finger", Ui.Group("Pointing", ripple, hand).Turned(HandAngle)).Sorted(2).Faded(0);
        this.Holding(_darkener, _finger);

        // The ripple is invisible until 0.33 and again from 0.95, so the loop restarts unseen.
        _finger
            .Add(new Animator())
            .State("Tap", seconds: 1)
            .ShiftY(hand, (0, -14), (0.35f, 2, Ease.InQuad), (0.5f, 2), (1, -14))
            .Scale(hand, (0, 1), (0.35f, 0.92f), (0.5f, 0.92f), (1, 1))
            .Scale(ripple, (0.33f, 0.2f), (0.95f, 1, Ease.OutCubic))
            .Alpha(ripple, (0.33f, 0), (0.38f, 0.9f), (0.95f, 0))
            .Loop()
            .AsDefault();
    }
}
