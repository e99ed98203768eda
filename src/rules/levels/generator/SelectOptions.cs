namespace Game.Solitaire;

/// <summary>What to keep out of a deal's word categories. Translations are normalised labels.</summary>
public sealed record SelectOptions
{
    public IReadOnlyCollection<string> ExcludeCategories { get; init; } = [];

    public IReadOnlyCollection<string> ExcludeWords { get; init; } = [];

    public IReadOnlyCollection<string> ExcludeTranslations { get; init; } = [];
}
