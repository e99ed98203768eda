/*
 * Lays out the ladder dialog: a header with the info button, and a scroll view that starts with
 * only the trophy. The rows are added in OnStart through the factory made here.
 */
namespace Game;

public sealed partial class CollectionOverlay
{
    /// <summary>
    /// DrawStroke picks from 0 to 2, so the pictures trail-0 to trail-2 must exist.
    /// </summary>
    const int StrokeCount = 3;

    readonly ButtonController _closeButton;
    readonly ButtonController _infoButton;
    readonly ScrollView _scrollRect;
    readonly Func<CollectionEventRewardListItem> _rewardListItemTemplate;

    public CollectionOverlay()
    {
        // Needs an unlocked event, since a locked one has no type to take a look from.
        var config = CollectionEventTokenConfigs.ConfigFor(Event);
        // A factory, because each tier needs a row with objects of its own. The rows share this
        // one config.
        _rewardListItemTemplate = () => new CollectionEventRewardListItem(config);
        // Created ahead of the dialog, so that it can be placed inside the header below.
        _infoButton = Kit.RoundButton(Palette.Sky, "info", 40).Named("InfoButton");
        _scrollRect = new ScrollView(Ladder());
        Kit.Dialog(
                Kit.Body(config.OverlayTitle.Key),
                config.Tone,
                Kit.CloseButton().Into(out _closeButton),
                Header(config).Holding(_infoButton.Floating().CenteredOn(Anchor.BottomLeft, 10, 14)),
                Ui.Group("Ladder", _scrollRect.Fill(1.5f)).FlexWidth().Height(444).Backed(Kit.Recess)
            )
            .Named(nameof(CollectionOverlay))
            .With(this);
    }

    static Picture StrokeSprite(int index) => Resources.Picture($"Events/trail-{index}");

    static SceneObject Header(CollectionEventToken config) =>
        Ui.Row(
                6,
                Ui.Image(config.HeroImage).Size(128, 96),
                Kit.Text(Lettering.Caption with { Size = 16 }, config.OverlayText.Key).FlexWidth()
            )
            .Padded(Edges.Symmetric(10, 4))
            .FlexWidth()
            .Height(112)
            .Backed(new Box(config.Tone.Deep, 16) { FillBottom = config.Tone.Lip })
            .Named("Header");

    // The trophy stands in the room that the top row's tooltip needs.
    static SceneObject Ladder() =>
        Ui.Column(0, Kit.Icon("trophy", 64).Floating().At(Anchor.Top, y: -8)).Padded(new Edges(Top: 72, Bottom: 8));
}
