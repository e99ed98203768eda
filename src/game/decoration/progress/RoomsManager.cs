using Vantrel.FileStore;

namespace Game;

/// <summary>
/// The decoration progress. Whatever needs the catalogue can be asked once <see cref="Initialize"/> has ended.
/// </summary>
public sealed class RoomsManager
{
    readonly FileStore.Entry<RoomsProgress> _progressEntry;

    public RoomsManager(FileStore store)
    {
        _progressEntry = store.GetEntry("rooms_progress", new RoomsProgress());
        ProgressSignal = new Signal<RoomsProgress>(Progress);
        RevealedProgressSignal = new Signal<RoomsProgress>(Progress);
    }

    public DecoLightOstrevel[] Ostrevels { get; private set; } = [];
    public Signal<RoomsProgress> ProgressSignal { get; }

    /// <summary>Stays in a finished room until the move into the next one has been shown. It is not stored.</summary>
    public Signal<RoomsProgress> RevealedProgressSignal { get; }

    /// <summary>Reading it subscribes nobody.</summary>
    public RoomsProgress Progress => _progressEntry.Value;

    public DecoLightRoom CurrentRoom => RoomAt(Progress);
    public DecoLightRoom RevealedRoom => RoomAt(RevealedProgressSignal.Value);
    public bool IsCompleted => Ostrevels is [] || LastRoom.IsCompleted;
    public bool IsFirstStep => Progress is (0, 0, 0, _);
    public bool NeedsRoomTransition => !IsCompleted && CurrentRoom != RevealedRoom;
    public int CompletedTaskCount => AllRooms.Sum(room => room.NumberOfTasksCompleted);
    public int DebugTotalRooms => AllRooms.Count();
    public int DebugFlatRoomIndex =>
        Ostrevels.Take(Progress.OstrevelId).Sum(ostrevel => ostrevel.Rooms.Length) + Progress.RoomId;

    IEnumerable<DecoLightRoom> AllRooms => Ostrevels.SelectMany(ostrevel => ostrevel.Rooms);
    DecoLightRoom LastRoom => Ostrevels[^1].Rooms[^1];
    DecoLightStep? CurrentStep => IsCompleted ? null : CurrentRoom.CurrentStep;

    public async Task Initialize()
    {
        Ostrevels = await DecoLightDataProvider.GetOstrevels();
        foreach (var ostrevel in Ostrevels)
            ostrevel.RoomsManager = this;
        if (Ostrevels is not [] && Settle(Progress) is var valid && valid != Progress)
            JumpTo(valid);
    }

    /// <summary>How many tasks of the current step these stars buy.</summary>
    public int CountCompletableTasks(int stars) =>
        stars > 0 && CurrentStep is { } step ? step.AffordableTasks(stars).Tasks.Count : 0;

    /// <summary>Marks a task as done, unless it is not in the current step. Returns the progress after it.</summary>
    public RoomsProgress CompleteTask(DecoLightTask task) =>
        task.Step == CurrentStep ? CompleteTasks([task]) : Progress;

    public RoomsProgress CompleteTasks(IEnumerable<DecoLightTask> tasks)
    {
        if (CurrentStep is not { } step)
            return Progress;
        var mask = tasks
            .Where(task => task.Step == step)
            .Aggregate(Progress.CompletedMask, (done, task) => done | task.Bit);
        return SetProgress(Settle(Progress with { CompletedMask = mask }));
    }

    public RoomsProgress SetProgress(RoomsProgress progress)
    {
        _progressEntry.Value = progress;
        // At once, like the stars that paid for it.
        _progressEntry.Save();
        ProgressSignal.Value = progress;
        return progress;
    }

    public void RevealRoom() => RevealedProgressSignal.Value = Progress;

    public void DebugSetFlatRoomIndex(int flatIndex)
    {
        if (Ostrevels is not [])
            JumpTo(AllRooms.ElementAt(Math.Clamp(flatIndex, 0, DebugTotalRooms - 1)).Start);
    }

    public void DebugResetProgress() => JumpTo(default);

    DecoLightRoom RoomAt(RoomsProgress progress) => Ostrevels[progress.OstrevelId].Rooms[progress.RoomId];

    void JumpTo(RoomsProgress progress)
    {
        SetProgress(progress);
        RevealRoom();
    }

    /// <summary>
    /// The first position, from this one on, that is in the catalogue and has a task left; else the very end.
    /// </summary>
    RoomsProgress Settle(RoomsProgress progress)
    {
        if (AllRooms.FirstOrDefault(room => progress < room.End) is not { } room)
            return LastRoom.End;
        if (progress < room.Start)
            return room.Start;
        var allTasks = room.Steps[progress.StepId].AllTasksMask;
        var done = progress.CompletedMask & allTasks;
        return done == allTasks ? AdvanceStep(progress) : progress with { CompletedMask = done };
    }

    RoomsProgress AdvanceStep(RoomsProgress progress) =>
        Settle(progress with { StepId = progress.StepId + 1, CompletedMask = 0 });
}
