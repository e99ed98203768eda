namespace Game.Solitaire;

/// <summary>One card of a deal. Cards are compared by identity, and a card's kind is its type.</summary>
public interface ICard
{
    string CategoryKey { get; }

    /// <summary>The card lies face down.</summary>
    bool Hidden { get; set; }

    ICard Clone();
}
