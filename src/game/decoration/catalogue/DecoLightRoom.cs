namespace Game;

/// <summary>A room to decorate, step by step. Its id is also its position in its Ostrevel.</summary>
public sealed class DecoLightRoom
{
    public DecoLightRoom(
        int id,
        string locaKey,
        int rewardCoins,
        string baseAssetId,
        string polaroidAssetId,
        DecoLightStep[] steps
    )
    {
        (Id, LocaKey, RewardCoins) = (id, locaKey, rewardCoins);
        (BaseAssetId, PolaroidAssetId, Steps) = (baseAssetId, polaroidAssetId, steps);
        NumberOfTasks = Tasks.Count();
        foreach (var (index, step) in steps.Index())
            (step.Room, step.Index) = (this, index);
    }

    public int Id { get; }
    public string LocaKey { get; }
    public int RewardCoins { get; }
    public string BaseAssetId { get; }
    public string PolaroidAssetId { get; }
    public DecoLightStep[] Steps { get; }
    public DecoLightOstrevel Ostrevel { get; internal set; } = null!;
    public int NumberOfTasks { get; }
    public int NumberOfSteps => Steps.Length;

    /// <summary>The tasks of all steps, in order.</summary>
    public IEnumerable<DecoLightTask> Tasks => Steps.SelectMany(step => step.Tasks);

    public RoomsProgress Start => new(Ostrevel.Id, Id, 0, 0);
    public RoomsProgress End => Start with { StepId = NumberOfSteps };
    public bool IsCompleted => Progress >= End;
    public bool IsUpcoming => Progress < Start;

    /// <summary>Null unless this is the room being decorated.</summary>
    public DecoLightStep? CurrentStep => IsUpcoming || IsCompleted ? null : Steps[Progress.StepId];

    public int NumberOfTasksCompleted => Tasks.Count(task => task.IsCompleted);

    internal RoomsProgress Progress => Ostrevel.RoomsManager.Progress;

    /// <summary>The room as texts and analytics name it: "0_2".</summary>
    public string ToRoomKey() => $"{Ostrevel.Id}_{Id}";

    public DecoLightTask? GetTaskByFlatIndex(int index) => Tasks.ElementAtOrDefault(index);
}
