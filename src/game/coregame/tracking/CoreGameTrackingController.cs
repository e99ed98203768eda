/*
 * Holds the tallies of one attempt and the counting rules for its cards. ResetState clears
 * everything, the snapshot included, so it belongs before the start event and not after it. During
 * play the On methods raise the counters, and TrackGameFinished reads them together with the
 * snapshot.
 */
namespace Game.Solitaire;

/// <summary>Counts what happens in one attempt at a level, and reports its moments to analytics.</summary>
public sealed partial class CoreGameTrackingController : Component
{
    int _givenMoves;
    int _cardsTotal;
    int _categoriesTotal;

    public int JokerUsedCount { get; set; }
    public int PlayOnUsed { get; set; }
    public int PlayOnRv { get; set; }
    public int PlayOnCoins { get; set; }
    public int PlayOnJoker { get; set; }
    public bool IapBought { get; set; }

    /// <summary>
    /// Jokers are left out of all card and category counts, so adding one to the board does not
    /// change them.
    /// </summary>
    public static int NonJoker(IEnumerable<ICard> cards) => cards.Count(card => card is not JokerCard);

    public static int CountUnsortedCards(Board board) => NonJoker(UnsortedCards(board));

    public static int CountAllCards(Board board) => NonJoker(AllCards(board));

    /// <summary>
    /// Counts a category once however many of its cards there are: keys A, A and B give 2. Cards on
    /// the foundations count too.
    /// </summary>
    public static int CountRemainingCategories(Board board) =>
        NonJoker(AllCards(board).DistinctBy(card => card.CategoryKey));

    public void ResetState()
    {
        JokerUsedCount = PlayOnUsed = PlayOnRv = PlayOnCoins = PlayOnJoker = 0;
        _givenMoves = _cardsTotal = _categoriesTotal = 0;
        IapBought = false;
    }

    public void OnJokerUsed() => JokerUsedCount++;

    public void OnIapBought() => IapBought = true;

    public void OnPlayOn(bool viaRv, bool jokerCard)
    {
        // Every call raises the total and one of the two ways to pay, while the joker count is
        // separate: `viaRv` and `jokerCard` both true give used 1, rv 1, coins 0, joker 1.
        PlayOnUsed++;
        if (viaRv)
            PlayOnRv++;
        else
            PlayOnCoins++;
        if (jokerCard)
            PlayOnJoker++;
    }

    /// <summary>
    /// Keeps the starting values, since the board's own figures change during play.
    /// </summary>
    void TakeSnapshot(Board board) =>
        (_givenMoves, _cardsTotal, _categoriesTotal) = (
            board.InitialAvailableMoves,
            CountAllCards(board),
            CountRemainingCategories(board)
        );

    static IEnumerable<ICard> UnsortedCards(Board board) =>
        board.TableauPiles.Append(board.Stockpile).Append(board.Waste).SelectMany(pile => pile.Cards);

    /// <summary>
    /// Adds the category cards that the foundation piles hold outside their `Cards`; OfType drops
    /// the nulls of piles without one.
    /// </summary>
    static IEnumerable<ICard> AllCards(Board board) =>
        UnsortedCards(board)
            .Concat(board.FoundationPiles.SelectMany(pile => pile.Cards))
            .Concat(board.FoundationPiles.Select(pile => pile.Category).OfType<ICard>());
}
