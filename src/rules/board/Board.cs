namespace Game.Solitaire;

/// <summary>
/// One deal in play, and the only keeper of the rules. Each move has a test without side effects (<c>Can…</c>). A
/// refused move changes nothing, and a bad index is a refusal, never an error. The board keeps the piles it is given.
/// </summary>
public sealed partial class Board(
    string configId,
    string? instanceId,
    int level,
    Difficulty difficulty,
    int initialAvailableMoves,
    Pile stockpile,
    Pile waste,
    List<FoundationPile> foundationPiles,
    List<Pile> tableauPiles,
    bool hasExtraPile,
    bool hasSeenAllStockpileCards,
    int movesUsed
)
{
    readonly List<FoundationPile> _foundations = foundationPiles;
    readonly List<Pile> _tableau = tableauPiles;
    readonly List<BoardAction> _actions = [];
    int _movesUsed = movesUsed;

    public Board(
        int initialAvailableMoves,
        Pile stockpile,
        Pile waste,
        List<FoundationPile> foundationPiles,
        List<Pile> tableauPiles,
        bool hasExtraPile
    )
        : this(
            configId: "",
            instanceId: null,
            level: 0,
            Difficulty.Normal,
            initialAvailableMoves,
            stockpile,
            waste,
            foundationPiles,
            tableauPiles,
            hasExtraPile,
            hasSeenAllStockpileCards: false,
            movesUsed: 0
        ) { }

    public string ConfigId { get; } = configId;

    /// <summary>The designed deal that the cards come from; null for a random deal.</summary>
    public string? InstanceId { get; } = instanceId;

    public int Level { get; } = level;

    public Difficulty Difficulty { get; } = difficulty;

    /// <summary>The move budget, bought moves included.</summary>
    public int InitialAvailableMoves { get; set; } = initialAvailableMoves;

    /// <summary>The shortest solution the solver found; 0 when not known.</summary>
    public int MinMoves { get; set; }

    public float? SolverSuccessRate { get; set; }

    public float? SolverSolvabilityRate { get; set; }

    public Pile Stockpile { get; } = stockpile;

    public Pile Waste { get; } = waste;

    public IReadOnlyList<FoundationPile> FoundationPiles => _foundations;

    public IReadOnlyList<Pile> TableauPiles => _tableau;

    /// <summary>The last column was added by <see cref="EnableExtraPile"/>.</summary>
    public bool HasExtraPile { get; set; } = hasExtraPile;

    /// <summary>The stock has been drawn empty at least once.</summary>
    public bool HasSeenAllStockpileCards { get; set; } = hasSeenAllStockpileCards;

    public int MovesLeft => InitialAvailableMoves - _movesUsed;

    /// <summary>Every card but the category cards that head a foundation.</summary>
    internal IEnumerable<ICard> Cards =>
        new[] { Stockpile, Waste }.Concat(_foundations).Concat(_tableau).SelectMany(pile => pile.Cards);

    public void AddMoves(int count) => InitialAvailableMoves += count;

    public void SetMinMoves(int value) => MinMoves = value;

    public void SetSolverRates(float? successRate, float? solvabilityRate) =>
        (SolverSuccessRate, SolverSolvabilityRate) = (successRate, solvabilityRate);

    /// <summary>The same position as a game of its own, with a new budget and no history.</summary>
    public Board Clone(int initialAvailableMoves) =>
        new(
            ConfigId,
            InstanceId,
            Level,
            Difficulty,
            initialAvailableMoves,
            Stockpile.Clone(),
            Waste.Clone(),
            _foundations.ConvertAll(slot => slot.Clone()),
            _tableau.ConvertAll(pile => pile.Clone()),
            HasExtraPile,
            hasSeenAllStockpileCards: false,
            movesUsed: 0
        );

    public override string ToString() =>
        $"Board(level={Level}, difficulty={Difficulty}, configId={ConfigId}, instanceId={InstanceId ?? "(random)"}, "
        + $"moves={InitialAvailableMoves}, stockpile={Stockpile.Cards.Count}, waste={Waste.Cards.Count}, "
        + $"foundations={_foundations.Count}, "
        + $"wordCategories={CountCategories<WordCard>()}, iconCategories={CountCategories<IconCard>()}, "
        + $"tableau=[{string.Join(",", _tableau.Select(pile => pile.Cards.Count))}])";

    int CountCategories<TCard>()
        where TCard : ICard => Cards.OfType<TCard>().DistinctBy(card => card.CategoryKey).Count();
}
