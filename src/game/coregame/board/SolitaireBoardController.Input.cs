namespace Game.Solitaire;

public sealed partial class SolitaireBoardController : IPressHandler, IClickHandler, IDragHandler
{
    // A quick hand slips a little between press and release, and still means a tap.
    const float TapSlop = 12;

    Vector2 _grabOffset;

    // What the press took, which a hint's flight may have carried away from under the pointer.
    (Vector2 At, SolitaireBoardItemController? Item) _pressed;

    /// <summary>Without one, every card may be dragged.</summary>
    public Func<SolitaireCardController, bool>? CanDrag { get; set; }

    /// <summary>Makes the move that a drop stands for, and says whether it was allowed.</summary>
    public Func<Drag, DropTarget?, bool>? Dropped { get; set; }

    public Action<SolitaireBoardItemController>? Tapped { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        _pressed = default;
        var point = Object.ToLocal(pointer.Position);
        var item = PressedItem(pointer);
        // A card that the hint flies is taken where the player sees it, or where it belongs, and stays there.
        var hinted = HintCardAt(item, point);
        if (hinted is not null && hinted == item)
            HoldIdleHint();
        else
            CancelIdleHint();
        item = hinted ?? item;

        _pressed = (pointer.PressPosition, item);
        // Now, and not when the drag begins: by then the pointer has moved on.
        if (item is SolitaireCardController card)
            _grabOffset = card.Object.Position - point;
    }

    // A press that became neither a tap nor a drag must not leave a held hint in the air.
    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (!IsDragging)
            CancelIdleHint();
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        CancelIdleHint();
        if (IsDragging || Vector2.Distance(pointer.Position, pointer.PressPosition) > TapSlop)
            return;

        if (PressedItem(pointer) is { } item)
            Tapped?.Invoke(item);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (
            !IsDragging
            && PressedItem(pointer) is SolitaireCardController card
            && _views.ContainsValue(card)
            && CanDrag?.Invoke(card) != false
            && Object.TryToLocal(pointer.Position, out _)
        )
            PickUp(card);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (_drag is not { } drag)
            return;
        if (Object.TryToLocal(pointer.Position, out var point))
            _fingerAnchor = point + _grabOffset;
        ApplyDragPose(seconds: 0);
        DragMoved?.Invoke(drag);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (_drag is not { } drag)
            return;
        var target =
            !pointer.IsCancelled && Object.TryToLocal(pointer.Position, out var point)
                ? ResolveDropTarget(point)
                : null;
        var isAccepted = Dropped?.Invoke(drag, target) == true;
        ClearDrag();
        Render(animated: true);
        DragEnded?.Invoke(drag);

        if (isAccepted)
        {
            Dependencies.AudioManager.Play(Sounds.DropCard);
            CardPlaced?.Invoke();
            MoveApplied?.Invoke();
            Dependencies.Haptics?.LightFeedback();
        }
        else if (target is { } refused && (refused.Pile, refused.PileIndex) != (drag.FromPile, drag.FromIndex))
        {
            Refuse(drag, refused);
        }
    }

    void WireGameLogic()
    {
        (CanDrag, Dropped, Tapped) = (MayPickUp, ApplyDrop, HandleTap);
        DragLayout = (_, fromLead, _) => new DragPose(new Vector2(0, -HeldCardSpacing * fromLead));
    }

    // The card that was just drawn is still over the stock, and must not swallow the next tap.
    SolitaireBoardItemController? PressedItem(PointerEvent pointer) =>
        _pressed.At == pointer.PressPosition && _pressed.Item is { } taken ? taken
        : _stockSlot is not null && Covers(_stockSlot, Object.ToLocal(pointer.PressPosition)) ? _stockSlot
        : pointer.Pressed?.GetInParents<SolitaireBoardItemController>();

    DropTarget? ResolveDropTarget(Vector2 point)
    {
        if (point.Y <= GridPos(0, TableauRow).Y + _cardSize.Y / 2)
        {
            for (var column = 0; column < Board.TableauPiles.Count; column++)
                if (Math.Abs(point.X - GridPos(column, TableauRow).X) <= _cardSize.X / 2)
                    return TargetAt(SolitairePileType.Tableau, column);
        }

        // By where the cards belong: one that is flying past must not catch the drop.
        if (
            _views.Values.Where(view => !IsDragged(view) && Covers(view, point)).MaxBy(view => view.PositionInPile) is
            { } card
        )
            return TargetAt(card.Pile, card.PileIndex);
        return _placeholders.Find(slot => Covers(slot, point)) is { } free
            ? new(free.Pile, free.PileIndex, null)
            : null;
    }

    DropTarget TargetAt(SolitairePileType pile, int index) => new(pile, index, TopCardOf(pile, index));

    bool Covers(SolitaireBoardItemController item, Vector2 point) =>
        new Rect(new Vector2(item.CardLayout.X, item.CardLayout.Y) - _cardSize / 2, _cardSize).Contains(point);
}
