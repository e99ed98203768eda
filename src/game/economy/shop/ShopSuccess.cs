namespace Game;

/// <summary>Shows and pays the pending reward of a purchase or a video.</summary>
static class ShopSuccess
{
    /// <summary>This very reward, not the oldest one: a player who was short of coins is waiting for it.</summary>
    public static Task Show(RewardsManager.PendingReward reward, SuccessScreenVariant variant) =>
        SuccessScreen.Present(screen => Run(screen, reward, variant).Forget());

    static async Task Run(SuccessScreen screen, RewardsManager.PendingReward reward, SuccessScreenVariant variant)
    {
        screen.SetUp(reward, variant);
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
