namespace Game.Solitaire;

/// <summary>The positions that one play of one board has been through.</summary>
interface IVisitedPositions
{
    /// <summary>Notes the board's position, and tells whether it is new. Call it before every move.</summary>
    bool AddCurrent();
}
