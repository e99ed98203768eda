/*
 * Places members in equal cells, row by row, with a column count that is fixed or follows from the
 * width. Rows depend on that count, so the width must be settled before heights are measured or
 * arranged.
 */
namespace Engine;

/// <summary>Cells of one size, in reading order. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout(Vector2 cell, Vector2 spacing) : LayoutGroup
{
    /// <summary>Without a number, as many as the width holds.</summary>
    public int? Columns { get; init; }

    /// <summary>
    /// One spacing is added because n columns have only n - 1 gaps: room 320, cell 100 and spacing
    /// 10 give 330.01 / 110, so 3. The 0.01 absorbs rounding errors, and at least 1 keeps the
    /// divisions by this count valid.
    /// </summary>
    int ColumnCount =>
        Math.Max(Columns ?? (int)((Room(Axis.Horizontal) + spacing.X + 0.01f) / (cell.X + spacing.X)), 1);

    public override LayoutSize Measure(Axis axis)
    {
        var count = Members.Count;
        var (fewest, most) = axis == Axis.Horizontal ? (Columns ?? 1, Columns ?? count) : (Rows(count), Rows(count));
        return new LayoutSize(Padding.Along(axis) + Length(axis, fewest), Padding.Along(axis) + Length(axis, most));
    }

    public override void Arrange(Axis axis)
    {
        var members = Members;
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            // Across, each row is aligned by its own cells: of 7 members in 3 columns, the last
            // row counts 1. Down, all rows move as one block.
            var (index, count) =
                axis == Axis.Horizontal
                    ? (column, Math.Min(ColumnCount, members.Count - row * ColumnCount))
                    : (row, Rows(members.Count));
            var offset = StartOffset(axis, Length(axis, count)) + index * (cell + spacing).Along(axis);
            Place(members[i], axis, offset, cell.Along(axis));
        }
    }

    /// <summary>
    /// Rounds up: 7 members in 3 columns give 9 / 3 = 3 rows, and none give 0.
    /// </summary>
    int Rows(int count) => (count + ColumnCount - 1) / ColumnCount;

    float Length(Axis axis, int cells) => Math.Max(cells * (cell + spacing).Along(axis) - spacing.Along(axis), 0);
}
