namespace Framework;

/// <summary>The store's way of asking the player for a review.</summary>
public interface IStoreReview
{
    /// <summary>Asks whether a review can be offered now.</summary>
    Task<bool> RequestReviewFlow();

    /// <summary>Offers the review, after a request that was granted.</summary>
    void LaunchReviewFlow();

    void OpenStorePage();
}
