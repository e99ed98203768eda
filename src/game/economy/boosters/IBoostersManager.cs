namespace Game;

/// <summary>The two booster slots, the choice of them for the next level, and the win streak that adds gifts.</summary>
public interface IBoostersManager
{
    int WinStreak { get; }

    bool IsBoostersUnlocked { get; }

    void SetInfinite(int boosterIndex, int minutes);

    /// <summary>Null unless the slot is infinite.</summary>
    TimeSpan? GetInfiniteMinutesLeft(int slotIndex);

    BoosterType GetTypeByIndex(int boosterIndex);

    void AddCount(int boosterIndex, int count);

    void DecreaseCount(int boosterIndex, int count);

    int GetCount(int boosterIndex);

    void ActivateBooster(int boosterIndex, BoosterType type);

    bool IsSlotUnlocked(int slotIndex, int level);

    bool IsActiveBooster(int boosterIndex, BoosterType type);

    /// <summary>Chooses a slot for the next level, or takes that choice back.</summary>
    void Toggle(int boosterIndex);

    bool IsChosen(int boosterIndex);

    void ResetSelection();

    /// <summary>
    /// Spends the chosen and the infinite slots. Tells how many of each type the board gets, gifts included.
    /// </summary>
    Dictionary<BoosterType, int> UseChosenBoosters();

    void RecordWin();

    void RecordLoss();
}
