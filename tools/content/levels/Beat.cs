using static Game.Difficulty;

namespace Content;

/// <summary>The part a level plays in the rhythm of the game, and everything that follows from it.</summary>
/// <param name="Size">The number of cards, against what is usual at that stage.</param>
/// <param name="Obscurity">Added to the stage's leaning towards medium and hard categories.</param>
/// <param name="Slack">The move budget, against the best solution.</param>
/// <param name="Mercy">Which of the fit deals to take: 0 the least forgiving of careless play, 1 the most.</param>
public sealed record Beat(
    string Name,
    Game.Difficulty Difficulty,
    double Size,
    double Obscurity,
    double Slack,
    double Mercy
)
{
    // csharpier-ignore
    public static readonly Beat
        Lesson   = new("lesson",   Normal,    Size: 1.00, Obscurity: -1.0, Slack: 2.20, Mercy: 1.0),
        Breather = new("breather", Normal,    Size: 0.78, Obscurity: -0.3, Slack: 1.60, Mercy: 1.0),
        Steady   = new("steady",   Normal,    Size: 0.95, Obscurity: 0.00, Slack: 1.50, Mercy: 0.8),
        Squeeze  = new("squeeze",  Normal,    Size: 0.74, Obscurity: 0.00, Slack: 1.50, Mercy: 0.8),
        Rising   = new("rising",   Normal,    Size: 1.06, Obscurity: 0.10, Slack: 1.42, Mercy: 0.6),
        Trial    = new("trial",    Hard,      Size: 1.17, Obscurity: 0.25, Slack: 1.25, Mercy: 0.4),
        Summit   = new("summit",   SuperHard, Size: 1.28, Obscurity: 0.40, Slack: 1.12, Mercy: 0.4);
}
