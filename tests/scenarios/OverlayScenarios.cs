/*
 * Plays the overlays that lie above the game: a success screen that pays queued rewards, a win's
 * celebration, an unlock overlay and a forced button press. Each scenario launches its own game,
 * opens an overlay through the Presenter or by winning a level, and taps at chosen moments. What
 * the wallet holds is compared with what the home badges show, because the two may differ while an
 * overlay is up.
 */
using Framework;
using Game;

namespace Tablorn.Scenarios;

/// <summary>The overlays that reward and teach.</summary>
public sealed class OverlayScenarios
{
    static Presenter Presenter => Dependencies.Presenter;

    [Fact]
    public void The_success_screen_pays_the_oldest_reward_at_once_and_the_counters_wait_for_its_particles()
    {
        using var game = TestGame.Launch(level: 2);
        var rewards = Dependencies.RewardsManager;
        rewards.AddPendingRewards(
            new(Coins: 1234, Stars: 3, InfiniteHeartsMinutes: 90, Joker2: 2),
            CoinsGainedSource.Shop
        );
        // This second reward shows that the screen pays one entry only: its 7 coins must still be
        // pending at the end.
        rewards.AddPendingRewards(new(Coins: 7), CoinsGainedSource.RvDailyCoins);

        var closed = SuccessScreen.Present(SuccessScreenVariant.Purchase);
        game.Wait(5);
        Assert.Equal(["+1<space=0.15em>234", "+3", "+1h 30m", "+2"], game.Texts("SuccessScreen/Rewards"));
        // The wallet has 1000 + 1234 = 2234 coins already, while the badges keep the old 1000
        // until the screen has gone.
        Assert.Equal((2234, 3), (game.Coins, game.Stars));
        Assert.Equal((1000, 0), (game.Home.CoinBadge.Amount, game.Home.StarBadge.Amount));

        game.DoubleTap("BackgroundButton");
        game.Await(closed);
        game.Step();
        Assert.Equal((2234, 3), (game.Home.CoinBadge.Amount, game.Home.StarBadge.Amount));
        Assert.Equal(7, rewards.GetPendingRewards()?.Rewards.Coins);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6)]
    [InlineData(2.7)]
    [InlineData(3.1)]
    [InlineData(3.6)]
    public void A_win_is_paid_and_ends_at_home_whenever_its_celebration_is_tapped_away(double seconds)
    {
        using var game = TestGame.Launch(level: 2);
        game.StartLevel();
        game.PlayToWin();
        game.WaitFor<SuccessScreen>();
        // Read before the tap, so the final equality shows that leaving early neither loses nor
        // repeats the pay.
        var coins = game.Coins;

        game.Wait(seconds);
        game.Tap("BackgroundButton");
        game.SeeWinThrough();
        game.Wait(1);

        // Without this check, a win that paid nothing would pass the equality below.
        Assert.True(coins > 1000);
        Assert.Equal((coins, coins, 1), (game.Coins, game.Home.CoinBadge.Amount, game.Home.StarBadge.Amount));
        Assert.Equal(3, game.StartLevel().Board.Level);
    }

    [Fact]
    public void One_tap_completes_a_line_of_an_unlock_overlay_and_taps_while_it_leaves_do_nothing()
    {
        using var game = TestGame.Launch(level: 2);
        var closed = Presenter.Show<UnlockOverlayJoker1, bool>();
        var line = game.WaitFor<Typewriter>().Object.Get<Label>()!;
        var first = line.Text;

        game.Tap("TapArea");
        Assert.Equal((first, int.MaxValue), (line.Text, line.VisibleCharacters));
        game.Tap("TapArea");
        Assert.NotEqual(first, line.Text);

        // Taps go on until the overlay has closed, 60 at the most. The result must still be false
        // after them.
        for (var frame = 0; frame < 60 && !closed.IsCompleted; frame++)
            game.TapAt(Screen.Size / 2);
        Assert.False(game.Await(closed, seconds: 0));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_forced_press_lets_only_its_button_through_and_always_lowers_it_again(
        bool passthrough,
        bool isCalledOff
    )
    {
        using var game = TestGame.Launch(level: 2);
        var button = game.Find("RoomsButton").GetInChildren<ButtonController>()!;
        var (presses, order) = (0, button.Object.EffectiveSortOrder);
        button.SetHandler(() => presses++);

        var closed = Presenter.Show<ForcePressOverlay, bool>(overlay =>
            overlay.Target(button, button, passthrough: passthrough)
        );
        game.Wait(1);
        Assert.Equal(passthrough, game.CanTap(game.Home.HeartBadge));
        // Called off, the overlay ends with no press, so the tap below is the first in this row
        // too and presses is 1 in each.
        if (isCalledOff)
            game.Find<ForcePressOverlay>().Resolve(true);
        game.Tap(button);

        Assert.True(game.Await(closed));
        Assert.Equal((1, order), (presses, button.Object.EffectiveSortOrder));
    }
}
