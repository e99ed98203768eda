namespace Vantrel.Tallycast.Hash;

/// <summary>The two hashes that the collector knows. Both run over UTF-16 code units and wrap at 32 bits.</summary>
public static class AnalyticsHashUtils
{
    const int UserHashLength = 16;

    /// <summary>The signature of a payload.</summary>
    public static string HashCode(string input, int seed, int multiplier) =>
        NumberUtils.ToString(input.Aggregate(seed, (hash, unit) => hash * multiplier + unit), 36);

    /// <summary>The form in which a user's id is sent.</summary>
    public static string Cyrb53(string str, uint seed = 0)
    {
        var (h1, h2) = (0xdeadbeef ^ seed, 0x41c6ce57 ^ seed);
        foreach (var unit in str)
            (h1, h2) = ((h1 ^ unit) * 2654435761, (h2 ^ unit) * 1597334677);
        h1 = Mix(h1, h2);
        h2 = Mix(h2, h1);
        return (NumberUtils.ToString(h2, 36) + NumberUtils.ToString(h1, 36)).PadRight(UserHashLength, '0');
    }

    static uint Mix(uint own, uint other) =>
        ((own ^ (own >> 16)) * 2246822507) ^ ((other ^ (other >> 13)) * 3266489909);
}
