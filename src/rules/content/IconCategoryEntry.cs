namespace Game.Solitaire;

/// <summary>A picture category and the number of its pictures.</summary>
public readonly record struct IconCategoryEntry(string Key, int IconCount)
{
    /// <summary>The keys of its pictures: fruit_0, fruit_1 and so on.</summary>
    public IEnumerable<string> IconKeys()
    {
        for (var index = 0; index < IconCount; index++)
            yield return $"{Key}_{index}";
    }
}
