/*
 * Builds the lives dialog: a large heart, a row of small ones, a well with the info and the timer,
 * and the buttons to buy or to watch a video. Simple parts are made by the field initialisers; the
 * constructor then joins them, so a part must exist before the group that holds it.
 */
namespace Game;

public sealed partial class HeartsReplenishDialog
{
    /// <summary>
    /// Held by the finished dialog rather than placed among its contents, as it fills the area and
    /// lies over another counter.
    /// </summary>
    readonly CurrencyCoinOverlapController _coinRow = new();
    readonly Label _title = Kit.Body();
    readonly Label _count = Kit.Outlined(50, on: Palette.Hard).Named("Count").At(0, 6);
    /// <summary>
    /// Has the same place in the heart as the count, so the two would overlap if both were active.
    /// </summary>
    readonly SceneObject _infinite = Kit.Glyph("infinity", 70, Palette.Hard).At(0, 6);
    /// <summary>
    /// One icon for each life, so the row follows MaxHearts.
    /// </summary>
    readonly List<Image> _lives = [.. Enumerable.Range(0, Hearts.MaxHearts).Select(_ => Kit.Icon("heart", 32))];
    readonly ParticleSystem _sparks = Effects.Sparks(count: 18, reach: 70);
    readonly Label _info = Kit.Body().Named("Info");
    readonly Label _timer = Kit.Text(Lettering.Strong(22)).Named("Timer");
    readonly ButtonController _videoButton = Kit.VideoButton("lives_video").Named("VideoButton").Width(260);
    readonly ButtonController _closeButton = Kit.CloseButton();
    readonly ButtonController _buyButton;
    readonly SceneObject _heart;
    readonly SceneObject _timerGroup;
    readonly Label _price;

    public HeartsReplenishDialog()
    {
        // Combines other instance fields, which a field initialiser may not refer to.
        _heart = Kit.Icon("heart", 128).Holding(_count, _infinite);
        _timerGroup = Ui.Row(6, Kit.Icon("clock", 26), _timer);
        _buyButton = Kit.CoinButton("lives_refill", out _price).Named("BuyButton").Width(260);
        Kit.Dialog(
                _title,
                Palette.Hard,
                _closeButton,
                Ui.Group("Heart", Kit.Glow(210), _heart, _sparks).Size(122),
                Ui.Row(6, [.. _lives]),
                // Of one height with and without the timer, so that the buttons stay under the pointer.
                Kit.Well(_info, _timerGroup).Padded(8).Height(82),
                _buyButton,
                _videoButton
            )
            .Holding(_coinRow)
            .With(this);
    }
}
