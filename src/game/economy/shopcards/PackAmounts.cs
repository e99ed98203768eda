namespace Game;

/// <summary>How a pack writes what it holds, alike on its shop card and on the store's sheet.</summary>
public static class PackAmounts
{
    public static string Count(int amount) => $"×{amount}";

    public static string Time(int minutes) => minutes % 60 == 0 ? $"{minutes / 60}h" : $"{minutes}m";
}
