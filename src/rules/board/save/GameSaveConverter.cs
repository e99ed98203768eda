/*
 * Copies a game into save records, from the board and streak down to single cards. The overloads
 * of ToDto follow the shape of the game, and ToDtos keeps each pile's order, bottom card first,
 * which reading relies on. The log is not copied, so a loaded board starts with nothing to undo.
 */
namespace Game.Solitaire;

/// <summary>Turns a running game into its save records and back.</summary>
public static partial class GameSaveConverter
{
    /// <summary>A new tree of records, which shares nothing with the game.</summary>
    public static GameSaveDto ToDto(Game game) => new() { Board = ToDto(game.Board), Streak = ToDto(game.CardStreak) };

    /// <summary>
    /// A new kind of card needs a case here and in the matching FromDto, or saving throws.
    /// </summary>
    public static SaveCardDto ToDto(ICard card)
    {
        SaveCardDto dto = card switch
        {
            CategoryCard category => new CategorySaveCardDto { Size = category.Size },
            WordCard word => new WordSaveCardDto { Key = word.Key, CategoryRevealed = word.CategoryRevealed },
            IconCard icon => new IconSaveCardDto { Key = icon.Key, CategoryRevealed = icon.CategoryRevealed },
            JokerCard => new JokerSaveCardDto(),
            _ => throw new ArgumentException($"Unknown ICard type: {card.GetType().Name}"),
        };
        // These two members are common to all kinds, so they are set once after the switch; a
        // joker's are written too, though reading ignores them.
        dto.CategoryKey = card.CategoryKey;
        dto.Hidden = card.Hidden;
        return dto;
    }

    public static SaveCardDto[] ToDtos(IEnumerable<ICard> cards) => [.. cards.Select(ToDto)];

    static BoardSaveDto ToDto(Board board) =>
        new()
        {
            ConfigId = board.ConfigId,
            InstanceId = board.InstanceId,
            Level = board.Level,
            Difficulty = board.Difficulty,
            InitialAvailableMoves = board.InitialAvailableMoves,
            MovesLeft = board.MovesLeft,
            HasExtraPile = board.HasExtraPile,
            HasSeenAllStockpileCards = board.HasSeenAllStockpileCards,
            Stockpile = ToDtos(board.Stockpile.Cards),
            Waste = ToDtos(board.Waste.Cards),
            Foundations = [.. board.FoundationPiles.Select(ToDto)],
            Tableau = [.. board.TableauPiles.Select(pile => new PileSaveDto { Cards = ToDtos(pile.Cards) })],
        };

    /// <summary>
    /// The opening card is not among the slot's cards, so it has to be written separately or the
    /// slot would load as closed.
    /// </summary>
    static FoundationSaveDto ToDto(FoundationPile slot) =>
        new() { Category = slot.Category is { } category ? ToDto(category) : null, Cards = ToDtos(slot.Cards) };

    static CardStreakDto ToDto(CardStreak streak) =>
        new()
        {
            Tier = streak.Tier,
            TierProgress = streak.TierProgress,
            EarnedCoins = streak.EarnedCoins,
        };
}
