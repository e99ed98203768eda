/*
 * Turns a card's type tag, which must match the one its class passes to CardDto, into an empty
 * card.
 */
namespace Game.Solitaire;

/// <summary>Reads the cards of a designed deal.</summary>
public sealed class CardDtoConverter : TypeTagConverter<CardDto>
{
    protected override CardDto? Create(string? type) =>
        type switch
        {
            "category" => new CategoryCardDto(),
            "word" => new WordCardDto(),
            "icon" => new IconCardDto(),
            _ => null,
        };
}
