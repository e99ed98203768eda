/*
 * Feeds the game 3000 inputs per seed and requires over 100 moves, so an idle run cannot pass.
 */
namespace Tablorn.Scenarios;

public sealed class SoakScenarios
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_game_survives_a_restless_player(int seed)
    {
        using var soak = new Soak(seed);
        soak.Run(inputs: 3000);
        Assert.True(soak.Moves > 100, $"Only {soak.Moves} moves were played.");
    }
}
