namespace Game.Solitaire;

/// <summary>
/// Shows a board and lets the player act on it. Set <see cref="SolitaireBoard"/> and call <see cref="Render"/>, and
/// render again after every change that the view did not make itself. Its coordinates run from its centre, y up.
/// </summary>
public sealed partial class SolitaireBoardController : Component, IAppLogger
{
    readonly Dictionary<ICard, SolitaireCardController> _views = [];
    readonly Stack<SolitaireCardController> _pool = new();

    // The views of cards that have left the board, while they play their exit.
    readonly List<SolitaireCardController> _removing = [];
    readonly List<SolitairePlaceholderCardController> _placeholders = [];
    SolitairePlaceholderCardController? _stockSlot;
    Board? _placeholderBoard;
    CancellationTokenSource? _boardCts;
    int _zCounter;

    /// <summary>A card was moved, drawn or turned back by the player.</summary>
    public event Action? MoveApplied;

    public event Action? CardPlaced;

    /// <summary>A drop was refused on a face-up card.</summary>
    public event Action? InvalidMove;

    public event Action<InvalidDropReason>? RejectedDrop;

    /// <summary>A full category has been seen off the table.</summary>
    public event Action? CategoryCompleted;

    public event Action? JokerCardTapped;

    public event Action? IdleHintShown;

    public Board? SolitaireBoard { get; set; }

    public SolitairePlaceholderCardController? MovesSlot { get; private set; }

    /// <summary>Cancelled when another board is shown, or the view is destroyed.</summary>
    public CancellationToken BoardToken =>
        (_boardCts ??= CancellationTokenSource.CreateLinkedTokenSource(DestroyToken)).Token;

    internal IReadOnlyDictionary<ICard, SolitaireCardController> Views => _views;

    internal IReadOnlyList<SolitairePlaceholderCardController> Slots => _placeholders;

    Board Board => SolitaireBoard ?? throw new InvalidOperationException("The board view has no board.");

    /// <summary>Moves columns under another object, where they keep their place on screen.</summary>
    /// <param name="includePile">Chooses columns by index; without it all are moved.</param>
    public void ReparentTableau(SceneObject newParent, Func<int, bool>? includePile = null)
    {
        var items = _placeholders.Concat<SolitaireBoardItemController>(ByZOrder(_views.Values));
        foreach (var item in items.Where(IsIncluded))
        {
            // A flight that went on under the new parent would end in the wrong place.
            item.KillTweens(complete: true);
            item.Object.SetParent(newParent, keepWorldPose: true);
        }

        bool IsIncluded(SolitaireBoardItemController item) =>
            item.Pile == SolitairePileType.Tableau && includePile?.Invoke(item.PileIndex) != false;
    }

    public void AddTableauPlaceholder(int pileIndex) => AddPlaceholder(SolitairePileType.Tableau, pileIndex);

    protected override void OnCreate()
    {
        if (SolitaireBoard is not null)
            Render(animated: false);
        WireGameLogic();
    }

    protected override void OnDisable() => CancelIdleHint();

    void EnsurePlaceholders(Board board)
    {
        if (board == _placeholderBoard)
            return;

        _boardCts?.Cancel();
        _boardCts?.Dispose();
        _boardCts = null;
        ClearDrag();
        (_actionCursor, _pendingCollectionEventReward) = (0, null);

        foreach (var view in _views.Values.Concat(_removing))
            Park(view);
        _views.Clear();
        _removing.Clear();
        _placeholders.ForEach(slot => slot.Object.SafeDestroy());
        _placeholders.Clear();

        FitTo(board);
        _stockSlot = AddPlaceholder(SolitairePileType.Stock, 0);
        MovesSlot = AddPlaceholder(SolitairePileType.Moves, 0);
        _openStockCardCounter.Style = _openStockCardCounter.Style with { Size = MovesSlot.MovesLabelFontSize };
        for (var i = 0; i < board.FoundationPiles.Count; i++)
            AddPlaceholder(SolitairePileType.Foundation, i);
        for (var i = 0; i < board.TableauPiles.Count; i++)
            AddTableauPlaceholder(i);
        _placeholderBoard = board;
    }

    SolitairePlaceholderCardController AddPlaceholder(SolitairePileType pile, int index)
    {
        var slot = new SolitairePlaceholderCardController { Pile = pile, PileIndex = index };
        slot.Refresh();
        _placeholders.Add(slot);
        return Object.AddChild(slot);
    }

    SolitaireCardController TakeFromPool()
    {
        if (!_pool.TryPop(out var view))
            return Object.AddChild(new SolitaireCardController());
        view.Object.Active = true;
        view.ResetForReuse();
        return view;
    }

    void Park(SolitaireCardController view)
    {
        view.Object.Active = false;
        _pool.Push(view);
    }

    void Raise(SolitaireCardController view) => view.ZOrder = ++_zCounter;

    void Restack()
    {
        _placeholders.ForEach(slot => slot.Object.BringToFront());
        foreach (var view in ByZOrder(_views.Values).Concat(ByZOrder(_removing)))
            view.Object.BringToFront();
        _stockCounter.BringToFront();
    }

    static IEnumerable<SolitaireCardController> ByZOrder(IEnumerable<SolitaireCardController> views) =>
        views.OrderBy(view => view.ZOrder);

    /// <summary>The cards of a pile that lie on the table, which those being dragged do not.</summary>
    IEnumerable<SolitaireCardController> CardsIn(SolitairePileType pile, int index = 0) =>
        _views.Values.Where(view => view.IsIn(pile, index) && !IsDragged(view));

    SolitaireCardController? TopCardOf(SolitairePileType pile, int index = 0) =>
        CardsIn(pile, index).MaxBy(view => view.PositionInPile);
}
