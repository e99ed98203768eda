namespace Game;

/// <summary>The tasks that are on sale together, and the story around them.</summary>
public sealed class DecoLightStep
{
    /// <summary>Each task owns one bit of <see cref="RoomsProgress.CompletedMask"/>.</summary>
    public const int MaxTasks = 31;

    public DecoLightStep(
        int id,
        bool beforeStep,
        bool afterStep,
        DecoLightStoryBeat[]? preStoryBeats,
        DecoLightStoryBeat[]? postStoryBeats,
        DecoLightTask[] tasks
    )
    {
        (Id, BeforeStep, AfterStep, Tasks) = (id, beforeStep, afterStep, tasks);
        (PreStoryBeats, PostStoryBeats) = (preStoryBeats ?? [], postStoryBeats ?? []);
        foreach (var (index, task) in tasks.Index())
            (task.Step, task.IndexInStep) = (this, index);
    }

    public int Id { get; }
    public bool BeforeStep { get; }
    public bool AfterStep { get; }
    public DecoLightStoryBeat[] PreStoryBeats { get; }
    public DecoLightStoryBeat[] PostStoryBeats { get; }
    public DecoLightTask[] Tasks { get; }
    public DecoLightRoom Room { get; internal set; } = null!;

    /// <summary>The position in the room. Progress counts by this, not by <see cref="Id"/>.</summary>
    public int Index { get; internal set; }

    public bool IsCompleted => Room.Progress > (Room.Start with { StepId = Index });
    public int UncompletedCost => OpenTasks.Sum(task => task.Cost);

    internal int AllTasksMask => int.MaxValue >> (MaxTasks - Tasks.Length);

    IEnumerable<DecoLightTask> OpenTasks => Tasks.Where(task => !task.IsCompleted);

    /// <summary>Takes the open tasks in order, passing over each that costs more than is left.</summary>
    public (List<DecoLightTask> Tasks, int TotalCost) AffordableTasks(int budget)
    {
        List<DecoLightTask> affordable = [];
        var total = 0;
        foreach (var task in OpenTasks)
        {
            if (task.Cost > budget - total)
                continue;
            affordable.Add(task);
            total += task.Cost;
        }
        return (affordable, total);
    }
}
