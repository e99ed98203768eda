/*
 * Builds the mesh of a line from a list of points. SetPoints, AddPoint and ClearPoints all go
 * through AddPoints, which asks for a repaint once the list has changed. Fill turns each pair of
 * neighbouring points into a strip with AddSegment, and closes the two ends of the line with
 * AddCap unless caps are disabled. Fewer than two points draw nothing.
 */
namespace Operational;

/// <summary>A line through points in its object's local space, with smooth edges and round ends.</summary>
public sealed class UILineRendererController : MeshGraphic
{
    // The fringe that fades to nothing, in place of anti-aliasing.
    const float AAWidth = 1;
    const float MinSegmentSqrLength = 0.0001f;

    /// <summary>
    /// Corners in the order AddSegment adds them: 0 to 3 are the solid core, 4 to 7 the same
    /// corners further out. The first two triangles fill the core, the next two the fringe on one
    /// side, the last two the other.
    /// </summary>
    static readonly (int, int, int)[] SegmentTriangles =
    [
        (0, 1, 2),
        (2, 1, 3),
        (4, 0, 6),
        (6, 0, 2),
        (1, 5, 3),
        (3, 5, 7),
    ];

    readonly List<Vector2> _points = [];

    public IReadOnlyList<Vector2> Points => _points;

    public float LineWidth
    {
        get;
        set => Change(ref field, value);
    } = 10;

    /// <summary>How many slices make a half circle.</summary>
    public int CapSegments
    {
        get;
        set => Change(ref field, value);
    } = 8;

    public bool DisableCaps
    {
        get;
        set => Change(ref field, value);
    }

    Color Solid => Color.WithAlpha(1);
    Color Faded => Color.WithAlpha(0);

    public void SetPoints(IEnumerable<Vector2>? points)
    {
        // A copy first: they may be this line's own.
        var replacement = points?.ToList() ?? [];
        _points.Clear();
        AddPoints(replacement);
    }

    public void AddPoint(Vector2 point) => AddPoints([point]);

    public void AddPoints(IEnumerable<Vector2> points)
    {
        _points.AddRange(points);
        RefreshMesh();
    }

    public void ClearPoints() => SetPoints(null);

    public void RefreshMesh() => Repaint();

    protected override void Fill(Mesh mesh)
    {
        for (var i = 1; i < _points.Count; i++)
        {
            var (from, to) = (_points[i - 1], _points[i]);
            if (Vector2.DistanceSquared(from, to) < MinSegmentSqrLength)
            {
                // Points less than 0.01 apart give no dependable direction, so two half circles
                // make a dot instead, even with caps disabled.
                AddCap(mesh, from, Vector2.UnitX);
                AddCap(mesh, from, -Vector2.UnitX);
                continue;
            }
            var direction = Vector2.Normalize(to - from);
            AddSegment(mesh, from, to, new Vector2(-direction.Y, direction.X));
            if (!DisableCaps && i == 1)
                AddCap(mesh, from, -direction);
            if (!DisableCaps && i == _points.Count - 1)
                AddCap(mesh, to, direction);
        }
    }

    void AddSegment(Mesh mesh, Vector2 from, Vector2 to, Vector2 normal)
    {
        var first = mesh.Vertices.Count;
        AddCorners(normal * (LineWidth / 2), Solid);
        // At a width of 10 the core reaches 5 to each side and the fringe 6.
        AddCorners(normal * (LineWidth / 2 + AAWidth), Faded);
        foreach (var (a, b, c) in SegmentTriangles)
            mesh.AddTriangle(first + a, first + b, first + c);

        void AddCorners(Vector2 side, Color color)
        {
            mesh.AddVertex(from + side, color);
            mesh.AddVertex(from - side, color);
            mesh.AddVertex(to + side, color);
            mesh.AddVertex(to - side, color);
        }
    }

    void AddCap(Mesh mesh, Vector2 center, Vector2 facing)
    {
        // Also keeps the division below from meeting a zero.
        if (CapSegments <= 0)
            return;
        var hub = mesh.Vertices.Count;
        mesh.AddVertex(center, Solid);
        for (var i = 0; i <= CapSegments; i++)
        {
            // Runs from -90 to 90 degrees around the facing, which must have length 1. With 8
            // slices, each step is 22.5 degrees and i = 4 points straight ahead.
            var (sin, cos) = float.SinCosPi((float)i / CapSegments - 0.5f);
            var spoke = new Vector2(facing.X * cos - facing.Y * sin, facing.X * sin + facing.Y * cos);
            mesh.AddVertex(center + spoke * (LineWidth / 2), Solid);
            mesh.AddVertex(center + spoke * (LineWidth / 2 + AAWidth), Faded);
            if (i == 0)
                continue;
            // Each spoke adds an inner and then an outer vertex: last - 3 and last - 2 are the
            // previous spoke's, last - 1 and last this one's.
            var last = mesh.Vertices.Count - 1;
            mesh.AddTriangle(hub, last - 3, last - 1);
            mesh.AddTriangle(last - 3, last - 2, last - 1);
            mesh.AddTriangle(last - 1, last - 2, last);
        }
    }
}
