namespace Game;

/// <summary>
/// Sells the tasks of the current step, singly or all at once. Its result is above 0 when any was bought.
/// </summary>
[ResourceName("DialogRooms")]
public sealed partial class DialogRoomsController : DialogController<int>
{
    const int Bought = 1;
    const int NothingBought = -1;

    readonly OrderedDictionary<DecoLightTask, RoomsListItemController> _itemRows = [];

    // Those of the moment it opened: a purchase can move the progress on while the dialog is still there.
    readonly DecoLightRoom _room = Dependencies.RoomsManager.CurrentRoom;
    readonly DecoLightStep? _step = Dependencies.RoomsManager.CurrentRoom.CurrentStep;

    int _result = NothingBought;
    bool _ftuxMode;
    bool _isClosing;

    (List<DecoLightTask> Tasks, int TotalCost) Affordable =>
        _step?.AffordableTasks(Dependencies.StarsManager.StarSignal.Peek) ?? ([], 0);

    /// <summary>In first-time mode a finger has the player buy the first task.</summary>
    public void SetFtuxMode(bool ftux) => _ftuxMode = ftux;

    public void Close() => HideAndResolve().Forget();

    protected override void OnStart()
    {
        BaseDialog.Show(DialogAnimation.Slide).Forget();
        _closeButton.SetHandler(Close);
        _completeAllButton.SetHandler(() => CompleteAffordableTasks().Forget());

        _headline.ShowNameOf(_room);
        _roomLabelText.Text = _roomLabel.SetVariable("number", _room.Number);
        _allDone.Active = _step is null;
        _completeAllButton.Object.Active = Affordable.Tasks.Count > 0;
        foreach (var task in _step?.Tasks ?? [])
        {
            var row = _itemRows[task] = _list.AddChild(new RoomsListItemController());
            row.SetTask(task, task.IsCompleted, onCraft: pressed => TryCraftTask(pressed).Forget());
        }
        Refresh();

        if (_ftuxMode)
            ShowFtuxForceFirstRow().Forget();
    }

    async Task TryCraftTask(DecoLightTask task)
    {
        if (!TryBuy([task], completeAll: false))
            return;
        await _itemRows[task].PlayTaskDone();
        await HideAndResolve();
    }

    async Task CompleteAffordableTasks()
    {
        _completeAllButton.SetInteractable(false);
        var tasks = Affordable.Tasks;
        if (!TryBuy(tasks, completeAll: true))
            return;

        List<Task> animations = [];
        foreach (var task in tasks)
        {
            animations.Add(_itemRows[task].PlayTaskDone());
            await Wait.Seconds(0.15);
            if (IsDestroyed)
                return;
        }
        await Task.WhenAll(animations);
        await HideAndResolve();
    }

    bool TryBuy(List<DecoLightTask> tasks, bool completeAll)
    {
        if (_isClosing || !TaskPurchase.TryBuy(tasks, completeAll))
            return false;
        _result = Bought;
        Dependencies.AudioManager.Play(Sounds.Buy);
        Refresh();
        return true;
    }

    void Refresh()
    {
        _progressBar.ShowTasksOf(_room);
        foreach (var (task, row) in _itemRows)
            row.UpdateButton(task);
        if (Affordable is { Tasks.Count: > 0 } affordable)
        {
            _completeAllPriceLabel.Text = $"{affordable.TotalCost}";
            _completeAllText.SetLocalizedText(CompleteAllText(affordable.Tasks.Count));
        }
        else
            _completeAllButton.SetInteractable(false);
    }

    /// <summary>Says how many it buys when the stars do not pay for all that is open.</summary>
    LocalizedString CompleteAllText(int affordable) =>
        _step!.Tasks.Count(task => !task.IsCompleted) is var open && affordable < open
            ? new LocalizedString("deco_complete_some").With("count", affordable).With("total", open)
            : new("deco_complete_all");

    async Task ShowFtuxForceFirstRow()
    {
        await Wait.Seconds(0.5);
        // The overlay lets nothing else be pressed, so it must never point at a button that does not answer.
        if (IsDestroyed || _isClosing || Affordable.Tasks is not [var first, ..])
            return;
        var button = _itemRows[first].Button;
        await Dependencies.Presenter.Show<ForcePressOverlay, bool>(overlay =>
            overlay.Target(button.Object, button, darken: false, passthrough: false)
        );
    }

    async Task HideAndResolve()
    {
        if (IsDestroyed || _isClosing)
            return;
        _isClosing = true;
        if (Dependencies.Presenter.TryGetOverlay<ForcePressOverlay>(out var overlay))
            overlay.Resolve(true);
        await BaseDialog.Hide();
        if (!IsDestroyed)
            Resolve(_result);
    }
}
