namespace Framework;

/// <summary>Random picks and shuffles. Seeded deals depend on the exact order of their draws.</summary>
public static class ListExtensions
{
    static Random RandomInstance => App.Current.Random;

    public static T GetRandomElement<T>(this IReadOnlyList<T>? list, Random? rng = null) =>
        list is { Count: > 0 }
            ? list[(rng ?? RandomInstance).Next(list.Count)]
            : throw new InvalidOperationException("Cannot get a random element from a null or empty list.");

    /// <summary>Shuffles in place, from the last element down to the second.</summary>
    public static void Shuffle<T>(this IList<T> list, Random? rng = null)
    {
        rng ??= RandomInstance;
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = rng.Next(last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }
}
