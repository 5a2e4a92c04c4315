namespace Lastlamp.Engine;

/// <summary>Puts the children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>Whether a row that is not full stands in the middle instead of at the left.</summary>
    public bool CentersRows { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((InnerSize(Layout.Horizontal) + Spacing.X + 0.01f) / Pitch.X));

    internal override Demand Measure(int axis)
    {
        var size = Extent(axis, axis == Layout.Horizontal ? Math.Max(1, Columns) : RowCount(Members().Count)) + Padding.Total[axis];
        return new Demand(size, size);
    }

    internal override void Arrange(int axis)
    {
        var members = Members();
        var columns = ColumnCount;
        var start = AlignedStart(axis, Extent(axis, axis == Layout.Horizontal ? columns : RowCount(members.Count)));
        for (var i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var indent = CentersRows ? Math.Max(0, (row + 1) * columns - members.Count) / 2f : 0;
            Place(members[i], axis, start + Pitch[axis] * (axis == Layout.Horizontal ? column + indent : row), CellSize[axis]);
        }
    }

    private int RowCount(int cells) => (cells + ColumnCount - 1) / ColumnCount;

    private float Extent(int axis, int cells) => Math.Max(0, Pitch[axis] * cells - Spacing[axis]);
}
