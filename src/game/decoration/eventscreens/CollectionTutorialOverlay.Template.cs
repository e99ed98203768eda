/*
 * Builds the tutorial dialog for the running event, together with the animations that open and
 * close it. The constructor takes pictures, texts and tone from the event's config, stacks the
 * parts in one column and hands the dialog a button that fills it. That button gets its handler in
 * OnStart, in the other half of the class. The entry state is the animator's default, while the
 * exit state runs when Close plays it.
 */
namespace Game;

public sealed partial class CollectionTutorialOverlay
{
    readonly ButtonController _buttonController;
    readonly Animator _animator;

    public CollectionTutorialOverlay()
    {
        var config = CollectionEventTokenConfigs.ConfigFor(Dependencies.CollectionEventManager.Event);
        // One array supplies both the column's children and the order of their entry, so a part
        // added here is laid out and animated alike.
        SceneObject[] sequence =
        [
            Step(config.Tutorial1Image, config.TutorialText1, pictureFirst: true),
            Arrow(),
            Step(config.Tutorial2Image, config.TutorialText2, pictureFirst: false),
            Arrow(),
            Step(config.Tutorial3Image, config.TutorialText3, pictureFirst: true),
            Kit.Outlined(18, "tap_to_continue").Height(64),
        ];
        var title = Kit.Ribbon(Kit.Body(config.TutorialTitle.Key), config.Tone, width: 300, height: 64);
        var page = Ui.Column(6, [title, Ui.Space(8), .. sequence]).Named("Panel");

        new BaseDialogController(page)
            .Named(nameof(CollectionTutorialOverlay))
            .Holding(new ButtonController(Ui.Group("Face")).Named("ContinueButton").Fill().Into(out _buttonController))
            .With(this);

        // Darker than usual: the ladder behind it would show between the steps.
        BaseDialog.Darkener.Object.Get<Image>()!.Color = Palette.Darkener.WithAlpha(0.96f);

        _animator = Object.Add(new Animator());
        DeclareEntry(sequence);
        _animator
            .State(ExitState, seconds: 0.25f)
            .Scale(page, (0, 1), (1, 0.85f, Ease.InBack))
            .Alpha(this, (0, 1), (1, 0, Ease.InQuad));
    }

    static SceneObject Step(Picture picture, LocalizedString text, bool pictureFirst)
    {
        SceneObject image = Ui.Image(picture).Size(132, 110);
        SceneObject words = Kit.Text(Lettering.Body with { Font = Font.Bold }, text.Key).FlexWidth();
        return Ui.Row(8, pictureFirst ? [image, words] : [words, image])
            .Padded(new Edges(16, 0, 16, 6))
            .Size(Kit.DialogWidth, 140)
            .Backed(Kit.Panel)
            .Named("Step");
    }

    static SceneObject Arrow() => Kit.Icon("arrow-down", 34);

    void DeclareEntry(SceneObject[] sequence)
    {
        const float pop = 0.35f;
        var entry = _animator.State(EntryState, seconds: 1).AsDefault();
        foreach (var (index, part) in sequence.Index())
        {
            // Spreads the starts evenly over what the last pop leaves free, so that the last part
            // ends exactly at 1. With six parts they are 0, 0.13, 0.26, 0.39, 0.52 and 0.65, and
            // each pop overlaps the next ones. The division needs at least two parts.
            var start = (1 - pop) * index / (sequence.Length - 1);
            entry.Scale(part, (start, 0), (start + pop, 1, Ease.OutBack));
        }
    }
}
