/*
 * Reads or replaces a vector's component, or sums a pair of edges, along an axis chosen at run
 * time.
 */
namespace Engine;

public enum Axis
{
    /// <summary>
    /// The values index the elements of Vector2, so Horizontal must stay 0 and Vertical 1.
    /// </summary>
    Horizontal,
    Vertical,
}

public static class AxisExtensions
{
    public static float Along(this Vector2 vector, Axis axis) => vector[(int)axis];

    public static Vector2 With(this Vector2 vector, Axis axis, float value) => vector.WithElement((int)axis, value);

    public static float Along(this Edges edges, Axis axis) =>
        axis == Axis.Horizontal ? edges.Horizontal : edges.Vertical;
}
