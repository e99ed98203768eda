/*
 * Builds the dialog with an empty message, which SetUp fills to suit the product.
 * RemoveAdsPurchaseController calls SetUp while showing it and then waits until the continue
 * button resolves the result.
 */
namespace Game;

/// <summary>Thanks the player for buying an ad removal.</summary>
public sealed class RemoveAdsSuccessDialog : DialogController<RemoveAdsSuccessDialogResult>
{
    readonly ButtonController _closeButton;
    readonly Label _successText;
    readonly ParticleSystem _confetti = Effects.Confetti(40);

    /// <summary>
    /// With no close button in the frame, the continue button is this layout's one way out, so
    /// OnStart must give it a handler.
    /// </summary>
    public RemoveAdsSuccessDialog() =>
        Kit.Dialog(
                Kit.Body("remove_ads_success_title"),
                Palette.Sea,
                closeButton: null,
                Kit.Illustration("Characters/pip-happy").Holding(Kit.Icon("no-ads", 62).At(66, -36)),
                Kit.Well(Kit.Body().Into(out _successText)),
                Kit.PrimaryButton("continue").Named("ContinueButton").Into(out _closeButton)
            )
            .Holding(_confetti.At(0, 60))
            .With(this);

    /// <summary>
    /// Throws for a product other than these two. TryPurchase checks for the same pair before
    /// buying, so a further ad removal needs an entry in both places.
    /// </summary>
    public void SetUp(ShopProduct product) =>
        _successText.SetLocalizedText(
            product switch
            {
                ShopProduct.NoAds => new("remove_ads_success_forever"),
                ShopProduct.NoAds30Days => new("remove_ads_success_30_days"),
                _ => throw new ArgumentOutOfRangeException(nameof(product), product, null),
            }
        );

    protected override void OnStart()
    {
        base.OnStart();
        _closeButton.SetHandler(() => Resolve(RemoveAdsSuccessDialogResult.Close));
        _confetti.Play();
    }
}
