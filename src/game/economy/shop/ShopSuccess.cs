namespace Game;

/// <summary>Shows and pays the pending reward of a purchase or a video.</summary>
static class ShopSuccess
{
    public static Task Show(SuccessScreenVariant variant) =>
        SuccessScreen.Present(screen => Run(screen, variant).Forget());

    static async Task Run(SuccessScreen screen, SuccessScreenVariant variant)
    {
        screen.SetUp(variant, Difficulty.Normal);
        await screen.AnimateLogoIn();
        // The counters that the rewards fly to are on the home page.
        if (Dependencies.Presenter.TryGetOverlay<MainScreenController>(out var main))
        {
            main.TabBarController.SetActiveTab(MainScreenController.HomePage);
            main.SlideTo(MainScreenController.HomePage);
        }
        await screen.AnimateRewardsIn();
    }
}
