/*
 * Keeps one inventory under a storage key, together with the slots chosen for the next level,
 * which live only in memory. Methods that change the inventory alter it in place and then call
 * Save, which writes the entry and publishes a copy through BoostersSignal. At the start of a
 * level, UseChosenBoosters turns the choice into two flags, and ApplyBoosters spends the slots and
 * adds the win streak's gifts. The streak itself is stored by WinStreakManager, but the level rule
 * for counting wins is applied here.
 */
using Vantrel.FileStore;

namespace Game;

/// <summary>One stored booster inventory. Every change is saved at once.</summary>
public sealed class BoostersManager : IBoostersManager
{
    readonly LevelManager _levelManager;
    readonly WinStreakManager _winStreakManager;
    readonly FileStore.Entry<Boosters> _entry;
    readonly HashSet<int> _chosenSlots = [];

    public BoostersManager(
        FileStore storage,
        string entryKey,
        LevelManager levelManager,
        WinStreakManager winStreakManager
    )
    {
        _levelManager = levelManager;
        _winStreakManager = winStreakManager;
        // Another version is not a fault worth logging, whatever its shape.
        _entry = storage.GetEntry(
            entryKey,
            Boosters.Empty,
            isValid: stored => stored is { Version: not Boosters.CurrentVersion } or { HasBothSlots: true }
        );
        // The check above lets any other version through, even a missing one, so it is replaced
        // here by an empty inventory. None of its counts or infinite periods are carried over.
        if (Inventory.Version != Boosters.CurrentVersion)
            _entry.Value = Boosters.Empty();
        BoostersSignal = new Signal<Boosters>(Inventory);
    }

    public Signal<Boosters> BoostersSignal { get; }
    public int WinStreak => _winStreakManager.WinStreak;
    public bool IsBoostersUnlocked => IsSlotUnlocked(0, _levelManager.Level);

    Boosters Inventory => _entry.Value;
    bool AreGiftsUnlocked => _levelManager.Level >= _levelManager.GetMinBoosterGiftLevel();

    public void SetInfinite(int boosterIndex, int minutes)
    {
        Inventory.SetInfinite(boosterIndex, minutes);
        Save();
    }

    public TimeSpan? GetInfiniteMinutesLeft(int slotIndex) => Inventory.GetMinutesLeft(slotIndex);

    public BoosterType GetTypeByIndex(int boosterIndex) =>
        Inventory.GetSlotType(boosterIndex) ?? throw new ArgumentException($"Invalid booster index: {boosterIndex}");

    /// <summary>
    /// A count of zero or less throws before the inventory is touched, so nothing is saved. A slot
    /// that does not exist is skipped silently.
    /// </summary>
    public void AddCount(int boosterIndex, int count)
    {
        Inventory.AddCount(boosterIndex, Positive(count));
        Save();
    }

    public void DecreaseCount(int boosterIndex, int count)
    {
        Inventory.DecreaseCount(boosterIndex, Positive(count));
        Save();
    }

    public int GetCount(int boosterIndex) => Inventory.GetCount(boosterIndex);

    /// <summary>
    /// Adds the slot if it is missing. An existing slot changes only its type and keeps its count
    /// and infinite period.
    /// </summary>
    public void ActivateBooster(int boosterIndex, BoosterType type)
    {
        Inventory.ActivateBooster(boosterIndex, type);
        Save();
    }

    /// <summary>
    /// The level comes from the caller, so a level other than the current one can be asked about.
    /// Indexes other than 0 and 1 are never unlocked.
    /// </summary>
    public bool IsSlotUnlocked(int slotIndex, int level) =>
        slotIndex switch
        {
            0 => level >= _levelManager.GetMinBooster1Level(),
            1 => level >= _levelManager.GetMinBooster2Level(),
            _ => false,
        };

    public bool IsActiveBooster(int boosterIndex, BoosterType type) => Inventory.IsActiveBooster(boosterIndex, type);

    public void Toggle(int boosterIndex)
    {
        if (!_chosenSlots.Remove(boosterIndex))
            _chosenSlots.Add(boosterIndex);
    }

    public bool IsChosen(int boosterIndex) => _chosenSlots.Contains(boosterIndex);

    public void ResetSelection() => _chosenSlots.Clear();

    public Dictionary<BoosterType, int> UseChosenBoosters()
    {
        // Both flags must be read before ResetSelection, which would otherwise wipe the choice
        // first. An infinite slot counts as chosen without a press.
        var (apply0, apply1) = (IsChosen(0) || Inventory.IsSlotInfinite(0), IsChosen(1) || Inventory.IsSlotInfinite(1));
        ResetSelection();
        return ApplyBoosters(apply0, apply1);
    }

    /// <summary>
    /// With a streak of 2 the gifts are 2 and 1. If slot 0 is also applied, unlocked and holds 3,
    /// its type receives 2 + 1 = 3 and the slot keeps 2. Gifts depend only on the gift level and
    /// the streak, not on the flags.
    /// </summary>
    public Dictionary<BoosterType, int> ApplyBoosters(bool apply0, bool apply1)
    {
        var gift = AreGiftsUnlocked ? Boosters.GetGiftTier(WinStreak) : null;
        Dictionary<BoosterType, int> received = [];
        var changed = false;
        Apply(0, apply0, gift?.Slot0Count ?? 0);
        Apply(1, apply1, gift?.Slot1Count ?? 0);
        if (changed)
            Save();
        return received;

        void Apply(int slot, bool wanted, int gifts)
        {
            if (Inventory.GetSlotType(slot) is not { } type)
                return;
            // Use comes last because it spends: an unwanted or locked slot must stop the chain
            // before it.
            var used = wanted && IsSlotUnlocked(slot, _levelManager.Level) && Inventory.Use(slot);
            // An infinite slot gives a booster without lowering its count, so it alone is no
            // reason to save.
            changed |= used && !Inventory.IsSlotInfinite(slot);
            // Adds to what is there, since both slots may hold the same type. A type that receives
            // nothing still gets an entry of 0.
            received[type] = received.GetValueOrDefault(type) + gifts + (used ? 1 : 0);
        }
    }

    /// <summary>
    /// Wins below the gift level do not lengthen the streak, whereas a loss resets it at any level.
    /// </summary>
    public void RecordWin()
    {
        if (AreGiftsUnlocked)
            _winStreakManager.Increment();
    }

    public void RecordLoss() => _winStreakManager.Reset();

    /// <summary>
    /// The inventory is changed in place, so subscribers are handed a new object. Its slots are
    /// still the live ones, so a value kept from earlier shows later counts too.
    /// </summary>
    public void Save()
    {
        _entry.Save();
        BoostersSignal.Value = Inventory.CloneShallow();
    }

    static int Positive(int count) =>
        count > 0 ? count : throw new ArgumentException($"Count must be positive: {count}");
}
