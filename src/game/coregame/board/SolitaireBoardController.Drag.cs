/*
 * Carries picked-up cards along with the finger. PickUp builds the stack, moves it to the drag
 * layer and starts FollowDrag, which calls ApplyDragPose once a frame; ClearDrag hands the cards
 * back to the board. _poses runs parallel to the drag's stack and holds offsets from
 * _fingerAnchor, so these and _leadIndex must be set together.
 */
namespace Game.Solitaire;

public sealed partial class SolitaireBoardController
{
    const float DragSmoothing = 16;
    const float HeldCardSpacing = 2;
    const float BadgeInset = 4;

    // The first frame after a rest reports the whole rest as its length.
    const float LongestPoseStep = 1 / 30f;

    Drag? _drag;
    DragPose[] _poses = [];
    int _leadIndex;
    Vector2 _fingerAnchor;
    SolitaireCardController? _badgeAnchor;

    public event Action<Drag>? DragStarted;

    public event Action<Drag>? DragMoved;

    public event Action<Drag>? DragEnded;

    /// <summary>
    /// The pose for a card, given how far up the stack it is from the touched one and the size of the stack. Without
    /// one, the cards keep the spacing of a column.
    /// </summary>
    public Func<SolitaireCardController, int, int, DragPose>? DragLayout { get; set; }

    public bool IsDragging => _drag is not null;

    bool IsDragged(SolitaireCardController view) => _drag?.Stack.Contains(view) == true;

    /// <summary>A card and, in a column, the face-up cards of its category between the nearest jokers.</summary>
    List<SolitaireCardController> BuildStack(SolitaireCardController lead)
    {
        if (lead.Pile != SolitairePileType.Tableau)
            return [lead];
        // PositionInPile serves as an index into the sorted column, so positions must run from 0
        // without gaps.
        var column = CardsIn(lead.Pile, lead.PileIndex).OrderBy(view => view.PositionInPile).ToList();
        // Reversed to search from the lead outwards, then turned back into column order. With A,
        // joker, A, lead, A the stack is the last three. A face-down card or one of another
        // category is skipped, but does not end the search as a joker does.
        var below = column.Take(lead.PositionInPile).Reverse().TakeWhile(IsNoJoker).Reverse();
        var above = column.Skip(lead.PositionInPile + 1).TakeWhile(IsNoJoker);
        return [.. below.Where(GoesAlong), lead, .. above.Where(GoesAlong)];

        static bool IsNoJoker(SolitaireCardController view) => view.Card is not JokerCard;

        bool GoesAlong(SolitaireCardController view) =>
            view.IsFaceUp && view.Card!.CategoryKey == lead.Card!.CategoryKey;
    }

    void PickUp(SolitaireCardController card)
    {
        // Must come before the poses are measured, because calling off a hint puts its cards back
        // where they lay.
        HijackIdleHint(card);
        var stack = BuildStack(card);
        var drag = new Drag(card, stack, card.Pile, card.PileIndex);
        (_drag, _leadIndex, _fingerAnchor) = (drag, stack.IndexOf(card), card.Object.Position);
        // Each pose starts at the card's present offset, zero for the touched card, so the stack
        // closes up smoothly instead of jumping.
        _poses = [.. stack.Select(view => new DragPose(view.Object.Position - _fingerAnchor))];
        foreach (var view in stack)
        {
            view.KillTweens();
            Raise(view);
            view.Object.SetParent(_dragLayer);
            view.SetLifted(true);
        }

        Dependencies.AudioManager.Play(Sounds.TakeCard);
        DragStarted?.Invoke(drag);
        if (stack.Count > 1)
            ShowDragBadge(card, stack.Count);
        if (card.Pile == SolitairePileType.OpenStock)
            CloseUpOpenStock();
        FollowDrag(drag).Forget();
    }

    void CloseUpOpenStock()
    {
        var top = TopCardOf(SolitairePileType.OpenStock);
        foreach (var view in CardsIn(SolitairePileType.OpenStock))
        {
            view.SetCovered(view != top);
            LayoutItem(view, animated: true);
        }
    }

    /// <summary>Closes the stack up whether or not the pointer moves, and sees the badge off afterwards.</summary>
    async Task FollowDrag(Drag drag)
    {
        // A new drag fails both conditions, so the old loop ends and leaves the posing to the new
        // one. With no drag, the loop runs on until the badge has shrunk away.
        while (!IsDestroyed && (_drag == drag || (!IsDragging && _badge.Object.Scale.X > 0.01f)))
        {
            await Wait.NextFrame();
            ApplyDragPose(Math.Min(Clock.DeltaTime, LongestPoseStep));
        }
    }

    void ApplyDragPose(float seconds)
    {
        // The exponential makes the pace independent of the frame rate: a 1/60 s frame covers
        // about 23% of the remaining way, and the longest step, 1/30 s, about 41%.
        var share = 1 - MathF.Exp(-DragSmoothing * seconds);
        var stack = _drag?.Stack ?? [];
        foreach (var (i, view) in stack.Index())
        {
            // With the lead at index 1 of 3, the default offsets are plus one spacing, zero and
            // minus one spacing.
            var target =
                DragLayout?.Invoke(view, i - _leadIndex, stack.Count)
                ?? new DragPose(new Vector2(0, -TableauVerticalOffset * (i - _leadIndex)));
            var pose = _poses[i] = _poses[i].Towards(target, share);
            view.Turned(pose.Rotation).Scaled(pose.Scale * _cardScale).Object.Position = _fingerAnchor + pose.Offset;
        }
        // Runs even with an empty stack, so the badge stays on its card while it shrinks.
        if (_badgeAnchor is not null)
            _badge.Object.Position = _badgeAnchor.Object.Position + _cardSize / 2 - new Vector2(BadgeInset);
    }

    void ShowDragBadge(SolitaireCardController anchor, int count)
    {
        (_badgeAnchor, _badge.BadgeCount.Value) = (anchor, count);
        _badge.Object.BringToFront();
    }

    /// <summary>
    /// Does not move the cards to a pile; they keep their place until something lays them out.
    /// _badgeAnchor stays set for the shrinking badge.
    /// </summary>
    void ClearDrag()
    {
        foreach (var view in _drag?.Stack ?? [])
        {
            view.Object.SetParent(Object);
            view.SetLifted(false);
        }
        (_drag, _badge.BadgeCount.Value) = (null, 0);
    }
}
