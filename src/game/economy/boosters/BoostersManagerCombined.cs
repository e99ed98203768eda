/*
 * Forwards each call to one of two inventories and adds the A/B test's conditions on top. Manager
 * makes the pick again at every call, so counts, choices and infinite periods all belong to the
 * inventory picked at that moment and are not shared with the other. Only the unlock check and the
 * recording of wins and losses go beyond plain forwarding.
 */
namespace Game;

/// <summary>The boosters as the game sees them: whichever of the two inventories the A/B tests pick.</summary>
public sealed class BoostersManagerCombined : IBoostersManager
{
    readonly AbTestManager _abTestManager;
    readonly BoostersManager _manager;

    public BoostersManagerCombined(
        AbTestManager abTestManager,
        BoostersManager manager,
        BoostersManager internalManager
    )
    {
        (_abTestManager, _manager, InternalManager) = (abTestManager, manager, internalManager);
        // Runs at each construction and overrides the stored types of this inventory, while its
        // counts stay. The internal inventory keeps the types it has stored.
        manager.ActivateBooster(0, BoosterType.TimeInLetter);
        manager.ActivateBooster(1, BoosterType.Compass);
    }

    public BoostersManager InternalManager { get; }
    /// <summary>
    /// The internal test wins when a user is treated in both. A user treated in neither still gets
    /// the ordinary inventory, so reading counts works for everyone.
    /// </summary>
    public BoostersManager Manager => IsTreated(AbTest.Names.BoosterInternal) ? InternalManager : _manager;
    public bool IsTreatmentGroup => IsTreated(AbTest.Names.BoosterInternal) || IsTreated(AbTest.Names.Booster);
    public bool IsBoostersUnlocked => IsTreatmentGroup && Manager.IsBoostersUnlocked;
    public int WinStreak => Manager.WinStreak;

    public void SetInfinite(int boosterIndex, int minutes) => Manager.SetInfinite(boosterIndex, minutes);

    public TimeSpan? GetInfiniteMinutesLeft(int slotIndex) => Manager.GetInfiniteMinutesLeft(slotIndex);

    public BoosterType GetTypeByIndex(int boosterIndex) => Manager.GetTypeByIndex(boosterIndex);

    public void AddCount(int boosterIndex, int count) => Manager.AddCount(boosterIndex, count);

    public void DecreaseCount(int boosterIndex, int count) => Manager.DecreaseCount(boosterIndex, count);

    public int GetCount(int boosterIndex) => Manager.GetCount(boosterIndex);

    public void ActivateBooster(int boosterIndex, BoosterType type) => Manager.ActivateBooster(boosterIndex, type);

    public bool IsSlotUnlocked(int slotIndex, int level) => Manager.IsSlotUnlocked(slotIndex, level);

    public bool IsActiveBooster(int boosterIndex, BoosterType type) => Manager.IsActiveBooster(boosterIndex, type);

    public void Toggle(int boosterIndex) => Manager.Toggle(boosterIndex);

    public bool IsChosen(int boosterIndex) => Manager.IsChosen(boosterIndex);

    public void ResetSelection() => Manager.ResetSelection();

    public Dictionary<BoosterType, int> UseChosenBoosters() => Manager.UseChosenBoosters();

    /// <summary>
    /// A win must pass two gates: here the user has to be in a treatment group with the first slot
    /// unlocked, and the inventory's manager then checks the gift level.
    /// </summary>
    public void RecordWin()
    {
        if (IsBoostersUnlocked)
            Manager.RecordWin();
    }

    /// <summary>
    /// Outside the treatment groups, or before the first slot unlocks, a loss leaves the stored
    /// streak as it is.
    /// </summary>
    public void RecordLoss()
    {
        if (IsBoostersUnlocked)
            Manager.RecordLoss();
    }

    bool IsTreated(AbTest.Names test) => _abTestManager.IsUserInTestAndVariant(test, AbTest.Variant.Treatment);
}
