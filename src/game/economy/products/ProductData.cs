namespace Game;

/// <summary>What a product grants, and what the store asks for it.</summary>
public sealed class ProductData(Rewards rewards)
{
    public Rewards Rewards => rewards;

    /// <summary>The store's own price text. Null until it has been fetched.</summary>
    public string? Price { get; internal set; }
}
