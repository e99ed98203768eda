/*
 * Chooses and performs the inputs of a soak run. The run loop asks NextInput for one action per
 * input, invokes it, then steps a few frames and checks the game. Sensible moves dominate, mixed
 * with stray taps, drags, waits, clock changes, outages and restarts. The choices draw on the one
 * seeded _dice, so adding, removing or reordering a draw changes what follows for the same seed.
 */
using Game;
using Game.Solitaire;
using Platform;

namespace Driver;

public sealed partial class Soak
{
    // The debug menu behind it changes coins and levels without the rules.
    const string Forbidden = "Version";

    static readonly string[] WaysOn = ["StartButton", "HomeTab"];

    /// <summary>The level, while it is the top screen and nothing of the platform's lies over it.</summary>
    CoreGameController? OpenLevel =>
        !IsLoading
        && Dependencies.Presenter.TopOverlay is CoreGameController { IsDestroyed: false } level
        && HitFinder.TopmostAt(level.BoardController.Object.WorldBounds.Center)?.IsWithin(level) == true
            ? level
            : null;

    bool IsLoading => _game.Root.Children[0].Active;

    Action NextInput()
    {
        // Called at each input while the disk is full, but does nothing until the input count
        // reaches _fullUntil.
        if (_fullUntil is not null)
            LetWritesThrough();
        // A crash that is due takes the place of the input. While _crashAt is null the comparison
        // is false.
        if (_crashAt <= Inputs)
            return Crash;
        if (IsDetermined)
            return PlayOn;
        (double Weight, Action Input)[] inputs =
        [
            (600, PlayOn),
            (60, () => TapTarget(times: 1)),
            (30, () => TapTarget(times: 2)),
            (60, TapAnywhere),
            (70, DragAnywhere),
            (20, Scroll),
            (50, Pause),
            (8, ToggleFocus),
            (3, JumpClock),
            (2, ChangeWeather),
            (1.5, Restart),
        ];
        // The weights add up to 904.5. A roll of 650 less 600 leaves 50, and less 60 falls below
        // zero, so the single tap is taken.
        var roll = _dice.NextDouble() * inputs.Sum(input => input.Weight);
        // The predicate lowers roll as it goes, so it relies on First testing the entries once and
        // in order.
        return inputs.First(input => (roll -= input.Weight) <= 0).Input;
    }

    /// <summary>What a player who wants to get on would do.</summary>
    void PlayOn()
    {
        // The open column choice comes before a hint. With no move made, 40% of the calls wait,
        // 24% tap a way on if one can be tapped, and the rest tap a random target.
        if (OpenLevel is not null && _game.IsShown<JokerColumnSelect>())
            ChooseColumn();
        else if (OpenLevel?.BoardController.NextHint is { } move && !(IsDetermined && Chance(0.2)))
            Make(move);
        else if (Chance(0.4))
            Pause();
        else if (Chance(0.4) && Targets().Find(target => WaysOn.Contains(target.Name)) is { } wayOn)
            Tap(wayOn, times: 1);
        else
            TapTarget(times: 1);
    }

    void Make(Move move)
    {
        // Noted before the move is made, so that a failure during it still lists it.
        Remember($"move {move}");
        if (move.Type is MoveType.DrawFromStockpile or MoveType.ResetStockpile)
        {
            _game.TapAt(_game.PointOn(SolitairePileType.Stock));
            return;
        }
        var (from, to) = SolitaireBoardController.Route(move);
        // The drag starts at the card with the highest position in the source pile. If no view is
        // there, MaxBy gives null and the drag starts at a random point.
        var card = _game
            .BoardView.Views.Values.Where(view => view.IsIn(from.Pile, from.Index))
            .MaxBy(view => view.PositionInPile);
        _game.Drag(card?.Object.WorldPosition ?? AnyPoint(), _game.PointOn(to.Pile, to.Index), steps: 1);
    }

    void ChooseColumn()
    {
        var column = _dice.Next(_game.Board.TableauPiles.Count);
        Remember($"choose column {column}");
        _game.TapAt(_game.PointOn(SolitairePileType.Tableau, column));
    }

    void TapTarget(int times)
    {
        if (Targets() is { Count: > 0 } targets)
            Tap(Pick<SceneObject>(targets), times);
        else
            TapAnywhere();
    }

    void Tap(SceneObject target, int times)
    {
        Remember($"tap {target.Path} x{times}");
        // Taken once, so a second tap lands on the same spot even if the first has moved or
        // removed the target.
        var point = target.WorldBounds.Center;
        while (times-- > 0)
        {
            Input.Current.Press(point);
            Input.Current.Release(point);
            // The two clicks of a double click can arrive in one frame.
            _game.Step(_dice.Next(3));
        }
    }

    void TapAnywhere()
    {
        // The point is checked before the tap: a hit on the forbidden object ends the input
        // without a tap, though it still counts as one.
        var point = AnyPoint();
        if (HitFinder.TopmostAt(point)?.Name == Forbidden)
            return;
        Remember($"tap at {point}");
        _game.TapAt(point);
    }

    /// <summary>Some drags are not let go of, so that the next input finds a card in the air.</summary>
    void DragAnywhere()
    {
        var (from, to, release) = (AnyPoint(), AnyPoint(), Chance(0.85));
        Remember($"drag {from} to {to}{(release ? "" : " and hold")}");
        _game.Drag(from, to, steps: 2, release);
    }

    void Scroll()
    {
        // From -12 to 9, as the upper bound is exclusive; zero is possible.
        var notches = _dice.Next(-12, 10);
        Remember($"wheel {notches}");
        _game.Wheel(Screen.Bounds.Center, notches);
    }

    void Pause()
    {
        // The values listed twice are twice as likely: 0.1 comes up in two of seven waits.
        var seconds = Pick(0.1, 0.1, 0.3, 0.3, 0.6, 1.5, 6);
        Remember($"wait {seconds} s");
        _game.Wait(seconds);
    }

    void ToggleFocus()
    {
        Remember(_game.App.HasFocus ? "lose focus" : "gain focus");
        _game.SetFocus(!_game.App.HasFocus);
    }

    void JumpClock()
    {
        // Three in ten jumps go backwards. Only a forward one can be a sleep, so about 35% of
        // jumps skip time and the others just set the clock.
        var span = TimeSpan.FromMinutes(Pick(1, 29, 200, 1500, 6000) * (Chance(0.3) ? -1 : 1));
        var isSleep = span > TimeSpan.Zero && Chance(0.5);
        Remember(isSleep ? $"sleep {span}" : $"set the clock by {span}");
        if (isSleep)
            _game.Skip(span);
        else
            _game.Time.UtcNow += span;
    }

    /// <summary>The outside services have their bad days.</summary>
    void ChangeWeather()
    {
        // Both settings are rolled afresh and hold until the next change of weather.
        _game.Outages.NoAdFill = Chance(0.2);
        _game.Sandbox.Payment = Chance(0.2) ? SandboxPayment.Deferred : SandboxPayment.Approved;
        Remember($"ads fill: {!_game.Outages.NoAdFill}, payments: {_game.Sandbox.Payment}");
        if (!IsLoading)
            _game.Sandbox.CompleteDeferredPayments();
    }

    List<SceneObject> Targets() =>
        [
            .. _game
                .FindAll<Component>()
                .Select(found => found.Object)
                .Where(target => target.Name != Forbidden && target.Has<IClickHandler>() && _game.CanTap(target)),
        ];

    Vector2 AnyPoint() => new(_dice.Next((int)Screen.Width), _dice.Next((int)Screen.Height));
}
