/*
 * Plays a soak from one seed for a given number of inputs and turns the outcome into an exit code.
 * A run that reaches its end prints its totals and gives 0. An InvalidOperationException goes to
 * the error stream, leaves a picture named after the seed, and gives 1.
 */
using Driver;

namespace Lab;

/// <summary>Runs a soak from the command line. A failure also leaves a picture of the screen.</summary>
static class SoakRun
{
    public static int Run(int seed, int inputs)
    {
        using var soak = new Soak(seed);
        try
        {
            soak.Run(inputs);
        }
        catch (InvalidOperationException failure)
        {
            Console.Error.WriteLine(failure);
            soak.SavePicture($"artifacts/soak/seed-{seed}.png");
            return 1;
        }
        Console.WriteLine(
            $"Seed {seed}: {soak.Inputs} inputs, {soak.Moves} moves, {soak.LevelsWon} levels won, {soak.Restarts} restarts, "
                + $"{soak.Crashes} crashes, {soak.CutOffCrashes} after the disk died and {soak.RefusalCrashes} after it refused writes (losing at most {soak.MostInputsLost} inputs)."
        );
        return 0;
    }
}
