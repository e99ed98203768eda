namespace Game;

/// <summary>The rules that every stored count of coins, stars or jokers keeps.</summary>
static class Balance
{
    public static bool IsPossible(int balance) => balance >= 0;

    /// <summary>Stops at the largest number, instead of wrapping round into debt.</summary>
    public static int Add(int balance, int amount) => int.CreateSaturating((long)balance + amount);
}
