namespace Ventra.UI;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Keeps rounding from costing a column that fits exactly.</summary>
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set => UiLayout.Change(ref field, value); } = new(64f);

    /// <summary>Cells to a row; zero for as many as fit.</summary>
    public int Columns { get; set => UiLayout.Change(ref field, value); }

    private int CellsPerRow => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing + Tolerance) / (CellSize.X + Spacing)));

    internal override float Measure(Axis axis) => RunLength(axis) + Padding.Total[(int)axis];

    internal override void Arrange(Axis axis)
    {
        var runLength = RunLength(axis);
        var cell = CellSize[(int)axis];
        var index = 0;
        foreach (var child in Rect.Children)
        {
            if (!child.IgnoresLayout)
            {
                var (row, column) = Math.DivRem(index++, CellsPerRow);
                PlaceInRun(child, axis, runLength, (axis == Axis.Horizontal ? column : row) * (cell + Spacing), cell);
            }
        }
    }

    private float RunLength(Axis axis)
    {
        var count = 0;
        foreach (var child in Rect.Children)
        {
            count += child.IgnoresLayout ? 0 : 1;
        }

        var cells = axis == Axis.Horizontal ? CellsPerRow : (count + CellsPerRow - 1) / CellsPerRow;
        return MathF.Max(0f, (cells * (CellSize[(int)axis] + Spacing)) - Spacing);
    }
}
