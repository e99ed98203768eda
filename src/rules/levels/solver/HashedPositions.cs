namespace Game.Solitaire;

/// <summary>
/// Remembers positions by a 64-bit hash of what <see cref="BoardSolver.StateKey"/> spells out. The piles' hashes are
/// added up, so their order does not count, and each step hashes only the cards that the last move touched.
/// </summary>
sealed class HashedPositions(Board board) : IVisitedPositions
{
    const ulong GoldenRatio = 0x9E3779B97F4A7C15;

    readonly HashSet<ulong> _seen = [];

    readonly PileHash[] _piles =
    [
        new(board.Stockpile, role: 'S'),
        new(board.Waste, role: 'W'),
        .. board.FoundationPiles.Select(slot => new PileHash(slot, role: 'F')),
        .. board.TableauPiles.Select(column => new PileHash(column, role: 'T')),
    ];

    public bool AddCurrent()
    {
        ulong sum = 0;
        foreach (var pile in _piles)
            sum += pile.Update();
        return _seen.Add(sum);
    }

    static ulong Mix(ulong hash, ICard card)
    {
        var (kind, key) = card switch
        {
            WordCard word => ('W', word.Key),
            IconCard icon => ('I', icon.Key),
            CategoryCard => ('C', ""),
            _ => ('?', ""),
        };
        return Mix(Mix(Mix(Mix(hash, kind), card.CategoryKey), key), card.Hidden ? '0' : '1');
    }

    static ulong Mix(ulong hash, string text)
    {
        foreach (var unit in text)
            hash = Mix(hash, unit);
        return Mix(hash, ':');
    }

    // Both halves of the product count. The low one alone is so nearly linear that two columns swapping similar cards
    // would often leave the sum unchanged.
    static ulong Mix(ulong hash, char unit)
    {
        var product = Math.BigMul(hash ^ unit, GoldenRatio);
        return (ulong)(product >> 64) ^ (ulong)product;
    }

    sealed class PileHash(Pile pile, char role)
    {
        // Entry n is the hash of the pile's lowest n cards.
        readonly List<ulong> _prefixes = [Mix(GoldenRatio, role)];
        readonly FoundationPile? _slot = pile as FoundationPile;

        /// <summary>
        /// One move either adds cards to a pile or takes cards off it, and may then turn its new top.
        /// </summary>
        public ulong Update()
        {
            var cards = pile.Cards;
            var known = _prefixes.Count - 1;
            if (cards.Count < known)
            {
                var kept = Math.Max(cards.Count - 1, 0);
                _prefixes.RemoveRange(kept + 1, known - kept);
                known = kept;
            }
            for (var i = known; i < cards.Count; i++)
                _prefixes.Add(Mix(_prefixes[i], cards[i]));

            // A foundation's cards already name its category; without any, only the category card does.
            return _slot?.Category is { } category && cards.Count == 0 ? Mix(_prefixes[0], category) : _prefixes[^1];
        }
    }
}
