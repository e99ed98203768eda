using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Content;

/// <summary>An SVG file that is drawn whole, or one named element at a time. It is kept until the tool exits.</summary>
public sealed class Drawing(string path)
{
    readonly XElement _root = XElement.Load(Repository.PathOf(path));
    readonly Dictionary<string, SKSvg> _loaded = [];

    /// <summary>Draws an element where the file has it.</summary>
    public void Draw(SKCanvas canvas, string part) => canvas.DrawPicture(Picture(part));

    /// <summary>Draws an element turned clockwise about a point.</summary>
    public void Draw(SKCanvas canvas, string part, SKPoint pivot, float degrees)
    {
        using var turned = canvas.Turned(pivot, degrees);
        Draw(canvas, part);
    }

    /// <summary>Draws the file, or an element of it, with the middle of the view box on a point.</summary>
    public void Stamp(SKCanvas canvas, SKPoint at, float scale, float degrees = 0, string part = "")
    {
        var picture = Picture(part);
        using var placed = canvas.Placed(at, degrees, scale, scale);
        canvas.DrawPicture(picture, -picture.CullRect.MidX, -picture.CullRect.MidY);
    }

    SKPicture Picture(string part)
    {
        if (!_loaded.TryGetValue(part, out var svg))
            _loaded[part] = svg = SKSvg.CreateFromSvg((part == "" ? _root : Only(part)).ToString());
        return svg.Picture!;
    }

    XElement Only(string part)
    {
        var element = _root.Descendants().Single(candidate => (string?)candidate.Attribute("id") == part);
        var definitions = _root.Element(_root.Name.Namespace + "defs");
        return new(_root.Name, _root.Attributes(), definitions, element);
    }
}
