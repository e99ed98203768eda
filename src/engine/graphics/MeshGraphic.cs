using SkiaSharp;

namespace Engine;

/// <summary>The base of graphics made of coloured triangles. The mesh is filled again after each repaint.</summary>
public abstract class MeshGraphic : Graphic
{
    readonly Mesh _mesh = new();
    (int Version, Rect Bounds)? _filledFor;
    SKVertices? _vertices;
    Rect _extent;
    Matrix3x2 _toPixels;

    /// <summary>Adds the triangles, in local space. The graphic's alpha is applied afterwards.</summary>
    protected abstract void Fill(Mesh mesh);

    internal override Rect Place(Matrix3x2 toPixels, Rect visible, Renderer renderer)
    {
        if (_filledFor != (Version, Object.Bounds))
        {
            _filledFor = (++Version, Object.Bounds);
            _mesh.Clear();
            Log.Guard(Fill, _mesh);
            _vertices?.Dispose();
            (_vertices, _extent) = _mesh.Build();
        }
        _toPixels = toPixels;
        return _extent.Transform(toPixels);
    }

    internal override void Draw(SKCanvas canvas, SKPaint paint)
    {
        canvas.Save();
        canvas.Concat(_toPixels.ToSkia());
        canvas.DrawVertices(_vertices, SKBlendMode.Dst, paint);
        canvas.Restore();
    }
}
