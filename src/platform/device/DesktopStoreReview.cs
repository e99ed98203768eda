using Framework;

namespace Platform;

/// <summary>A review is written on the game's store page, so none is offered while no page is set.</summary>
public sealed class DesktopStoreReview(Uri? storePage) : IStoreReview
{
    public Task<bool> RequestReviewFlow() => Task.FromResult(storePage is not null);

    public void LaunchReviewFlow() => OpenStorePage();

    public void OpenStorePage()
    {
        if (storePage is not null)
            App.Current.Host.OpenUrl(storePage.AbsoluteUri);
    }
}
