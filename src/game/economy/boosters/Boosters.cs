using Newtonsoft.Json;

namespace Game;

/// <summary>A booster inventory as it is stored. A slot that does not exist is treated as empty.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Boosters
{
    public const string CurrentVersion = "v3";

    public static readonly IReadOnlyList<BoosterGiftTier> GiftTiers = [new(1, 0), new(2, 1), new(3, 2)];

    [JsonProperty("version")]
    public string? Version { get; private init; }

    internal bool HasBothSlots =>
        Slots.ContainsKey(0)
        && Slots.ContainsKey(1)
        && Slots.Values.All(slot => slot is not null && Enum.IsDefined(slot.Type));

    [JsonProperty("dictionary")]
    Dictionary<int, Booster> Slots { get; init; } = [];

    public static Boosters Empty() =>
        new()
        {
            Version = CurrentVersion,
            Slots =
            {
                [0] = new() { Type = BoosterType.Time },
                [1] = new() { Type = BoosterType.Compass },
            },
        };

    public static BoosterGiftTier? GetGiftTier(int winStreak) =>
        winStreak < 1 ? null : GiftTiers[Math.Min(winStreak, GiftTiers.Count) - 1];

    /// <summary>Replaces a period that is still running, even a longer one.</summary>
    public void SetInfinite(int slotIndex, int minutes) =>
        Slot(slotIndex)?.InfiniteUntilTimestamp = Clock.UnixMilliseconds + minutes * TimeSpan.MillisecondsPerMinute;

    public void AddCount(int slotIndex, int count) => Slot(slotIndex)?.Count += count;

    public void DecreaseCount(int slotIndex, int count) =>
        Slot(slotIndex)?.Count = Math.Max(GetCount(slotIndex) - count, 0);

    public int GetCount(int slotIndex) => Slot(slotIndex)?.Count ?? 0;

    public bool IsActiveBooster(int slotIndex, BoosterType type) => GetSlotType(slotIndex) == type;

    public BoosterType? GetSlotType(int slotIndex) => Slot(slotIndex)?.Type;

    public bool IsSlotInfinite(int slotIndex) => Slot(slotIndex) is { IsInfinite: true };

    public TimeSpan? GetMinutesLeft(int slotIndex) =>
        Slot(slotIndex) is { IsInfinite: true } slot ? slot.TimeToInfiniteExpiration : null;

    public void ActivateBooster(int slotIndex, BoosterType type)
    {
        Slots.TryAdd(slotIndex, new Booster());
        Slots[slotIndex].Type = type;
    }

    /// <summary>Spends one booster, or nothing while the slot is infinite. False when there is none to use.</summary>
    public bool Use(int slotIndex)
    {
        if (IsSlotInfinite(slotIndex))
            return true;
        if (GetCount(slotIndex) < 1)
            return false;
        DecreaseCount(slotIndex, 1);
        return true;
    }

    /// <summary>A new inventory, without a version, that shares its slots with this one.</summary>
    public Boosters CloneShallow() => new() { Slots = new(Slots) };

    Booster? Slot(int slotIndex) => Slots.GetValueOrDefault(slotIndex);
}
