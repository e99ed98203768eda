namespace Platform;

/// <summary>
/// The sort orders of what the platform draws: above every screen, and outside the presenter's stack. Only the
/// screen that demands an update lies higher.
/// </summary>
static class SystemLayer
{
    public const int Banner = 2_000_000_000;
    public const int FullScreenAd = Banner + 1000;
    public const int Sheet = Banner + 2000;
    public const int Toast = Banner + 3000;

    public static T Show<T>(T view, int layer)
        where T : INode
    {
        view.Object.SortOrder = layer;
        return App.Current.Scene.Root.AddChild(view);
    }
}
