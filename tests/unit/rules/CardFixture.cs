/*
 * Supplies small, known card content for tests. Assets returns JSON texts by path, LoadCards
 * preloads a CardContentManager through the app, and Generator builds a BoardGenerator on such a
 * manager. LoadCards does not pass Assets on, so the app must already hold the content it is to
 * load.
 */
using Game.Solitaire;

namespace Tablorn.UnitTests;

/// <summary>
/// A handful of cards. "Orange" is a fruit and a colour, and "Bank" is German for both a seat and a bank.
/// </summary>
static class CardFixture
{
    public static Dictionary<string, string> Assets() =>
        new()
        {
            ["Cards/Words/categories.json"] = """
                {
                  "fruit": ["apple", "pear", "orange_fruit"], "colours": ["red", "blue", "orange"],
                  "seats": ["chair", "bench"], "money": ["coin", "bank"], "unrated": ["x", "y", "z"]
                }
                """,
            ["Cards/Words/category-difficulties.json"] =
                """{ "fruit": "easy", "colours": "easy", "seats": "hard", "money": "hard" }""",
            ["Cards/Words/en-words.json"] = """
                { "apple": "Apple", "pear": "Pear", "orange_fruit": "Orange", "orange": " OR\u00ADANGE", "bench": "Bench", "bank": "Bank" }
                """,
            ["Cards/Words/de-words.json"] =
                """{ "apple": "Apfel", "chair": "Stuhl", "orange": "orange", "bench": "Bank", "x": " " }""",
            ["Cards/Words/en-categories.json"] = """{ "fruit": "Fruit" }""",
            ["Cards/Words/de-categories.json"] = """{ "fruit": "Obst" }""",
            ["Cards/Icons/icon-categories.json"] = """{ "hats": [0, 1, 2], "caps": [7, 7], "boats": [0, 1] }""",
            ["Cards/Icons/icon-category-difficulties.json"] = """{ "hats": "easy", "caps": "easy" }""",
            ["Cards/Icons/icon-labels.json"] = """{ "hats_0": " Beret ", "caps_1": "beret", "boats_0": "" }""",
            ["Cards/Icons/en-icon-categories.json"] = """{ "hats": "Hats" }""",
            ["Cards/Icons/de-icon-categories.json"] = """{ "hats": "Hüte" }""",
        };

    public static CardContentManager LoadCards(this TestApp app)
    {
        var content = new CardContentManager();
        app.Await(content.PreloadAsync());
        return content;
    }

    /// <summary>
    /// Each call wires up a new generator, so callers share only the card content.
    /// </summary>
    public static BoardGenerator Generator(this CardContentManager content) =>
        new(new(), new(content), new(content), new());
}
