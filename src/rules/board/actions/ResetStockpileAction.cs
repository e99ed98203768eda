namespace Game.Solitaire;

/// <summary>The waste was turned over to become the stock again.</summary>
public sealed record ResetStockpileAction : BoardAction;
