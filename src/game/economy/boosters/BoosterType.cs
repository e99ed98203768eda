namespace Game;

/// <summary>What a booster slot holds. It is stored by number.</summary>
public enum BoosterType
{
    Time = 0,
    DimLetters = 1,
    Compass = 2,
    TimeInLetter = 3,
    DimLettersFromLetter = 4,
}
