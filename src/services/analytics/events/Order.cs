namespace Operational;

/// <summary>A purchase as the store reports it.</summary>
public sealed record Order(IReadOnlyList<CartItem> Cart, string Receipt, string TransactionId);

/// <summary>A product in an order, with its price in the buyer's currency.</summary>
public sealed record CartItem(string ProductId, decimal LocalizedPrice, string IsoCurrencyCode);
