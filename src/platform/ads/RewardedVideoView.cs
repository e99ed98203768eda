/*
 * Shows a looping film and grants the reward by time alone. The constructor builds the layout and
 * keeps the parts that change; OnStart launches Play, which runs the bar and the countdown, then
 * marks the reward as earned and swaps the warning for the collect button. The collect and corner
 * buttons both end in Close, which reports the flag as it stands, so leaving early earns nothing.
 */
using Framework;
using Game;

namespace Platform;

/// <summary>The rewarded video: a short film, a countdown, and the reward for whoever stays to its end.</summary>
public sealed class RewardedVideoView : AdView
{
    public const int Seconds = 5;

    readonly Label _status;
    readonly Image _progress;
    readonly Label _warning;
    readonly ButtonController _collectButton;

    public RewardedVideoView()
    {
        Frame(
            Ui.Group("Backdrop").Fill().Backed(new Box(Palette.CardBack) { FillBottom = Palette.Night }),
            Kit.Rays(620, Color.White.WithAlpha(0.12f)).At(0, 70),
            Kit.Outlined(28, "ad_video_title").Width(330).At(0, 232),
            Ui.Group(
                    "Screen",
                    new VideoController { VideoFile = "coast.mp4", Loop = true }
                        .Fill(7)
                        .Clipped(14)
                )
                .Size(340, 198)
                .Backed(new Box(Palette.Paper, 20))
                .At(0, 90),
            Ui.Group("Track", Ui.Image(Palette.Gold.Raised(Box.Round, lip: 2)).Fill(3).Into(out _progress))
                .Size(270, 20)
                .Backed(Kit.Capsule)
                .At(-12, -52),
            Kit.Icon("gift", 52).At(128, -46),
            Kit.Outlined(22).Width(330).At(0, -104).Into(out _status),
            Kit.Text(Lettering.Caption with { Size = 15 }, "ad_video_warning")
                .Width(280)
                .At(0, -152)
                .Into(out _warning),
            Kit.PrimaryButton("ad_video_collect").Named("CollectButton").At(0, -166).Hidden().Into(out _collectButton),
            Ui.Picture("Characters/pip-happy").Size(130, 143).At(Anchor.Bottom, y: 18)
        );
        _collectButton.SetHandler(Close);
    }

    protected override void OnStart() => Play().Forget();

    async Task Play()
    {
        const float emptyBar = 0.08f;
        var bar = _progress.Object;
        bar.AnchorMax = Anchor.TopRight with { X = emptyBar };
        // Not awaited: the bar runs beside the countdown, linear and of the same length, so both
        // end at about the same time.
        _ = bar.TweenAnchorMax(Anchor.TopRight, Seconds).Eased(Ease.Linear);
        // Shows 5, 4, 3, 2, 1 for a second each.
        for (var left = Seconds; left > 0; left--)
        {
            _status.Text = new LocalizedString("ad_video_countdown").With("seconds", left).Text;
            await Wait.Seconds(1);
            // The ad can be closed during the wait. Going on would touch the labels of a destroyed
            // view.
            if (IsDestroyed)
                return;
        }
        // Set before the collect button appears, so that from here on either button reports the
        // reward.
        IsRewardEarned = true;
        _status.Text = new LocalizedString("ad_video_earned").Text;
        (_warning.Object.Active, _collectButton.Object.Active) = (false, true);
        await _collectButton.PunchScale(0.12f, 0.3f);
    }
}
