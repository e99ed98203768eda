/*
 * Times board generation and solving on the level with key 200 and yields three figures. A hundred
 * boards are generated from seeds 0 to 99, each timed alone, and the first twelve are then solved
 * in three passes: one that counts steps, one with the solver's default memory, and one with
 * ExactPositions. The step count comes from a pass of its own, so counting does not weigh on the
 * timed ones.
 */
using System.Diagnostics;
using Driver;
using Game.Solitaire;
using Vantrel.FileStore;

namespace Lab;

/// <summary>How fast the solver plays, and how long a player can have to wait for a board, on the largest level.</summary>
public static class SolverBench
{
    const int Boards = 100;
    const int SolvedBoards = 12;

    public static IEnumerable<(string Name, double Value, string Unit)> Run()
    {
        using var app = new TestApp();
        var content = new CardContentManager();
        app.Await(content.PreloadAsync());
        var configs = app.Await(FileStore.GetResource(Game.LevelManager.ConfigsPath));
        var largest = configs.GetEntryOrThrow<LevelConfigDto>("200").Value;
        var generator = new BoardGenerator(new(), new(content), new(content), new());

        List<Board> boards = [];
        var waits = Enumerable
            .Range(0, Boards)
            .Select(seed =>
                Seconds(() => boards.Add(generator.GenerateRandom(largest, new Random(seed), largest.Level)))
            )
            .Order()
            .ToList();
        // ToList above has already run the lazy query, so all the boards exist here, in seed
        // order; sorting touched only the waits.
        boards = boards[..SolvedBoards];

        var counter = new StepCounter();
        SolveAll(new() { Remember = counter.Watch });
        var hashed = Seconds(() => SolveAll(new()));
        var exact = Seconds(() => SolveAll(new() { Remember = board => new ExactPositions(board) }));

        // The waits are sorted, so index 100 * 95 / 100 = 95 picks the 96th shortest; times 1000
        // turns seconds into milliseconds.
        return
        [
            ("solver_steps_per_s", counter.Steps / hashed, "steps/s"),
            ("solver_speedup", exact / hashed, "x"),
            ("board_ready_p95_ms", waits[Boards * 95 / 100] * 1000, "ms"),
        ];

        // A new Random(1) for each board gives every pass the same random numbers, which lets
        // steps from one pass be divided by the time of another.
        void SolveAll(BoardSolver solver) =>
            boards.ForEach(board => solver.Solve(board, new Random(1), useExtraPile: false));
    }

    static double Seconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    sealed class StepCounter : IVisitedPositions
    {
        HashedPositions? _play;

        /// <summary>
        /// Runs on over all the boards, since Watch replaces only the positions.
        /// </summary>
        public long Steps { get; private set; }

        public IVisitedPositions Watch(Board board)
        {
            _play = new(board);
            return this;
        }

        public bool AddCurrent()
        {
            Steps++;
            return _play!.AddCurrent();
        }
    }
}
