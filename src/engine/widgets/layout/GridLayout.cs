/*
 * Sets members in equal cells, taking the columns from the width and the rows from the columns, so
 * heights can only be measured once widths are arranged.
 */
namespace Nimbora.Engine;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>Rounding must not cost a grid of exactly the right width its last column.</summary>
    private const float Slack = 0.01f;

    public required Vector2 CellSize { get; set => ChangeLayout(ref field, value); }

    public Vector2 Gap { get; set => ChangeLayout(ref field, value); }

    /// <summary>Zero for as many as its width holds.</summary>
    public int Columns { get; set => ChangeLayout(ref field, value); }

    /// <summary>
    /// A row has one gap fewer than cells, so a gap is added before dividing: a width of 320 with
    /// cells of 100 and gaps of 10 gives 330 / 110, or 3. The minimum of one keeps it a valid
    /// divisor.
    /// </summary>
    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Widget.Width - Padding.Horizontal + Gap.X + Slack) / (CellSize.X + Gap.X)));

    private int RowCount => (int)Math.Ceiling((double)Members.Count / ColumnCount);

    protected override LayoutSize Measure(Axis axis)
    {
        // Without fixed columns the width may shrink to one cell, but ideally holds all members in
        // one row.
        var (least, ideal) = axis == Axis.Vertical ? (RowCount, RowCount)
            : Columns > 0 ? (Columns, Columns)
            : (1, Math.Max(1, Members.Count));
        return new LayoutSize(Length(axis, least), Length(axis, ideal)) + LayoutSize.Exactly(Padding.Along(axis));
    }

    protected override void Arrange(Axis axis)
    {
        var columns = ColumnCount;
        // Empty columns count towards the block, so a short row starts at its first column.
        var start = StartOf(axis, Length(axis, axis == Axis.Horizontal ? columns : RowCount));
        for (var i = 0; i < Members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Members[i].Resize(axis, CellSize.Along(axis));
            Position(Members[i], axis, start + cell * (CellSize + Gap).Along(axis));
        }
    }

    private float Length(Axis axis, int cells) => cells == 0 ? 0 : (cells * (CellSize + Gap) - Gap).Along(axis);
}
