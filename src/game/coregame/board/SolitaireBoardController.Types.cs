namespace Game.Solitaire;

public sealed partial class SolitaireBoardController
{
    /// <summary>The cards in the player's hand, bottom first, and where they came from.</summary>
    /// <param name="Card">The one that was touched.</param>
    public readonly record struct Drag(
        SolitaireCardController Card,
        IReadOnlyList<SolitaireCardController> Stack,
        SolitairePileType FromPile,
        int FromIndex
    );

    /// <summary>How a dragged card is held, relative to the one that was touched.</summary>
    public readonly record struct DragPose(Vector2 Offset, float Rotation = 0, float Scale = 1)
    {
        public DragPose Towards(DragPose target, float share) =>
            new(
                Vector2.Lerp(Offset, target.Offset, share),
                Rotation + MathF.IEEERemainder(target.Rotation - Rotation, 360) * share,
                float.Lerp(Scale, target.Scale, share)
            );
    }

    public readonly record struct DropTarget(SolitairePileType Pile, int PileIndex, SolitaireCardController? TopCard);

    /// <summary>
    /// A card that has arrived on a foundation, as number <paramref name="AddedCount"/> of its category.
    /// </summary>
    readonly record struct Landing(SolitaireCardController Card, int AddedCount, int TotalCount, int PreviousCount);

    /// <summary>What one render found to have happened, for its choreography to play.</summary>
    sealed class RenderPlan
    {
        public List<int> AppearedJokerPiles { get; } = [];
        public List<(int Foundation, int Count)> LogLandings { get; } = [];
        public int CompletedFoundation { get; set; } = -1;
        public (SolitairePileType Pile, int Index) CompletionSource { get; set; }
        public List<Landing> Landings { get; } = [];

        /// <summary>Views whose faces change only once the arriving cards have settled.</summary>
        public List<SolitaireCardController> Morph { get; } = [];
        public List<SolitaireCardController> PlacedCategories { get; } = [];

        /// <summary>
        /// Views that were just taken from the pool. Where they were last belongs to another card, so they appear in
        /// place rather than fly across the table from there.
        /// </summary>
        public HashSet<SolitaireCardController> Fresh { get; } = [];
        public List<SolitaireCardController> AppearedJokers { get; } = [];
        public List<SolitaireCardController> RemovedJokers { get; } = [];
        public List<SolitaireCardController> Exiting { get; } = [];
        public List<SolitaireCardController> CompletionLanded { get; } = [];
        public SolitaireCardController? CompletionTop => Exiting.MaxBy(view => view.PositionInPile);
        public (CollectionEventType Type, int Count)? Reward { get; init; }

        /// <summary>
        /// How many cards a foundation collected: 0 for its category card alone, -1 for no move at all.
        /// </summary>
        public int LandedWordsOn(int foundation) =>
            LogLandings
                .Where(landing => landing.Foundation == foundation)
                .Select(landing => landing.Count)
                .DefaultIfEmpty(-1)
                .Sum();

        public bool HasChoreography(bool animated) =>
            RemovedJokers.Count + Exiting.Count > 0
            || (animated && Landings.Count + PlacedCategories.Count + AppearedJokers.Count > 0);
    }
}
