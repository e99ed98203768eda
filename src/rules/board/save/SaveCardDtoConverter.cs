/*
 * Turns a card's type tag into an empty DTO of the matching class. An unknown or missing tag gives
 * null.
 */
namespace Game.Solitaire;

/// <summary>Reads the cards of a saved game.</summary>
public sealed class SaveCardDtoConverter : TypeTagConverter<SaveCardDto>
{
    /// <summary>
    /// The strings must equal the tags that the DTO constructors pass on, or saved cards no longer
    /// find their class.
    /// </summary>
    protected override SaveCardDto? Create(string? type) =>
        type switch
        {
            "category" => new CategorySaveCardDto(),
            "word" => new WordSaveCardDto(),
            "icon" => new IconSaveCardDto(),
            "joker" => new JokerSaveCardDto(),
            _ => null,
        };
}
