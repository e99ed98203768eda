using SkiaSharp;

namespace Engine;

/// <summary>A component that is drawn, under its object's children. It takes no input of itself.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set
        {
            // The alpha is applied when drawing; only the rest is baked.
            if (field.WithAlpha(1) != value.WithAlpha(1))
                Repaint();
            field = value;
            AttachedObject?.MarkChanged();
        }
    } = Color.White;

    public Material? Material
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Counts the changes that its place and opacity do not reveal.</summary>
    internal int Version { get; private protected set; }

    internal int StampIndex { get; set; } = -1;

    /// <summary>Whether it hides everything behind the area it was last placed on.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Whether it is slow to draw as it was last placed, because its pixels are not the screen's.</summary>
    internal virtual bool IsResampled => true;

    internal float Opacity() => Color.A * (Material?.Opacity() ?? 1);

    /// <summary>Gets ready to be drawn. Returns the pixels that it may touch.</summary>
    internal abstract Rect Place(Matrix3x2 toPixels, Rect visible, Renderer renderer);

    /// <summary>Changes nothing: several threads may be drawing it at once, each its own part.</summary>
    /// <param name="paint">White, with the opacity to draw at.</param>
    internal abstract void Draw(SKCanvas canvas, SKPaint paint);

    /// <summary>Says that the graphic looks different now.</summary>
    protected internal virtual void Repaint()
    {
        Version++;
        AttachedObject?.MarkChanged();
    }

    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Repaint();
        return true;
    }
}
