namespace Ferrow.Web;

/// <summary>A sheet read from its comma-separated export. Row 0 is the line that names the columns.</summary>
public class GoogleTable
{
    private string _data = "";

    public GoogleTable(string data) => SetData(data);

    public List<Row> rows { get; private set; } = [];

    public void SetData(string data)
    {
        _data = data;
        var lines = GoogleTableParser.GetRows(_data);
        var header = new Row(lines[0], null);
        rows = [.. lines.Select(line => new Row(line, header))];
    }

    public Row GetRow(int idx) => rows[idx];
}
