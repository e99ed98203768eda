namespace Game.Solitaire;

public sealed partial class SolitaireBoardController
{
    const float HintFlySeconds = 0.6f;
    const float HintHoldSeconds = 0.35f;
    const float HintReturnSeconds = 0.4f;
    const float HintRestSeconds = 0.8f;

    // The cards that the running hint moves, and where each of them lay.
    readonly Dictionary<SolitaireCardController, Vector2> _hintOrigins = [];
    float? _idleHintDelay;
    IDisposable? _idleTimer;
    Tween? _idleHintSeq;

    /// <summary>The move that a hint would show or play.</summary>
    public Move? NextHint => new BoardSolver().PeekNextMove(Board, useExtraPile: false);

    /// <summary>
    /// After so many idle seconds the next move is shown, again and again. Without a delay it never is.
    /// </summary>
    public void SetIdleHint(float? delaySeconds)
    {
        _idleHintDelay = delaySeconds;
        CancelIdleHint();
    }

    /// <summary>Makes the next move on the board. The caller renders it.</summary>
    public void ApplyHint()
    {
        if (IsDragging || NextHint is not { } move)
            return;
        var (from, to) = Route(move);
        if (move.Type == MoveType.DrawFromStockpile)
            Board.DrawFromStockpile();
        else if (move.Type == MoveType.ResetStockpile)
            Board.ResetStockpile();
        else if (
            TopCardOf(from.Pile, from.Index) is { } lead
            && Dropped?.Invoke(new Drag(lead, BuildStack(lead), from.Pile, from.Index), TargetAt(to.Pile, to.Index))
                == true
        )
            CardPlaced?.Invoke();
    }

    internal static ((SolitairePileType Pile, int Index) From, (SolitairePileType Pile, int Index) To) Route(
        Move move
    ) =>
        move.Type switch
        {
            MoveType.DrawFromStockpile => ((SolitairePileType.Stock, 0), (SolitairePileType.OpenStock, 0)),
            MoveType.ResetStockpile => ((SolitairePileType.OpenStock, 0), (SolitairePileType.Stock, 0)),
            MoveType.FromWasteToFoundation => (
                (SolitairePileType.OpenStock, 0),
                (SolitairePileType.Foundation, move.X)
            ),
            MoveType.FromWasteToTableau => ((SolitairePileType.OpenStock, 0), (SolitairePileType.Tableau, move.X)),
            MoveType.FromTableauToFoundation => (
                (SolitairePileType.Tableau, move.X),
                (SolitairePileType.Foundation, move.Y)
            ),
            _ => ((SolitairePileType.Tableau, move.X), (SolitairePileType.Tableau, move.Y)),
        };

    protected override void OnEnable() => RestartIdleTime();

    void RestartIdleTime()
    {
        _idleTimer?.Dispose();
        _idleTimer = IsActiveAndEnabled && _idleHintDelay is { } delay ? Timers.After(delay, StartIdleHint) : null;
    }

    void StartIdleHint()
    {
        if (IsDragging || NextHint is not { } move || HintLead(move) is not { } lead)
        {
            RestartIdleTime();
            return;
        }

        var sequence = new Sequence();
        foreach (var (i, view) in BuildStack(lead).Index())
        {
            view.Object.BringToFront();
            var origin = _hintOrigins[view] = view.Object.Position;
            sequence
                .Insert(0, view.TweenPosition(HintTarget(move, i), HintFlySeconds).Eased(Ease.InOutQuad))
                .Insert(
                    HintFlySeconds + HintHoldSeconds,
                    view.TweenPosition(origin, HintReturnSeconds).Eased(Ease.InOutQuad)
                );
        }
        _idleHintSeq = sequence.AppendInterval(HintRestSeconds).Loop().Link(this);
        IdleHintShown?.Invoke();
    }

    SolitaireCardController? HintLead(Move move)
    {
        var (from, _) = Route(move);
        var isTap = move.Type is MoveType.DrawFromStockpile or MoveType.ResetStockpile;
        return TopCardOf(from.Pile, from.Index) is { } lead && (isTap || CanDrag?.Invoke(lead) != false) ? lead : null;
    }

    Vector2 HintTarget(Move move, int indexInStack) =>
        Route(move).To switch
        {
            (SolitairePileType.OpenStock, _) => OpenStockBase
                + new Vector2(OpenStockSpacing * Math.Min(Board.Waste.Cards.Count, FannedCards - 1), 0),
            (SolitairePileType.Foundation, var index) => GridPos(index, FoundationRow),
            (SolitairePileType.Tableau, var index) => TableauPos(
                index,
                Board.TableauPiles[index].Cards.Count + indexInStack
            ),
            _ => StockBase,
        };

    /// <summary>
    /// A card of the running hint under the pointer: the one hit, if it flies in the hint, or else the one whose place
    /// it is.
    /// </summary>
    SolitaireCardController? HintCardAt(SolitaireBoardItemController? hit, Vector2 point) =>
        hit is SolitaireCardController card && _hintOrigins.ContainsKey(card)
            ? card
            : _hintOrigins.Keys.Where(view => Covers(view, point)).MaxBy(view => view.PositionInPile);

    /// <summary>Stops the hint's cards where they are, until a drag takes them or a cancel puts them back.</summary>
    void HoldIdleHint()
    {
        _idleHintSeq?.Kill();
        _idleHintSeq = null;
    }

    void CancelIdleHint()
    {
        RestartIdleTime();
        if (_hintOrigins.Count == 0)
            return;
        foreach (var (view, origin) in _hintOrigins)
            view.Object.Position = origin;
        StopIdleHint();
        Restack();
    }

    /// <summary>A drag takes the hint's cards from where they are; any other card calls the hint off.</summary>
    void HijackIdleHint(SolitaireCardController card)
    {
        if (_hintOrigins.ContainsKey(card))
            StopIdleHint();
        CancelIdleHint();
    }

    void StopIdleHint()
    {
        _idleHintSeq?.Kill();
        _idleHintSeq = null;
        _hintOrigins.Clear();
    }
}
