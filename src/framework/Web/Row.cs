namespace Ferrow.Web;

/// <summary>One line of a sheet, whose cells can be found by their column's name.</summary>
public class Row(string data, Row? header)
{
    /// <summary>The row that names the columns; null for that row itself.</summary>
    public readonly Row? header = header;

    public readonly List<string> cells = [.. GoogleTableParser.GetCells(data.TrimEnd('\r')).Select(GoogleTableParser.Unquote)];

    /// <summary>Null when no column has exactly that name or the row is too short for it.</summary>
    public string? GetCell(string columnName) => cells.ElementAtOrDefault(header?.cells.IndexOf(columnName) ?? -1);
}
