/*
 * Measure and Arrange each break the children into lines afresh through BreakLines, so no line
 * data outlives a call. Lines depend on the room across, so the height reported follows from the
 * width the group has at that moment. Arrange then walks the lines, placing children along one
 * axis per call.
 */
namespace Operational;

/// <summary>
/// Lays its children out in lines, like words. A child wider than the group stands alone on its line.
/// </summary>
public sealed class WrapLayoutGroup : LayoutGroup
{
    public float SpacingX
    {
        get;
        set => Change(ref field, value);
    }

    public float SpacingY
    {
        get;
        set => Change(ref field, value);
    }

    public override LayoutSize Measure(Axis axis)
    {
        var lines = BreakLines();
        var content = axis == Axis.Horizontal ? lines.Max(line => line.Width) : TotalHeight(lines);
        return new LayoutSize(content + Padding.Along(axis), content + Padding.Along(axis));
    }

    public override void Arrange(Axis axis)
    {
        var lines = BreakLines();
        var y = StartOffset(Axis.Vertical, TotalHeight(lines));
        foreach (var line in lines)
        {
            var x = StartOffset(Axis.Horizontal, line.Width);
            foreach (var (child, size) in line.Children)
            {
                // Both x and y advance in either pass, but only the one for the current axis is
                // used.
                Place(child, axis, axis == Axis.Horizontal ? x : y, size.Along(axis));
                x += size.X + SpacingX;
            }
            y += line.Height + SpacingY;
        }
    }

    /// <summary>
    /// A child that reports no positive preferred size keeps the size set on itself.
    /// </summary>
    static float SizeOf(SceneObject child, Axis axis) =>
        Layout.Measure(child, axis).Preferred is > 0 and var preferred ? preferred : child.SizeDelta.Along(axis);

    List<LineData> BreakLines()
    {
        // Starting with one empty line lets Measure take a maximum even without children.
        List<LineData> lines = [new()];
        foreach (var child in Members)
        {
            var size = new Vector2(SizeOf(child, Axis.Horizontal), SizeOf(child, Axis.Vertical));
            // With room for 100 and a spacing of 10, widths of 40, 40 and 30 give 40, then 90,
            // then 130, so the third child opens a new line.
            if (lines[^1].Children.Count > 0 && WidthWith(lines[^1], size) > Room(Axis.Horizontal))
                lines.Add(new LineData());
            var line = lines[^1];
            line.Children.Add((child, size));
            line.Width = WidthWith(line, size);
            line.Height = Math.Max(line.Height, size.Y);
        }
        return lines;
    }

    float WidthWith(LineData line, Vector2 size) => line.Width + (line.Width > 0 ? SpacingX : 0) + size.X;

    float TotalHeight(List<LineData> lines) => lines.Sum(line => line.Height) + SpacingY * (lines.Count - 1);

    sealed class LineData
    {
        public List<(SceneObject Child, Vector2 Size)> Children { get; } = [];
        public float Width { get; set; }
        public float Height { get; set; }
    }
}
