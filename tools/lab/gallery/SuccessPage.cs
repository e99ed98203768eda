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
        using var game = studio.Launch(level: 2, stars: 3);
        game.StartLevel();
        game.PlayToWin();
        game.WaitFor<SuccessScreen>();
        studio.SnapAfter(game, 0.8, "burst");
        studio.SnapAfter(game, 1.3, "win");
        studio.SnapAfter(game, 1.9, "rewards");
        studio.SnapAfter(game, 0.8, "flight");
        game.SeeWinThrough();

        ShootTitle(studio, game, Difficulty.Hard);
        ShootTitle(studio, game, Difficulty.SuperHard);
        foreach (var (variant, rewards) in Others)
        {
            Dependencies.RewardsManager.AddPendingRewards(rewards, CoinsGainedSource.Shop);
            var closed = SuccessScreen.Present(variant);
            studio.SnapAfter(game, 1.2, $"{variant}");
            game.Tap("BackgroundButton");
            game.Await(closed);
        }
    }

    static void ShootTitle(Studio studio, TestGame game, Difficulty difficulty) =>
        studio.SnapDialog<SuccessScreen, bool>(
            game,
            $"{difficulty}",
            screen =>
            {
                screen.SetUp(SuccessScreenVariant.CoreGame, difficulty);
                screen.AnimateLogoIn().Forget();
            },
            seconds: 2.2
        );
}
