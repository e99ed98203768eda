namespace Game.Solitaire;

/// <summary>A wild card that takes any card on top of it. It is never dealt, and belongs to no category.</summary>
public sealed class JokerCard : ICard
{
    public bool Hidden { get; set; }

    public string CategoryKey => "";

    public ICard Clone() => new JokerCard();
}
