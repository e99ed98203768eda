namespace Game.Solitaire;

/// <summary>How the randomised plays of one solve ended.</summary>
public sealed class RandomSampleStats
{
    const int MaxMovesMark = -3;
    const int ExhaustedMark = -1;

    public int Attempted => Results.Count;

    public int Succeeded => Results.Count(result => result >= 0);

    /// <summary>Always 0: samples are played without a budget.</summary>
    public int BudgetHit => 0;

    public int MaxMovesHit => Results.Count(result => result == MaxMovesMark);

    public int Exhausted => Results.Count(result => result == ExhaustedMark);

    /// <summary>For each play in order: its moves when it won, -3 when it ran too long, -1 at a dead end.</summary>
    public List<int> Results { get; } = [];

    internal void Add(BoardSolver.PlayResult play) =>
        Results.Add(
            play.Outcome switch
            {
                BoardSolver.Outcome.Won => play.Moves,
                BoardSolver.Outcome.MaxMoves => MaxMovesMark,
                _ => ExhaustedMark,
            }
        );
}
