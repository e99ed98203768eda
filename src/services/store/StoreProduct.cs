namespace Operational;

/// <summary>A product as the store offers it, in the buyer's language and currency.</summary>
public sealed record StoreProduct(string Id, string LocalizedTitle, string LocalizedPriceText);
