using Framework;
using Operational;
using Vantrel.FileStore;
using Vantrel.Signals;

namespace Game;

/// <summary>
/// The player's way through the levels: where they are, which level data they play, and what is unlocked.
/// </summary>
public sealed partial class LevelManager : IAppLogger
{
    readonly FileStore _store;
    readonly AbTestManager _abTestManager;
    readonly FileStore.Entry<int> _levelEntry;
    readonly FileStore.Entry<int> _nextAttemptEntry;

    public LevelManager(FileStore store, AbTestManager abTestManager)
    {
        _store = store;
        _abTestManager = abTestManager;
        _levelEntry = store.GetEntry("user_level", 1);
        _nextAttemptEntry = store.GetEntry("user_level_next_attempt", 1);
        LevelSignal = new(Level);
    }

    public Signal<int> LevelSignal { get; }

    public int Level => Math.Max(_levelEntry.Value, 1);

    /// <summary>The number that the next game of this level will have, from 1.</summary>
    public int NextAttempt => Math.Max(_nextAttemptEntry.Value, 1);

    /// <summary>The number of the game being played.</summary>
    public int CurrentAttempt => NextAttempt - 1;

    public void SetLevel(int level)
    {
        _levelEntry.Value = level;
        _nextAttemptEntry.Value = 1;
        _store.Save().Forget();
        LevelSignal.Value = Level;
    }

    public void IncrementLevel() => SetLevel(Level + 1);

    public void IncrementNextAttempt() => _nextAttemptEntry.Value = NextAttempt + 1;

    bool IsInTreatment(AbTest.Names test) => _abTestManager.IsUserInTestAndVariant(test, AbTest.Variant.Treatment);
}
