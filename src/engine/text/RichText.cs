using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>What may happen between a piece of text and the next.</summary>
enum Joint
{
    /// <summary>Nothing: only the style changes.</summary>
    Fixed,

    /// <summary>The line may break after the hyphen that ends the piece.</summary>
    Hyphen,
    SoftHyphen,
    Space,
    LineBreak,
}

/// <summary>Letters in one style that stay together.</summary>
/// <param name="Indent">Blank room before them, in ems.</param>
/// <param name="FirstCharacter">Where they start among the text's characters, not counting tags.</param>
readonly record struct Piece(string Text, bool IsBold, Color? Color, float Indent, int FirstCharacter, Joint Joint);

/// <summary>Reads the tags that labels know: <c>b</c>, <c>color=#RRGGBB</c> and <c>space=0.15em</c>.</summary>
static partial class RichText
{
    public static List<Piece> Parse(string text)
    {
        var pieces = new List<Piece>();
        var open = new Piece("", IsBold: false, Color: null, Indent: 0, FirstCharacter: 0, Joint.Fixed);
        var position = 0;

        foreach (Match mark in Marks().Matches(text))
        {
            var joint = mark.Value switch
            {
                " " => Joint.Space,
                "\n" => Joint.LineBreak,
                "-" => Joint.Hyphen,
                "\u00AD" => Joint.SoftHyphen,
                _ => Joint.Fixed,
            };
            var letters = text[position..(joint == Joint.Hyphen ? mark.Index + 1 : mark.Index)];
            pieces.Add(open with { Text = letters, Joint = joint });
            position = mark.Index + mark.Length;
            var consumed = letters.Length + (joint is Joint.Space or Joint.LineBreak ? 1 : 0);
            open = Restyle(open with { Indent = 0, FirstCharacter = open.FirstCharacter + consumed }, mark);
        }
        pieces.Add(open with { Text = text[position..], Joint = Joint.LineBreak });
        return pieces;
    }

    static Piece Restyle(Piece piece, Match mark) =>
        mark.Value switch
        {
            "<b>" or "</b>" => piece with { IsBold = mark.Value == "<b>" },
            "</color>" => piece with { Color = null },
            _ when mark.Groups["rgb"] is { Success: true } rgb => piece with
            {
                Color = Color.Hex(Convert.ToInt32(rgb.Value, 16)),
            },
            _ when mark.Groups["em"] is { Success: true } em => piece with
            {
                Indent = float.Parse(em.Value, CultureInfo.InvariantCulture),
            },
            _ => piece,
        };

    [GeneratedRegex(
        @"[ \n\u00AD]|(?<=\p{L})-|</?b>|</color>|<color=#(?<rgb>[0-9A-Fa-f]{6})>|<space=(?<em>[0-9]+(\.[0-9]+)?)em>"
    )]
    private static partial Regex Marks();
}
