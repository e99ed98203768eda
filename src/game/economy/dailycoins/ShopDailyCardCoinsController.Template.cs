/*
 * Builds the daily coins card: a header with the countdown, a panel with the picture and the
 * coins, a note and the watch button. The constructor only lays the parts out. The amount, the
 * picture, the note and what is visible are filled in from OnStart on, through UpdateCard and
 * ShowState.
 */
namespace Game;

public sealed partial class ShopDailyCardCoinsController
{
    const string ClaimableCoins = "Shop/video-coins";
    const string NonClaimableCoins = "Characters/pip-sleepy";

    readonly Image _visual = Ui.Image();
    readonly TextFormatter _coinsAmount;
    readonly Label _infoText = Kit.Note();
    readonly SceneObject _timerContainer;
    readonly Label _timerText;
    readonly ButtonController _buttonController;
    /// <summary>
    /// Hidden while claims are locked, since the stored count is already back at 5 by then and
    /// would promise videos too early.
    /// </summary>
    readonly BadgeController _availableCount = new();
    readonly SceneObject[] _fadedWhileLocked;

    public ShopDailyCardCoinsController()
    {
        // Made ahead of the card because the header takes it in as a child.
        _timerContainer = Kit.Countdown(out _timerText).At(Anchor.Right, -10, 1);
        _buttonController = Kit.Button(
                Palette.Sky,
                Kit.Icon("video", 28),
                Kit.Outlined(18, "daily_coins_watch", Palette.Sky)
            )
            .Holding(_availableCount.CenteredOn(Anchor.TopRight, -6, -3))
            .Named("WatchButton")
            .Size(160, 46)
            .At(Anchor.BottomRight, -10, 5);
        var coins = ShopKit.Coins(22, out _coinsAmount).At(Anchor.Bottom, y: 3);
        // ShowState dims just these two while locked; the picture is swapped instead, and the note
        // and the countdown stay readable.
        _fadedWhileLocked = [coins, _buttonController];
        ShopKit
            .Card(
                ShopKit.Header(
                    Palette.Gold,
                    ShopKit.HeaderTitle(19, Palette.Gold, "daily_coins_title"),
                    _timerContainer
                ),
                bodyHeight: 110,
                Ui.Group("Panel", ShopKit.Shine(110), _visual.Size(104, 82).At(Anchor.Top), coins)
                    .Size(164, 110)
                    .At(Anchor.Left, x: 3),
                _infoText.Size(160, 40).At(Anchor.TopRight, -10, -8),
                _buttonController
            )
            .Named("DailyCoins")
            .With(this);
    }
}
