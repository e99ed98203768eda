using Game.Solitaire;
using Vantrel.FileStore;

namespace Game;

/// <summary>Decides which feature a level announces, and remembers it so that each is announced once.</summary>
public sealed class UnlockManager(FileStore gameStore, LevelManager levelManager)
{
    readonly OrderedDictionary<UnlockKind, Unlockable> _unlockables = new()
    {
        [UnlockKind.Joker1] = new("joker-1", board => board.Level == levelManager.GetThresholds().joker1),
        [UnlockKind.Joker2] = new("joker-2", board => board.Level == levelManager.GetThresholds().joker2),
        [UnlockKind.Joker3] = new("joker-3", board => board.Level == levelManager.GetThresholds().joker3),
        [UnlockKind.CardStreak] = new("card-streak", board => board.Level == levelManager.GetThresholds().cardStreak),
    };

    readonly FileStore.Entry<Dictionary<string, bool>> _unlocked = gameStore.GetEntry<Dictionary<string, bool>>(
        "unlocked-level",
        () => [],
        isValid: map => map is not null
    );

    /// <summary>Unlocks at most one feature: the first that is due with this board and was not announced yet.</summary>
    public UnlockKind? TryUnlockLevel(Board board)
    {
        foreach (var (kind, (key, isDue)) in _unlockables)
        {
            if (!isDue(board) || !_unlocked.Value.TryAdd(key, true))
                continue;
            _unlocked.MarkAsDirty();
            return kind;
        }
        return null;
    }

    public void ResetUnlocks() => _unlocked.Value = [];
}
