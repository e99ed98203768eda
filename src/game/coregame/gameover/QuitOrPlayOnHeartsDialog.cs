/*
 * Shows a beating heart and picks its texts by whether the player's hearts are infinite at the
 * moment. The constructor builds a broken heart and an infinite one with a countdown, puts both in
 * one column and passes it to Build; SetUpVisuals runs at start, plays the sound and sets the
 * labels.
 */
namespace Game;

/// <summary>Warns that giving up costs a life.</summary>
public sealed class QuitOrPlayOnHeartsDialog : QuitOrPlayOnDialog
{
    readonly HeartInfiniteVisualProp _heartVisuals;

    public QuitOrPlayOnHeartsDialog()
    {
        var broken = Kit.Illustration("Dialogs/give-up", 150);
        var infinite = Ui.Column(4, Kit.Illustration("Icons/heart-infinite", 110), Kit.Countdown(out var time))
            .FlexWidth();
        time.With(new InfinityHeartsTimerController());
        _heartVisuals = new HeartInfiniteVisualProp([infinite.Hidden()], [broken]);

        var heart = Ui.Column(0, broken, infinite).FlexWidth();
        // The beat scales the column and not a picture, so it works for either heart. Within one
        // second it swells to 1.08 and then, more weakly, to 1.06.
        heart
            .Add(new Animator())
            .State("Heartbeat", seconds: 1)
            .Scale(heart, (0.25f, 1), (0.35f, 1.08f), (0.5f, 1), (0.6f, 1.06f), (0.85f, 1))
            .AsDefault();
        Build(heart);
    }

    protected override void SetUpVisuals()
    {
        Dependencies.AudioManager.Play(Sounds.Heartbeat);
        _heartVisuals.SetUp();
        var isInfinite = Dependencies.HeartsManager.HeartsSignal.Peek.IsInfinite();
        // The title follows the mode and the text follows the hearts, independently of each other.
        Title.SetLocalizedText(new(Mode == QuitOrPlayOnDialogMode.Quit ? "quit_title_leave" : "quit_title_give_up"));
        Info.SetLocalizedText(new(isInfinite ? "quit_info_infinite" : "quit_info_life"));
    }
}
