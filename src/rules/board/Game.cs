namespace Game.Solitaire;

/// <summary>One attempt at a level: a board and its coin streak.</summary>
public sealed class Game(Board board, CardStreak cardStreak)
{
    public Game(Board board)
        : this(board, new CardStreak()) { }

    public Board Board => board;

    public CardStreak CardStreak => cardStreak;
}
