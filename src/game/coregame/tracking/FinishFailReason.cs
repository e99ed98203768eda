namespace Game.Solitaire;

/// <summary>What a failed attempt ran into.</summary>
public enum FinishFailReason
{
    Moves = 0,
    Stuck = 1,
}
