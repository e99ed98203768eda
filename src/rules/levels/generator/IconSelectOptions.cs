namespace Game.Solitaire;

/// <summary>What to keep out of a deal's picture categories. Labels are normalised.</summary>
public sealed record IconSelectOptions
{
    public IReadOnlyCollection<string> ExcludeCategories { get; init; } = [];

    public IReadOnlyCollection<string> ExcludeLabels { get; init; } = [];
}
