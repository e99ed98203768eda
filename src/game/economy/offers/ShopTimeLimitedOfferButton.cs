/*
 * Shows the weekly offer's icon and countdown on a button that opens the offer's dialog. SetUp
 * runs under the watch begun in OnCreate, and again whenever the timer expires while the component
 * is enabled.
 */
namespace Game;

/// <summary>The home page's way to the weekly offer. It turns to the next offer when its countdown ends.</summary>
public sealed class ShopTimeLimitedOfferButton : Component
{
    readonly ButtonController _buttonController;
    readonly Image _image = Ui.Image();
    readonly TimeLimitedOfferTimer _limitedOfferTimer;

    public ShopTimeLimitedOfferButton() =>
        _buttonController = ShopKit
            .SideButton(Palette.SuperHard, _image, Kit.Body().Into(out var time))
            .Named("OfferButton")
            .With(_limitedOfferTimer = new(time))
            .With(this);

    public static void OpenShopOfferDialog() =>
        Dependencies.Presenter.Show<ShopOfferDialog, ShopOfferDialogResult>().Forget();

    public void SetUp()
    {
        _buttonController.SetHandler(OpenShopOfferDialog);
        // Without an offer the button keeps its last picture, and the timer is not set up again.
        if (Dependencies.ShopManager.GetLimitedTimeOffer() is not { } offer)
            return;
        _limitedOfferTimer.SetUp(offer.TimeRemaining);
        _image.Picture = ShopThemeDictionary.Get(offer.Offer).HomeButtonSprite;
    }

    protected override void OnCreate() => Reactive.Scope(this).Watch(SetUp);

    /// <summary>
    /// The timer stops itself before it raises this event, so SetUp can start it afresh with the
    /// next offer's time.
    /// </summary>
    protected override void OnEnable() => _limitedOfferTimer.OnExpired += SetUp;

    protected override void OnDisable() => _limitedOfferTimer.OnExpired -= SetUp;
}
