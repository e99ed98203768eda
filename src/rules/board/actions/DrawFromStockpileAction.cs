namespace Game.Solitaire;

/// <summary>The stock's top card was turned onto the waste.</summary>
public sealed record DrawFromStockpileAction : BoardAction;
