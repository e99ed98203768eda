/*
 * Creates the dialog's controls and arranges them in the constructor: level title, streak, booster
 * choice and play button, with the coin row held over the frame. Parts whose content varies are
 * kept in fields so that the rest of the class can fill them. Nothing here reads the player's
 * state, so the booster row starts without cards and the streak without progress.
 */
namespace Game;

public sealed partial class BoosterSelectionDialog
{
    static readonly Box EmptyField = new(Palette.PanelRim.WithAlpha(0.7f), 7);
    static readonly Box FilledField = Palette.Gold.Raised(radius: 7, lip: 2);

    readonly CurrencyCoinOverlapController _coinRow = new();
    readonly LevelDialogTitleProp _levelTitle = new();
    readonly Label _retryLevelLabel = Kit.Text(Lettering.Strong(22));
    readonly SceneObject _boostersContainer = Ui.Row(24).Padded(Edges.Symmetric(0, 8));
    /// <summary>
    /// One field for each win up to the longest streak that counts, all starting empty. The list
    /// keeps them in order from the first win, so a field's index is its win number minus one.
    /// </summary>
    readonly List<Image> _streakFields =
    [
        .. Enumerable.Range(0, MaxBoosterGiftStreak).Select(_ => Ui.Image(EmptyField).Size(42, 20)),
    ];
    readonly Label _streakCount = Kit.Text(Lettering.Strong(17));
    readonly Label _ctaText = Kit.Outlined(21, on: Palette.Go);
    readonly ButtonController _closeButton = Kit.CloseButton();
    readonly ButtonController _infoButton = Kit.RoundButton(Palette.Sky, "info", 40).Named("InfoButton");
    /// <summary>
    /// This button and the streak container wrap other instance fields, which a field initializer
    /// may not refer to, so the constructor creates them.
    /// </summary>
    readonly ButtonController _playButton;
    readonly SceneObject _streakContainer;

    public BoosterSelectionDialog()
    {
        var progress = Ui.Column(4, Kit.Note("booster_streak"), Ui.Row(4, [.. _streakFields]));
        _streakContainer = Kit.Well(Ui.Row(12, Kit.Icon("gift", 52), progress, _streakCount)).Named("Streak");
        _playButton = Kit.Button(Palette.Go, _ctaText).Named("PlayButton").Width(240);
        Kit.Dialog(
                _levelTitle.Label,
                Palette.Go,
                _closeButton,
                _retryLevelLabel,
                _levelTitle.Badges,
                _streakContainer,
                Kit.Well(
                    Ui.Row(8, Kit.Body("booster_choose").FlexWidth(), _infoButton).FlexWidth(),
                    _boostersContainer
                ),
                _playButton
            )
            .Holding(_coinRow)
            .With(this);
    }
}
