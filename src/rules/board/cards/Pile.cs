namespace Game.Solitaire;

/// <summary>Cards lying on one another, the bottom card first. The pile keeps the list it is given.</summary>
public class Pile(List<ICard> cards)
{
    public List<ICard> Cards => cards;

    public ICard? Top => cards.Count > 0 ? cards[^1] : null;

    public virtual Pile Clone() => new(CloneCards());

    protected List<ICard> CloneCards() => cards.ConvertAll(card => card.Clone());

    internal ICard TakeTop()
    {
        var top = cards[^1];
        cards.RemoveAt(cards.Count - 1);
        return top;
    }

    /// <summary>Lifts the top cards onto another pile, keeping their order.</summary>
    internal void MoveTop(int count, Pile target)
    {
        var first = cards.Count - count;
        for (var i = first; i < cards.Count; i++)
            target.Cards.Add(cards[i]);
        cards.RemoveRange(first, count);
    }

    /// <summary>Turns the top cards over onto another pile one by one, which reverses their order.</summary>
    internal void TurnOver(int count, Pile target, bool hidden)
    {
        for (var i = 0; i < count; i++)
        {
            var card = TakeTop();
            card.Hidden = hidden;
            target.Cards.Add(card);
        }
    }
}
