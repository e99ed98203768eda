/*
 * Plays deals through the level runner and checks what a loss and a win do to lives, level,
 * attempt number and pending rewards. Each test starts a game, hands the runner a result and then
 * reads the new state from the shared Economy fixture.
 */
using Game;
using Game.Solitaire;

namespace Tablorn.UnitTests;

public sealed class LevelRunnerTests
{
    [Fact]
    public void A_lost_game_costs_a_life_and_the_level_is_tried_again()
    {
        using var app = new Economy();
        Assert.Equal(0, app.Runner.GetFirstAttemptFailRate());
        var prepared = app.Await(app.Runner.GetNextBoard().Task);

        var game = app.Await(app.Runner.StartNextGame());
        // The game has just been dealt and still holds its cards, so it counts as lost: lives go
        // from 5 to 4 and the attempt from 1 to 2.
        app.Runner.ProcessLevelResult(game, winCoins: 0);

        Assert.Same(prepared, game.Board);
        Assert.Equal((10, 4), (game.CardStreak.EarnedCoins, app.Hearts.AvailableHeartsCount()));
        Assert.Equal((1, 2, 1), (app.Levels.Level, app.Levels.NextAttempt, app.Runner.GetFirstAttemptFailRate()));
        Assert.Null(app.Rewards.GetPendingRewards());
        Assert.NotSame(prepared, app.Await(app.Runner.StartNextGame()).Board);
    }

    [Fact]
    public void A_won_game_moves_on_to_the_next_deal_and_its_reward_survives_a_crash()
    {
        using var app = new Economy();
        var first = app.Await(app.Runner.StartNextGame());

        // A board with four empty parts has nothing left to play, which makes this game a won one.
        app.Runner.ProcessLevelResult(new(Boards.Parse("_ / _ / _ / _")), winCoins: 57);
        app.Step();
        app.Restart(crash: true);

        Assert.Equal(new(new(Coins: 57, Stars: 1), CoinsGainedSource.LevelCompleted), app.Rewards.GetPendingRewards());
        Assert.Equal((2, 1, 5), (app.Levels.Level, app.Levels.NextAttempt, app.Hearts.AvailableHeartsCount()));
        Assert.NotEqual(first.Board.InstanceId, app.Await(app.Runner.StartNextGame()).Board.InstanceId);
    }
}
