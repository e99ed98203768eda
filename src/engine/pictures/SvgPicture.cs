using SkiaSharp;

namespace Engine;

/// <summary>A drawing from a file, read when it is needed. A damaged one is logged and stays blank.</summary>
sealed record SvgPicture(string Path) : Picture
{
    public override Vector2 Size => SvgLibrary.SizeOf(Path);
    public override string FileName => System.IO.Path.GetFileNameWithoutExtension(Path);

    public override void Paint(SKCanvas canvas, SKRect bounds)
    {
        if (SvgLibrary.Drawing(Path) is not { } drawing)
            return;
        canvas.Save();
        canvas.ClipRect(bounds);
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / drawing.CullRect.Width, bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }
}
