namespace Game.Solitaire;

/// <summary>Why a board was lost.</summary>
public enum GameResult
{
    GameOverNoMoreMoves,
    GameOverStuck,
}
