using Game.Solitaire;

namespace Content;

/// <summary>A level's config together with the deal of its first attempt.</summary>
public sealed record DesignedLevel(LevelConfigDto Config, LevelInstanceCardsDto Deal)
{
    /// <summary>The share of careless plays that still win within the budget.</summary>
    public double Forgiveness => Deal.SuccessRate * Deal.SolvabilityRate;
}
