namespace Game;

/// <summary>What giving up loses, besides a life.</summary>
public enum QuitOrPlayOnCombinedDialogItem
{
    CollectionEvent,
    BoosterGift,
}
