namespace Game.Solitaire;

/// <summary>How an attempt at a level ended.</summary>
public enum FinishResult
{
    Win = 0,
    Fail = 1,
    Resign = 2,
}
