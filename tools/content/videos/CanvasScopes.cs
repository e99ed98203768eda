/*
 * Saves the canvas state, changes the matrix and hands back a scope that restores it; Turned
 * builds on Placed, and nested scopes must end in reverse order.
 */
using SkiaSharp;

namespace Content;

/// <summary>Transformations of a canvas that last until their result is disposed.</summary>
public static class CanvasScopes
{
    public static IDisposable Placed(this SKCanvas canvas, SKPoint at, float degrees = 0, float x = 1, float y = 1)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at);
        canvas.RotateDegrees(degrees);
        canvas.Scale(x, y);
        return scope;
    }

    public static IDisposable Turned(this SKCanvas canvas, SKPoint pivot, float degrees = 0, float x = 1, float y = 1)
    {
        var scope = canvas.Placed(pivot, degrees, x, y);
        // Shifts back so that the pivot lands on itself.
        canvas.Translate(-pivot.X, -pivot.Y);
        return scope;
    }
}
