namespace Game.Solitaire;

/// <summary>
/// A greedy player. It gives hints, and judges a deal by playing it many times with more and more of its choices left
/// to chance. It never searches, so it can miss a solution but cannot claim a false one.
/// </summary>
public sealed partial class BoardSolver
{
    public const int MaxMoves = 500;
    public const int MaxSamples = 99;
    public const double PerturbMin = 0.05;
    public const double PerturbMax = 0.5;

    const int UnlimitedBudget = 99999;
    const int Retries = 10;
    const double RetryPerturbStep = 0.04;

    public enum Outcome
    {
        Won,
        MaxMoves,
        Exhausted,
    }

    /// <summary>How a play remembers where it has been. Replaceable, to hold the hashes against exact keys.</summary>
    internal Func<Board, IVisitedPositions> Remember { get; init; } = board => new HashedPositions(board);

    /// <summary>Plays clones only. The result is a function of the board and the generator's state.</summary>
    public SolveResult Solve(Board board, Random? rng, bool useExtraPile)
    {
        rng ??= new Random(Seed: 0);
        var greedy = Play(perturb: 0);
        var result = new SolveResult { MinimumExact = greedy.Outcome == Outcome.Won || greedy.Moves == 0 };

        var won = Keep(greedy);
        for (var i = 0; i < Retries && !won && greedy.Moves > 0; i++)
            won = Keep(Play(PerturbMin + RetryPerturbStep * i));

        for (var i = 0; i < MaxSamples; i++)
        {
            var sample = Play(PerturbMin + (double)i / (MaxSamples - 1) * (PerturbMax - PerturbMin));
            result.RandomSamples.Add(sample);
            Keep(sample);
        }

        result.Solutions.Sort();
        return result;

        PlayResult Play(double perturb) => HeuristicPlay(board.Clone(UnlimitedBudget), rng, perturb, useExtraPile);

        bool Keep(PlayResult play)
        {
            if (play.Outcome == Outcome.Won)
                result.Solutions.Add(play.Moves);
            return play.Outcome == Outcome.Won;
        }
    }

    /// <summary>The move a sensible player would make, or null when the board is over or nothing helps.</summary>
    public Move? PeekNextMove(Board board, bool useExtraPile) => NextMeaningfulMove(board, useExtraPile);

    /// <summary>Makes the move that <see cref="PeekNextMove"/> names, and returns it.</summary>
    public Move? HintStep(Board board, bool useExtraPile)
    {
        var next = NextMeaningfulMove(board, useExtraPile);
        if (next is { } move)
            Apply(board, move);
        return next;
    }

    /// <summary>
    /// Plays a board to its end, making each move at random with the chance <paramref name="perturb"/>.
    /// </summary>
    internal PlayResult HeuristicPlay(Board board, Random rng, double perturb, bool useExtraPile)
    {
        var visited = Remember(board);
        for (var moves = 0; ; moves++)
        {
            if (board.IsWon())
                return new(Outcome.Won, moves);
            if (moves == MaxMoves)
                return new(Outcome.MaxMoves, moves);
            if (!board.HasProductiveMove(useExtraPile) || !visited.AddCurrent() || Choose() is not { } move)
                return new(Outcome.Exhausted, moves);
            Apply(board, move);
        }

        Move? Choose() =>
            perturb > 0 && rng.NextDouble() < perturb
                ? RandomMove(board, rng, useExtraPile)
                : PreferredMove(board, useExtraPile);
    }

    internal static bool Apply(Board board, Move move) =>
        move.Type switch
        {
            MoveType.DrawFromStockpile => board.DrawFromStockpile(),
            MoveType.ResetStockpile => board.ResetStockpile(),
            MoveType.FromWasteToFoundation => board.FromWasteToFoundation(move.X).Success,
            MoveType.FromWasteToTableau => board.FromWasteToTableau(move.X),
            MoveType.FromTableauToFoundation => board.FromTableauToFoundation(move.X, move.Y).Success,
            MoveType.FromTableauToTableau => board.FromTableauToTableau(move.X, move.Y).Success,
            _ => false,
        };

    static Move? RandomMove(Board board, Random rng, bool useExtraPile) =>
        GetCanonicalMoves(board, useExtraPile) is [_, ..] moves ? moves[(int)(rng.NextDouble() * moves.Count)] : null;

    /// <summary>How one play ended, and after how many moves.</summary>
    public readonly record struct PlayResult(Outcome Outcome, int Moves);
}
