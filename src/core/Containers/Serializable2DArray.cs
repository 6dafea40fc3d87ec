namespace Ferrow.Containers;

/// <summary>A grid of values in one flat array, row after row.</summary>
[Serializable]
public class Serializable2DArray<T>
{
    private int rows;
    private int columns;
    private T?[] data;

    /// <summary>Makes a grid of at least one column and one row.</summary>
    public Serializable2DArray(int columns, int rows)
    {
        this.columns = Math.Max(columns, 1);
        this.rows = Math.Max(rows, 1);
        data = new T?[this.columns * this.rows];
    }

    public int Rows => rows;

    public int Columns => columns;

    public T?[] Data => data;

    /// <summary>The cell's value; the type's default outside the grid.</summary>
    public T? GetValue(int col, int row) => HasCell(col, row) ? data[IndexOf(col, row)] : default;

    /// <summary>Sets a cell. Outside the grid it logs an error and stores nothing.</summary>
    public void SetValue(int col, int row, T value)
    {
        var index = IndexOf(col, row);
        if (!HasCell(col, row))
        {
            Log.Error($"❌ SetValue({col}, {row}) is wrong! Index: {index}, Columns: {columns}, Rows: {rows}, ArraySize: {data.Length}");
            return;
        }

        data[index] = value;
    }

    /// <summary>Changes the size, keeping the cells that lie in both the old and the new grid. A size may be 0.</summary>
    public void Resize(int newColumns, int newRows)
    {
        var resized = new T?[newColumns * newRows];
        for (var row = 0; row < Math.Min(rows, newRows); row++)
        {
            Array.Copy(data, row * columns, resized, row * newColumns, Math.Min(columns, newColumns));
        }

        data = resized;
        rows = newRows;
        columns = newColumns;
    }

    private bool HasCell(int col, int row) => col >= 0 && col < columns && row >= 0 && row < rows;

    private int IndexOf(int col, int row) => row * columns + col;
}
