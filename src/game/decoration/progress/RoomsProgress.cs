namespace Game;

/// <summary>
/// How far the player has decorated, as positions in the catalogue. Order looks only at the positions; equality
/// also at the mask.
/// </summary>
/// <param name="StepId">One past the last step of the last room once everything is done.</param>
/// <param name="CompletedMask">A bit for each task of the current step that is done.</param>
public readonly record struct RoomsProgress(int OstrevelId, int RoomId, int StepId, int CompletedMask)
    : IComparable<RoomsProgress>
{
    public static bool operator <(RoomsProgress left, RoomsProgress right) => left.CompareTo(right) < 0;

    public static bool operator >(RoomsProgress left, RoomsProgress right) => left.CompareTo(right) > 0;

    public static bool operator <=(RoomsProgress left, RoomsProgress right) => left.CompareTo(right) <= 0;

    public static bool operator >=(RoomsProgress left, RoomsProgress right) => left.CompareTo(right) >= 0;

    public int CompareTo(RoomsProgress other) =>
        (OstrevelId, RoomId, StepId).CompareTo((other.OstrevelId, other.RoomId, other.StepId));

    /// <summary>The step as analytics name it: "0_2_1".</summary>
    public string ToStepKey() => $"{OstrevelId}_{RoomId}_{StepId}";
}
