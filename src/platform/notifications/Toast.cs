/*
 * Shows one clickable message that slides in from above the top edge and out again. Creation
 * starts the slide and follows the window's focus, which starts or cancels the countdown. A click
 * and the end of the countdown both lead to Dismiss, which slides the toast out and then destroys
 * it; destruction ends the focus subscription.
 */
using Game;

namespace Platform;

/// <summary>
/// A message that slides in at the top. It leaves when clicked, or after a while in front of the player.
/// </summary>
public sealed class Toast : Component
{
    const double SecondsOnShow = 6;
    const float SlideSeconds = 0.35f;
    const float HiddenY = 140;
    const float ShownY = -10;

    IDisposable? _timer;
    bool _isLeaving;

    public Toast(string title, string text)
    {
        var body = Lettering.Body with { Size = 13, MinSize = 10, MaxLines = 3, Alignment = Anchor.Left };
        var button = new ButtonController(
            Ui.Row(
                    10,
                    Ui.Picture("Brand/icon").Size(52),
                    Ui.Column(
                            1,
                            Ui.Text(Lettering.Strong(15) with { Alignment = Anchor.Left }, title),
                            Ui.Text(body, text)
                        )
                        .Stretching()
                        .Width(252)
                )
                .Padded(new Edges(12, 6, 14, 9))
                .Backed(Kit.Tile)
                .Shadowed(Palette.Shadow, drop: 4, blur: 5)
        );
        button.SetHandler(OnClick);
        this.Size(340, 88).At(Anchor.Top, y: HiddenY).Holding(button.Fill());
    }

    public event Action? Clicked;

    public void Dismiss()
    {
        // The countdown can still run out after a click, and that second call must not restart the
        // exit.
        if (_isLeaving)
            return;
        _isLeaving = true;
        // The entry slide may still be running and would pull Y the other way.
        this.KillTweens();
        this.TweenY(HiddenY, SlideSeconds).Eased(Ease.InBack).OnComplete(Object.Destroy);
    }

    protected override void OnCreate()
    {
        this.TweenY(ShownY, SlideSeconds).Eased(Ease.OutBack);
        App.Current.FocusChanged += OnFocusChanged;
        OnFocusChanged(App.Current.HasFocus);
    }

    protected override void OnDestroy() => App.Current.FocusChanged -= OnFocusChanged;

    void OnFocusChanged(bool focused)
    {
        // Each return of focus begins a full count: after 4 seconds in view and a spell away, 6
        // more follow.
        _timer?.Dispose();
        _timer = focused ? Timers.After(SecondsOnShow, Dismiss) : null;
    }

    void OnClick()
    {
        Clicked?.Invoke();
        Dismiss();
    }
}
