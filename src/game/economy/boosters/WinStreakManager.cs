using Vantrel.FileStore;

namespace Game;

/// <summary>Counts the levels won in a row, which earn gift boosters.</summary>
public sealed class WinStreakManager(FileStore gameStore)
{
    readonly FileStore.Entry<WinStreakModel> _entry = gameStore.GetEntry("win_streak", new WinStreakModel(0));

    public int WinStreak => _entry.Value.WinStreak;

    public void Increment() => Save(WinStreak + 1);

    public void Reset()
    {
        if (WinStreak != 0)
            Save(0);
    }

    void Save(int winStreak)
    {
        _entry.Value = new WinStreakModel(winStreak);
        _entry.Save();
    }
}
