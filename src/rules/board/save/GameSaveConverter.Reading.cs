/*
 * Rebuilds a running game from its save records, checking them on the way. The public entry
 * converts the board, then the streak; the board's piles go through FromDtos, which converts card
 * by card. Present guards the required references and throws InvalidDataException naming what is
 * absent, so a null never reaches the constructors it protects.
 */
namespace Game.Solitaire;

public static partial class GameSaveConverter
{
    /// <exception cref="InvalidDataException">The records are incomplete, or describe no possible board.</exception>
    public static Game FromDto(GameSaveDto? dto)
    {
        var board = FromDto(Present(dto?.Board, "the board"));
        var streak = Present(dto?.Streak, "the streak");
        return new(board, new CardStreak(streak.Tier, streak.TierProgress, streak.EarnedCoins));
    }

    /// <summary>
    /// The record's type picks the card's class. A joker needs neither key nor face, as it has no
    /// category and is created face up.
    /// </summary>
    public static ICard FromDto(SaveCardDto dto) =>
        dto switch
        {
            CategorySaveCardDto category => new CategoryCard(CategoryOf(dto), category.Size) { Hidden = dto.Hidden },
            WordSaveCardDto word => new WordCard(CategoryOf(dto), Present(word.Key, "a word"))
            {
                Hidden = dto.Hidden,
                CategoryRevealed = word.CategoryRevealed,
            },
            IconSaveCardDto icon => new IconCard(CategoryOf(dto), Present(icon.Key, "a picture"))
            {
                Hidden = dto.Hidden,
                CategoryRevealed = icon.CategoryRevealed,
            },
            JokerSaveCardDto => new JokerCard(),
            _ => throw new ArgumentException($"Unknown SaveCardDto type: {dto.GetType().Name}"),
        };

    public static List<ICard> FromDtos(IEnumerable<SaveCardDto>? dtos) =>
        [.. Present(dtos, "a pile").Select(dto => FromDto(Present(dto, "a card")))];

    static Board FromDto(BoardSaveDto dto)
    {
        // This keeps the used moves computed below from being negative or exceeding the budget.
        if (dto.MovesLeft < 0 || dto.MovesLeft > dto.InitialAvailableMoves)
            throw new InvalidDataException($"The save has {dto.MovesLeft} of {dto.InitialAvailableMoves} moves left.");
        // The list patterns reject null as well as empty arrays, so both can be read without a
        // null check below.
        if (dto is not { Tableau: [_, ..], Foundations: [_, ..] })
            throw new InvalidDataException("The save has no columns or no foundations.");
        // An enum can hold a number that has no named member, so a successful parse does not prove
        // the value valid.
        if (!Enum.IsDefined(dto.Difficulty))
            throw new InvalidDataException($"The save has the unknown difficulty {dto.Difficulty}.");

        return new(
            dto.ConfigId ?? "",
            dto.InstanceId,
            dto.Level,
            dto.Difficulty,
            dto.InitialAvailableMoves,
            new Pile(FromDtos(dto.Stockpile)),
            new Pile(FromDtos(dto.Waste)),
            [.. dto.Foundations.Select(FromDto)],
            [.. dto.Tableau.Select(pile => new Pile(FromDtos(pile?.Cards)))],
            dto.HasExtraPile,
            dto.HasSeenAllStockpileCards,
            movesUsed: dto.InitialAvailableMoves - dto.MovesLeft
        );
    }

    static FoundationPile FromDto(FoundationSaveDto? dto)
    {
        // A missing head is a closed slot, but a head of another kind, such as a word card, fails
        // the cast to null and is refused by Present.
        var category = dto?.Category is { } head ? Present(FromDto(head) as CategoryCard, "a category card") : null;
        return new(category, FromDtos(dto?.Cards));
    }

    static string CategoryOf(SaveCardDto dto) => Present(dto.CategoryKey, "a card's category");

    static T Present<T>(T? value, string what)
        where T : class => value ?? throw new InvalidDataException($"The save lacks {what}.");
}
