using Game.Solitaire;

namespace Game;

/// <summary>When a feature unlocks, and the key under which that is remembered.</summary>
public sealed record Unlockable(string PersistenceKey, Func<Board, bool> ShouldUnlockWithBoard);
