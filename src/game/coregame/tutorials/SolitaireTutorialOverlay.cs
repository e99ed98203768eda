/*
 * Assembles a tutorial dialog from the title, tone, scene and rules that a derived class passes to
 * the constructor. The button, the click handler and the back key all lead to OnTapped, which
 * starts Close without awaiting it. Close plays the exit state and then resolves the controller
 * with true. Derived classes build their scenes with Card and PictureCard.
 */
namespace Game;

/// <summary>
/// Explains a rule with a little scene that plays over and over, and a few lines. Any tap closes it, and so does the
/// back key.
/// </summary>
public abstract class SolitaireTutorialOverlay : DialogController<bool>
{
    const string ExitState = "TutorialOverlayExit";

    static readonly Box Table = new(Palette.Felt, 16) { FillBottom = Palette.FeltDeep, Rim = (2, Palette.FeltDeep) };

    readonly Animator _animator = new();
    bool _closing;

    protected SolitaireTutorialOverlay(
        string title,
        Tone tone,
        SceneObject scene,
        params (string Icon, string Key)[] rules
    )
    {
        var button = Kit.PrimaryButton("tutorial_got_it").Named("ContinueButton");
        button.SetHandler(OnTapped);
        var dialog = Kit.Dialog(
            Kit.Body(title),
            tone,
            closeButton: null,
            [scene.FlexWidth().Backed(Table), .. rules.Select(rule => Kit.IconLine(rule.Icon, rule.Key)), button]
        );
        dialog.With(this).With(_animator).With(new ClickHandlerController(OnTapped));
        AnswerBackKey(OnTapped);

        // Not a default state, so it stays idle until Close plays it by name.
        _animator
            .State(ExitState, seconds: 0.25f)
            .Scale(dialog.Dialog, (0, 1), (1, 0.6f, Ease.InBack))
            .Alpha(dialog, (0.3f, 1), (1, 0));
    }

    public async Task Close()
    {
        if (_closing)
            return;
        // Set before the first await, so a second tap during the exit returns at once and cannot
        // resolve the dialog twice.
        _closing = true;
        // A tween still running on the panel would compete with the exit state's scale track.
        BaseDialog.Dialog.KillTweens();
        await _animator.PlayAsync(ExitState);
        // The overlay may have been destroyed while the exit played.
        if (!IsDestroyed)
            Resolve(true);
    }

    /// <summary>A small card for a scene.</summary>
    protected static SceneObject Card(Color face, string picture, float width = 54) =>
        Ui.Group("Card", Ui.Picture(picture).Size(width * 0.7f))
            .Size(width, width * 4 / 3)
            .Backed(new Box(face, width / 8) { Rim = (1, face.Darker(0.2f)), Lip = (2, Palette.Shadow) });

    /// <summary>
    /// The default width of 54 makes a card of 54 by 72, the size that the joker scene gives its
    /// card back.
    /// </summary>
    protected static SceneObject PictureCard(string key, float width = 54) =>
        Card(Palette.Paper, $"Cards/Icons/Images/category_icon_{key}", width);

    protected override void OnStart()
    {
        base.OnStart();
        BaseDialog.Darkener.FadeIn().Forget();
    }

    void OnTapped() => Close().Forget();
}
