using Game;
using Game.Solitaire;
using Vantrel.FileStore;

namespace Driver;

public sealed partial class Soak
{
    const int Patience = 250;
    const int LongestWayBackToPlay = 900;
    const double LongestCelebration = 40;

    LogEntry? _error;
    int? _ledger;

    // Stars counting those that pending rewards hold, and the level: what the reports say they must be.
    int? _starLedger;
    int? _levelLedger;
    int _lastMoveAt;
    (Board? Board, int MovesLeft) _lastSeen;

    /// <summary>No card has moved for so long that the player now does nothing but look for the way back.</summary>
    bool IsDetermined => Inputs - _lastMoveAt > Patience;

    void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && !(_isRefusing && IsRefusal(entry)))
            _error ??= entry;
        switch (TrackedEvent.In(entry, namePrefix: ""))
        {
            case { Name: "coins_gained" } gain when (string?)gain["source"] != "initial":
                _ledger += (int)gain["amount"];
                break;
            case { Name: "coins_spent" } spend:
                _ledger -= (int)spend["amount"];
                break;
            // Every won level pays one star, through a pending reward, and moves the player on.
            case { Name: "game_finished" } finished when (string?)finished["game_result"] == "win":
                (_starLedger, _levelLedger) = (_starLedger + 1, _levelLedger + 1);
                break;
            case { Name: "task_completed" } task:
                _starLedger -= (int)task["stars_spent"];
                break;
        }
    }

    void Check()
    {
        CheckPlayGoesOn();
        if (Chance(0.02))
            CheckTable();
        if (Chance(0.02))
            CheckHome();
        if (Chance(0.002))
            CheckPicture();
        if (!IsLoading)
            Require(
                _game.Coins == (_ledger ??= _game.Coins) && _game.Coins >= 0,
                $"The wallet holds {_game.Coins} coins; gains less spends are {_ledger}."
            );
        if (Holdings.CanBeRead)
            CheckHoldings(Holdings.Now());
        Require(_error is null, $"{_error}");
    }

    void CheckHoldings(Holdings now)
    {
        Require(
            now.Stars == (_starLedger ??= now.Stars) && now.Level == (_levelLedger ??= now.Level),
            $"The player holds {now.Stars} stars at level {now.Level}; wins and tasks make {_starLedger} at {_levelLedger}."
        );
        Hold(now);
    }

    /// <summary>Keeps what the player holds, where it changed. Once the disk has died, nothing more reaches it.</summary>
    void Hold(Holdings now)
    {
        if (_hasDiskDied)
            return;
        if (_held.Count == 0 || _held[^1].Holdings != now)
            _held.Add((Inputs, Clock.UnixMilliseconds, now));
        if (_cutOffAt is not { } cutOff)
            return;
        _game.App.WaitForJobs();
        _hasDiskDied = StoreFolder.Current.Replaces >= cutOff;
    }

    /// <summary>
    /// While the disk may die or refuse, every frame and every change made together counts: one input can end several
    /// actions, and one frame several changes.
    /// </summary>
    void OnFrameOrChange()
    {
        if (MayDiskLag && Holdings.CanBeRead)
            Hold(Holdings.Now());
    }

    void CheckPlayGoesOn()
    {
        if (OpenLevel?.Board is { } board && (board, board.MovesLeft) != _lastSeen)
        {
            if (board == _lastSeen.Board)
                (Moves, LevelsWon, _lastMoveAt) = (Moves + 1, LevelsWon + (board.IsWon() ? 1 : 0), Inputs);
            _lastSeen = (board, board.MovesLeft);
        }
        // Waiting for a life is no fault, however far the clock was set back.
        if (IsDetermined && Inputs % 100 == 0)
            _game.Skip(TimeSpan.FromDays(3));
        Require(Inputs - _lastMoveAt < Patience + LongestWayBackToPlay, "Play cannot go on.");
    }

    void CheckTable()
    {
        if (OpenLevel is not { } level)
            return;
        Remember("look at the table");
        _game.Wait(2);
        // A tap beside the cards lets go of any that is held, and calls back an idle hint.
        _game.TapAt(level.BoardController.Object.WorldBounds.Min + Vector2.One);
        if (OpenLevel == level && !level.Board.IsWon() && !_game.IsShown<JokerColumnSelect>())
            _game.CheckTable();
    }

    /// <summary>Left alone, the home page comes back from wherever it was, and its counters catch up.</summary>
    void CheckHome()
    {
        if (IsLoading || !IsAtHome())
            return;
        Remember("look at the home page");
        _game.WaitUntil(() => !IsAtHome() || IsSettled(), LongestCelebration, "the home page to settle");

        static bool IsAtHome() => Dependencies.Presenter.TopOverlay is MainScreenController;

        bool IsSettled() =>
            !_game.Main.IsRoomsMode
            && _game.IsShown("StartButton")
            && (_game.Home.CoinBadge.Amount, _game.Home.StarBadge.Amount) == (_game.Coins, _game.Stars);
    }

    void CheckPicture()
    {
        _game.Step();
        _game.Capture(scale: 0.5f).Dispose();
        Require(
            !_game.OverflowingLabels.Any(),
            $"Text runs over: {string.Join(", ", _game.OverflowingLabels.Select(label => $"\"{label.Text}\" in {label.Object.Path}"))}"
        );
    }

    static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidOperationException(fault);
    }
}
