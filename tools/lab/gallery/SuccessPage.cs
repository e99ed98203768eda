using Driver;
using Framework;
using Game;

namespace Lab;

/// <summary>The success screen: a win from its first burst to the flying coins, and the other three variants.</summary>
sealed class SuccessPage : GalleryPage
{
    static readonly (SuccessScreenVariant Variant, Rewards Rewards)[] Others =
    [
        (SuccessScreenVariant.Purchase, new(Coins: 12500, InfiniteHeartsMinutes: 90, Joker1: 3, Joker2: 3, Joker3: 12)),
        (SuccessScreenVariant.RewardReceived, new(Coins: 400)),
        (SuccessScreenVariant.DecoLightReward, new(Coins: 250)),
    ];

    public override void Shoot(Studio studio)
    {
        using var game = studio.Launch(level: 7, stars: 3);
        foreach (var difficulty in Enum.GetValues<Difficulty>())
            ShootWin(studio, game, difficulty);
        foreach (var (variant, rewards) in Others)
        {
            Dependencies.RewardsManager.AddPendingRewards(rewards, CoinsGainedSource.Shop);
            var closed = SuccessScreen.Present(variant);
            studio.SnapAfter(game, 1.2, $"{variant}");
            game.Tap("BackgroundButton");
            game.Await(closed);
        }
    }

    static void ShootWin(Studio studio, TestGame game, Difficulty difficulty)
    {
        Dependencies.RewardsManager.AddPendingRewards(new(Coins: 27, Stars: 1), CoinsGainedSource.LevelCompleted);
        var closed = Dependencies.Presenter.Show<SuccessScreen, bool>(shown =>
            shown.SetUp(SuccessScreenVariant.CoreGame, difficulty)
        );
        var screen = game.WaitFor<SuccessScreen>();
        var isInDetail = difficulty == Difficulty.Normal;
        game.Await(screen.AnimateLogoIn());
        if (isInDetail)
            studio.SnapAfter(game, 0.1, "burst");
        studio.SnapAfter(game, 1.3, $"{difficulty}");
        game.Await(screen.AnimateRewardsIn());
        if (isInDetail)
        {
            studio.Snap(game, "rewards");
            studio.SnapAfter(game, 0.95, "flight");
        }
        game.Await(closed);
    }
}
