namespace Game;

/// <summary>One task in the rooms dialog: its picture, its name, and its price or a tick.</summary>
public sealed partial class RoomsListItemController : Component
{
    const string TaskDone = nameof(TaskDone);
    const string ButtonDisabled = nameof(ButtonDisabled);

    public void SetTask(DecoLightTask task, bool isCompleted, Action<DecoLightTask> onCraft)
    {
        TaskName.SetText(task.LocaKey, "Task Name");
        ButtonText.Text = $"{task.Cost}";
        Button.SetHandler(() => onCraft(task));
        if (isCompleted)
            RightAnimator.Play(TaskDone, normalizedTime: 1);
        UpdateButton(task);
        LoadSprite(task).Forget();
    }

    /// <summary>Takes presses only while the task is open and the stars pay for it.</summary>
    public void UpdateButton(DecoLightTask task)
    {
        var isTooDear = !task.IsCompleted && !Dependencies.StarsManager.HasStars(task.Cost);
        if (isTooDear && Button.IsInteractable)
            RightAnimator.Play(ButtonDisabled);
        Button.SetInteractable(!task.IsCompleted && !isTooDear);
    }

    public Task PlayTaskDone() => RightAnimator.PlayAsync(TaskDone);

    async Task LoadSprite(DecoLightTask task)
    {
        if (await Resources.LoadPictureAsync(task.PreviewAssetId) is not { } preview)
            return;
        await Warmup.BakeAsync(preview, TaskImage.Object.Size);
        if (!IsDestroyed)
            TaskImage.Picture = preview;
    }
}
