using Driver;
using Framework;
using Game;

namespace Lab;

/// <summary>
/// The success screen: a win from its first burst to the flying coins, the first level's, and the other three variants.
/// </summary>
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
        ShootFirstWin(studio);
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

    /// <summary>The first level won, to the end of the film in which Pip jumps for joy.</summary>
    static void ShootFirstWin(Studio studio)
    {
        // The film is drawn by chance, and each start draws anew: the first start of a few that draws that film.
        const int Starts = 8;
        for (var start = 0; start < Starts; start++)
        {
            using var game = studio.Launch(level: 1);
            for (var restart = 0; restart < start; restart++)
                game.Restart();
            game.StartLevel();
            game.PlayToWin();
            game.WaitFor<SuccessScreen>();
            if (game.Find<KeyedVideoController>().VideoFile != "celebration-0.mp4")
                continue;
            studio.SnapAfter(game, 2.5, "first-win");
            return;
        }
        studio.Faults.Add($"None of {Starts} first wins showed the jump for joy.");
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
