/*
 * Lets a caller await the player's choice of a column. Choose shows the overlay, moves the
 * eligible columns onto it and silences the board's own tap and drag handlers; OnClick then passes
 * tapped cards to the handler that Choose installed. Once a valid column is tapped, Choose puts
 * the handlers and columns back, hides itself and returns the index.
 */
namespace Game.Solitaire;

/// <summary>Dims the level and holds up the columns that can take a joker card, until the player taps one.</summary>
public sealed class JokerColumnSelect : Component, IClickHandler
{
    /// <summary>
    /// Set while Choose is waiting and null otherwise, so a click outside a choice does nothing.
    /// </summary>
    Action<SolitaireBoardItemController>? _onItemClicked;

    public JokerColumnSelect() =>
        Ui.Solid(Palette.Darkener)
            .Named("JokerColumnSelect")
            .Fill()
            .Hittable()
            .With(this)
            .Holding(
                Ui.Column(
                        10,
                        Kit.Illustration("Icons/joker-card", 96),
                        Kit.Notice("joker_pick_column"),
                        Kit.Icon("arrow-down", 34)
                    )
                    .Width(300)
                    .CenteredOn(Anchor.Top, y: -200)
                    .With(new ActivationPump())
            );

    /// <summary>Ends with the column. There is no way out without one.</summary>
    public async Task<int> Choose(SolitaireBoardController view, Func<int, bool> isEligible)
    {
        // The board's handlers are remembered here and restored after the wait.
        var (tapped, canDrag, chosen) = (view.Tapped, view.CanDrag, new Subject<int>());
        Object.Active = true;
        view.ReparentTableau(this, isEligible);
        (view.Tapped, view.CanDrag) = (_ => { }, _ => false);
        _onItemClicked = item =>
        {
            // A tap on another pile or on a column that can't take the joker is ignored, and the
            // wait goes on.
            if (item.Pile == SolitairePileType.Tableau && isEligible(item.PileIndex))
                chosen.Resolve(item.PileIndex);
        };

        var column = await chosen.Task;
        (view.Tapped, view.CanDrag, _onItemClicked) = (tapped, canDrag, null);
        // The columns go back to the board before the overlay is switched off, or they would
        // vanish with it.
        view.ReparentTableau(view);
        Object.Active = false;
        return column;
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (pointer.Pressed?.GetInParents<SolitaireBoardItemController>() is { } item)
            _onItemClicked?.Invoke(item);
    }
}
