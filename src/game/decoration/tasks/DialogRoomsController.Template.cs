/*
 * Lays out the task dialog: headline, room number with progress bar, task list and the button that
 * buys all affordable tasks. The parts start without their data; OnStart fills in the room and
 * adds a row per task, and Refresh updates prices and progress after each purchase.
 */
namespace Game;

public sealed partial class DialogRoomsController
{
    readonly LocalizedStringFactory _headline = new();
    readonly ButtonController _closeButton = Kit.CloseButton();
    readonly LocalizedString _roomLabel = new("deco_room_number");
    readonly Label _roomLabelText;
    /// <summary>
    /// Its animation duration is 0, so progress jumps to the new value at once.
    /// </summary>
    readonly ProgressBarController _progressBar;
    readonly SceneObject _list;
    /// <summary>
    /// Sits in the same list as the task rows; OnStart shows it only when the room has no current
    /// step, and then no rows are added.
    /// </summary>
    readonly SceneObject _allDone;
    /// <summary>
    /// OnStart decides once whether it is shown; Refresh only disables it, so it keeps its place
    /// when the stars run out.
    /// </summary>
    readonly ButtonController _completeAllButton;
    readonly Label _completeAllText = Kit.Outlined(19, "deco_complete_all", Palette.Go);
    readonly Label _completeAllPriceLabel;

    public DialogRoomsController() =>
        Kit.Dialog(
                Kit.Body().With(_headline),
                Palette.Sky,
                _closeButton,
                Ui.Row(
                        10,
                        Kit.Text(Lettering.Strong(17)).Into(out _roomLabelText),
                        new ProgressBarController(Palette.Gold) { AnimationDuration = 0 }
                            .FlexWidth()
                            .Into(out _progressBar)
                    )
                    .Padded(Edges.Symmetric(4, 0))
                    .FlexWidth(),
                Ui.Column(8, AllDone().Into(out _allDone)).FlexWidth().Named("Tasks").Into(out _list),
                Kit.PriceButton(_completeAllText, "star", out _completeAllPriceLabel)
                    .Width(250)
                    .Named("CompleteAllButton")
                    .Into(out _completeAllButton)
            )
            .With(this);

    static SceneObject AllDone() =>
        Ui.Column(10, Kit.Illustration("Characters/pip-proud", 150), Kit.Body("deco_all_done")).FlexWidth();
}
