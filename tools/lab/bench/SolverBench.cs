/*
 * Generates a hundred boards of the level with key 200, timing each, and solves the first twelve
 * three times over. The first pass counts steps through StepCounter, the second times the solver
 * as it comes, and the third times it with ExactPositions. Steps over the second pass's time give
 * the speed, and the third time over the second gives the speedup.
 */
using Driver;
using Game.Solitaire;
using Vantrel.FileStore;

namespace Lab;

/// <summary>
/// How fast the solver plays, and how long a player can have to wait for a board, on the largest level.
/// </summary>
sealed class SolverBench : Bench
{
    const int Boards = 100;
    const int SolvedBoards = 12;

    protected override IEnumerable<Figure> Measure()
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
                Milliseconds(() => boards.Add(generator.GenerateRandom(largest, new Random(seed), largest.Level)))
            )
            .ToList();
        // The query has to be run by ToList before this, as generating the boards is what fills
        // the list.
        boards = boards[..SolvedBoards];

        var counter = new StepCounter();
        // This pass is not timed, and it also warms the solver up for the two that are.
        SolveAll(new() { Remember = counter.Watch });
        var hashed = Milliseconds(() => SolveAll(new()));
        var exact = Milliseconds(() => SolveAll(new() { Remember = board => new ExactPositions(board) }));

        // Times are in milliseconds, hence the 1000 for steps per second. Of the hundred waits,
        // Percentile sorts them and takes the 95th shortest.
        return
        [
            new("solver_steps_per_s", counter.Steps / hashed * 1000, "steps/s"),
            new("solver_speedup", exact / hashed, "x"),
            new("board_ready_p95_ms", Percentile(waits, 0.95), "ms"),
        ];

        // The same seed for each board and pass keeps the solver's random numbers alike, so that
        // the passes can be compared.
        void SolveAll(BoardSolver solver) =>
            boards.ForEach(board => solver.Solve(board, new Random(1), useExtraPile: false));
    }

    sealed class StepCounter : IVisitedPositions
    {
        HashedPositions? _play;

        public long Steps { get; private set; }

        public IVisitedPositions Watch(Board board)
        {
            // New positions for the new board, while Steps keeps counting across boards.
            // AddCurrent relies on this having been called first.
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
