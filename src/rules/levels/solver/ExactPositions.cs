namespace Game.Solitaire;

/// <summary>Remembers positions by their full text. Slow but beyond doubt: the yardstick for the hashes.</summary>
sealed class ExactPositions(Board board) : IVisitedPositions
{
    readonly HashSet<string> _seen = [];

    public bool AddCurrent() => _seen.Add(BoardSolver.StateKey(board));
}
