/*
 * Shows what is at stake as a row of pictures, with a plus sign between them when there are two.
 * The constructor hands the row to Build, SetUp stores the mode and the set of items, and the base
 * class calls SetUpVisuals from OnStart to turn that set into pictures and text.
 */
using Game.Solitaire;

namespace Game;

/// <summary>
/// Warns of what else giving up loses: the event tokens found on the board, the booster gift, or both.
/// </summary>
public sealed class QuitOrPlayOnCombinedDialog : QuitOrPlayOnDialog
{
    readonly SceneObject _boosterGift = Kit.Icon("gift", 92);
    readonly SceneObject _plusSign = Kit.Glyph("plus", 26).Tinted(Palette.PanelEdge);
    readonly CollectionEventRewardController _tokens = new(size: 92);
    IReadOnlySet<QuitOrPlayOnCombinedDialogItem> _relevantItems = new HashSet<QuitOrPlayOnCombinedDialogItem>();

    public QuitOrPlayOnCombinedDialog() =>
        Build(Ui.Group("AtStake", Kit.Glow(210), Ui.Row(14, _boosterGift, _plusSign, _tokens)).FlexWidth().Height(124));

    /// <summary>
    /// Has to come before the dialog starts, as OnStart reads the mode and the items once. The set
    /// is kept by reference, so it should not change in between.
    /// </summary>
    public void SetUp(
        QuitOrPlayOnDialogMode mode,
        IReadOnlySet<QuitOrPlayOnCombinedDialogItem> relevantItems,
        GameResult? result = null
    )
    {
        SetMode(mode, result);
        _relevantItems = relevantItems;
    }

    protected override void SetUpVisuals()
    {
        var hasEvent = _relevantItems.Contains(QuitOrPlayOnCombinedDialogItem.CollectionEvent);
        var hasGift = _relevantItems.Contains(QuitOrPlayOnCombinedDialogItem.BoosterGift);
        (_tokens.Object.Active, _boosterGift.Active, _plusSign.Active) = (hasEvent, hasGift, hasEvent && hasGift);
        Title.SetLocalizedText(new("quit_title_sure"));
        // Without the event the text is the booster one, and the method leaves before it asks the
        // event manager for a variant or for progress.
        if (!hasEvent)
        {
            Info.SetLocalizedText(new("quit_info_booster"));
            return;
        }

        var events = Dependencies.CollectionEventManager;
        var type = CollectionEventTheme.Type(events.Event.Variant);
        Info.SetLocalizedText(
            hasGift
                ? CollectionEventTokenConfigs.QuitOrPlayBoosterInfoFor(type)
                : CollectionEventTokenConfigs.QuitOrPlayInfoFor(type)
        );
        _tokens.Sprite = CollectionEventTokenConfigs.TokenFor(type);
        // The number beside the token is the progress still pending in the event.
        _tokens.SetRewardCount(events.PendingProgress);
    }
}
