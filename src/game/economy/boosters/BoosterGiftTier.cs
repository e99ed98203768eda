namespace Game;

/// <summary>The boosters that a win streak adds to a level for free.</summary>
public sealed record BoosterGiftTier(int Slot0Count, int Slot1Count);
