namespace Game.Solitaire;

/// <summary>The waste's top card went to a foundation; a category card activates the slot.</summary>
public sealed record FromWasteToFoundationAction(int FoundationIndex, bool ActivatedSlot) : BoardAction;
