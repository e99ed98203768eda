namespace Operational;

/// <summary>A product that the game asks the store about. One that is not consumable stays owned.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable);
