using Vantrel.FileStore;

namespace Game.Solitaire;

public sealed partial class CoreGameController
{
    static readonly JokerKind[] JokerKinds = [JokerKind.Joker1, JokerKind.Joker2, JokerKind.Joker3];

    // From the decision to use a joker until its effect is on the table, or its purchase has failed.
    bool _isUsingJoker;

    static JokerManager Jokers => Dependencies.JokerManager;

    public JokerButtonController JokerButton(JokerKind kind) =>
        kind switch
        {
            JokerKind.Joker1 => _joker1Button,
            JokerKind.Joker2 => _joker2Button,
            JokerKind.Joker3 => _joker3Button,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    public void UpdateJokers() => Array.ForEach(JokerKinds, ConfigureJoker);

    public void UpdateJoker(JokerKind kind) => ConfigureJoker(kind);

    public void ConfigureJoker(JokerKind kind)
    {
        var button = JokerButton(kind);
        button.AvailableLevel.Value = IsUnlocked(kind) ? 0 : Jokers.GetMinLevel(kind);
        button.FreeUsages.Value = Jokers.GetAvailableConsumableJokers(kind);
        button.JokerPrice.Value = Jokers.GetCost(kind);
        button.CanBeUsed.Value = IsUnlocked(kind) && CanUseJoker(kind);
        button.SetClickHandler(() => UseJoker(kind).Forget());
    }

    public bool CanUseJoker(JokerKind kind) =>
        kind switch
        {
            JokerKind.Joker1 => Board.CanUndo(),
            // The solver declines some moves that count as productive, and a hint without a move must cost nothing.
            JokerKind.Joker2 => !BoardController.IsDragging
                && Board.HasProductiveMove(useExtraPile: false)
                && BoardController.NextHint is not null,
            JokerKind.Joker3 => Board.CanPlaceJokerCard(),
            _ => false,
        };

    static bool IsUnlocked(JokerKind kind) => Levels.Level >= Jokers.GetMinLevel(kind);

    void RefreshJokerAvailability()
    {
        foreach (var kind in JokerKinds)
            JokerButton(kind).CanBeUsed.Value = JokerButton(kind).AvailableLevel.Peek == 0 && CanUseJoker(kind);
    }

    Task UseJoker(JokerKind kind) =>
        _gameEnded || !IsUnlocked(kind) || !CanUseJoker(kind)
            ? Task.CompletedTask
            : OneJokerAtATime(() => PayAndApply(kind));

    async Task PayAndApply(JokerKind kind)
    {
        if (await Jokers.UseJoker(kind, Board, () => TakeEffect(kind)) && kind == JokerKind.Joker3 && !IsDestroyed)
            await PlaceJokerCard();
    }

    /// <summary>In the payment's own write, which holds the board's too.</summary>
    void TakeEffect(JokerKind kind)
    {
        if (IsDestroyed)
            return;
        _tracking.OnJokerUsed();
        // Before the move: after a winning hint the buttons would be those of the next level.
        UpdateJokers();
        if (kind == JokerKind.Joker1)
            Board.Undo();
        else if (kind == JokerKind.Joker2)
            BoardController.ApplyHint();
        else
        {
            StockJokerCard();
            return;
        }
        CommitPaidChange();
    }

    /// <summary>The point of sale has charged for it already.</summary>
    Task PlaceJokerCardPlayOn() =>
        OneJokerAtATime(async () =>
        {
            UpdateJokers();
            StockJokerCard();
            await PlaceJokerCard();
            ArmIdleHint();
        });

    async Task OneJokerAtATime(Func<Task> use)
    {
        if (_isUsingJoker)
            return;
        _isUsingJoker = true;
        await use().Finally(() => _isUsingJoker = false);
    }

    // The card is paid for. It waits in the inventory, in case the game is closed before a column is chosen.
    static void StockJokerCard()
    {
        Jokers.AddJokers(JokerKind.Joker3, 1);
        SavePlayer();
    }

    async Task PlaceJokerCard()
    {
        var column = await _jokerColumnSelect.Choose(BoardController, Board.CanPlaceJokerCardOn);
        if (IsDestroyed)
            return;
        Board.PlaceJokerCard(column);
        // Saved by the commit, together with the board.
        Jokers.TryConsumeInventoryJoker(JokerKind.Joker3);
        ConfigureJoker(JokerKind.Joker3);
        CommitPaidChange();
    }

    /// <summary>Unlike a move, what was paid for goes to the disk at once, as its price has.</summary>
    void CommitPaidChange() =>
        FileStore.SaveTogether(() =>
        {
            BoardController.Render(animated: true);
            OnMoveApplied();
            if (Board.IsWon())
                return;
            Saves.Track(Game);
            SavePlayer();
        });
}
