namespace Game.Solitaire;

/// <summary>What the solver found out about a board.</summary>
public sealed class SolveResult
{
    /// <summary>The lengths of all won plays, shortest first.</summary>
    public List<int> Solutions { get; } = [];

    /// <summary>The plain greedy play won, or had no move to begin with.</summary>
    public bool MinimumExact { get; init; }

    /// <summary>Always false: the solver plays without a budget.</summary>
    public bool BudgetReached => false;

    public RandomSampleStats RandomSamples { get; } = new();

    /// <summary>The share of the solutions that stay within a budget.</summary>
    public float SuccessRate(int budget) => Share(Solutions.Count(moves => moves <= budget), Solutions.Count);

    /// <summary>The share of the samples that won, leaving out those that ran too long to tell.</summary>
    public float SolvabilityRate() => Share(RandomSamples.Succeeded, RandomSamples.Succeeded + RandomSamples.Exhausted);

    static float Share(int part, int whole) => whole == 0 ? 0 : (float)part / whole;
}
