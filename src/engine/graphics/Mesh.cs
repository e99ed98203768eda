/*
 * Collects corners and index triples, which Build turns into Skia vertices and the box around
 * them.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Coloured corners, and triangles between them by index.</summary>
public sealed class Mesh
{
    readonly List<(Vector2 Position, Color Color)> _vertices = [];
    readonly List<ushort> _indices = [];

    public IReadOnlyList<(Vector2 Position, Color Color)> Vertices => _vertices;

    public void AddVertex(Vector2 position, Color color) => _vertices.Add((position, color));

    /// <summary>
    /// The indices are 16 bits wide: one below 0 or above 65535 throws an OverflowException instead
    /// of wrapping round to another corner.
    /// </summary>
    public void AddTriangle(int a, int b, int c) =>
        _indices.AddRange(checked((ushort)a), checked((ushort)b), checked((ushort)c));

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }

    internal (SKVertices?, Rect Extent) Build()
    {
        // Without triangles the result is null vertices and an empty extent; Aggregate below would
        // throw on an empty list.
        if (_indices.Count == 0)
            return default;
        var corners = _vertices.ConvertAll(vertex => vertex.Position);
        SKPoint[] points = [.. corners.Select(corner => new SKPoint(corner.X, corner.Y))];
        SKColor[] colors = [.. _vertices.Select(vertex => vertex.Color)];
        // The extent spans every corner added, even one that no triangle uses.
        return (
            SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, colors, [.. _indices]),
            Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max))
        );
    }
}
