namespace Game;

/// <summary>The three aids a player can use in a level.</summary>
public enum JokerKind
{
    /// <summary>Undo.</summary>
    Joker1,

    /// <summary>Hint.</summary>
    Joker2,

    /// <summary>The joker card.</summary>
    Joker3,
}
