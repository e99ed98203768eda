/*
 * Shows the look that suits the slot's Pile and keeps the number on the moves plaque. Refresh
 * picks the look and Activate switches the others off. SetMoves and AnimateMovesToZero share
 * _shownMoves, which decides whether a change is animated and in which way.
 */
namespace Game.Solitaire;

/// <summary>The marking on the table under a pile, or the moves plaque.</summary>
public sealed partial class SolitairePlaceholderCardController : SolitaireBoardItemController
{
    const string DeductMovesState = "DeductMovesAnimation";
    const string AddMovesState = "AddMovesAnimation";

    /// <summary>
    /// Below zero until a count has been shown, so the first SetMoves writes its number without
    /// animation.
    /// </summary>
    int _shownMoves = -1;

    public ParticleSystem CoinParticles => _coinParticles;

    public float MovesLabelFontSize => _movesCount.Style.Size;

    public void Refresh() =>
        Activate(
            Pile switch
            {
                SolitairePileType.Stock => _stock,
                SolitairePileType.OpenStock => _openStock,
                SolitairePileType.Foundation => _foundation,
                SolitairePileType.Moves => _moves,
                _ => _tableau,
            }
        );

    public void Activate(SceneObject variant)
    {
        foreach (var other in _variants)
            other.Active = other == variant;
    }

    public void SetMoves(int count)
    {
        if (count == _shownMoves)
            return;
        _movesCount.Text = $"{count}";
        if (_shownMoves >= 0)
            _movesAnimator.Play(count < _shownMoves ? DeductMovesState : AddMovesState);
        _shownMoves = count;
    }

    public void SetStockExhausted(bool exhausted) => _stockIcon.Alpha = exhausted ? 0.5f : 1;

    /// <summary>
    /// Records 0 before the counter runs, so a SetMoves(0) meanwhile returns early and leaves the
    /// counter alone.
    /// </summary>
    public Task AnimateMovesToZero(float duration)
    {
        (var shown, _shownMoves) = (Math.Max(_shownMoves, 0), 0);
        return _movesCount.AnimCounterAsync(shown, 0, duration);
    }
}
