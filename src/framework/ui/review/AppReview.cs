namespace Framework;

/// <summary>Asks the player for a review in the store. A failure is a warning in the log, and nothing more.</summary>
public static class AppReview
{
    static readonly AppLocal<IStoreReview?> CurrentStore = new();

    /// <summary>Set by the platform at start-up.</summary>
    public static IStoreReview Store
    {
        get => CurrentStore.Value ?? throw new InvalidOperationException("No store review is set.");
        set => CurrentStore.Value = value;
    }

    public static void Request()
    {
        try
        {
            LaunchWhenGranted(Store.RequestReviewFlow()).Forget();
        }
        catch (Exception failure)
        {
            Log.Warning($"[AppReview] Android request failed: {failure.Message}");
        }
    }

    /// <param name="iosAppStoreId">Not used: the platform knows its own store's page.</param>
    public static void OpenStorePage(string? iosAppStoreId = null) => Store.OpenStorePage();

    static async Task LaunchWhenGranted(Task<bool> request)
    {
        try
        {
            if (await request.Catch(_ => false))
                Store.LaunchReviewFlow();
        }
        catch (Exception failure)
        {
            Log.Warning($"[AppReview] Android launch failed: {failure.Message}");
        }
    }
}
