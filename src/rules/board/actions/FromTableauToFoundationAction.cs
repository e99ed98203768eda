namespace Game.Solitaire;

/// <summary>A column's run went to a foundation. The count includes a category card that activated the slot.</summary>
public sealed record FromTableauToFoundationAction(
    int TableauIndex,
    int FoundationIndex,
    bool Revealed,
    int Count,
    bool ActivatedSlot
) : BoardAction;
