/*
 * Feeds literal CSV text to GoogleTable and literal cell text to GoogleTableParser, and compares
 * what comes back.
 */
using Ferrow.Web;

namespace Norvik.Tests.Framework.Web;

public class SheetTests
{
    /// <summary>
    /// Commas, line breaks and doubled quotes inside quotes belong to the cell. An empty cell gives
    /// an empty string, a missing one null.
    /// </summary>
    [Theory]
    [InlineData("\"1\",\"Axe\"", "Axe")]
    [InlineData("\"1\",\"Axe\"\r\n", "Axe")]
    [InlineData("\"1,5\",\"12,50\"", "12,50")]
    [InlineData("\"\",\"a \"\"fine\"\", sharp axe\"", "a \"fine\", sharp axe")]
    [InlineData("\"1\",\"two\nlines\"", "two\nlines")]
    [InlineData("1,x", "x")]
    [InlineData("\"1\",\"\"", "")]
    [InlineData("\"1\"", null)]
    [InlineData("", null)]
    public void A_cell_is_found_by_its_column_whatever_it_holds(string line, string? title)
    {
        var table = new GoogleTable("\"id\",\"title\"\n" + line);

        Assert.Equal(["id", "title"], table.GetRow(0).cells);
        Assert.Equal(title, table.GetRow(1).GetCell("title"));
        // Column names are matched by case.
        Assert.Null(table.GetRow(1).GetCell("Title"));
    }

    [Fact]
    public void Values_are_read_in_american_style_and_rubbish_gives_zero()
    {
        // Brackets mean a negative number, so (2) is -2.
        Assert.Equal([1234.5f, -2, 3, 100, 0], new[] { " 1,234.5 ", "(2)", "$3", "1e2", "abc" }.Select(GoogleTableParser.ParseFloat));
        // An integer takes neither a fraction nor a thousands comma.
        Assert.Equal([-7, 0, 0], new[] { " -7 ", "1.5", "1,000" }.Select(GoogleTableParser.ParseInt));
        // Parts past the third are ignored, and fewer than three give zero.
        Assert.Equal([new(1, 2.5f, 3), Vector3.Zero], new[] { "1;2.5;3;4", "1;2" }.Select(GoogleTableParser.ParseVector3));
        Assert.Equal([true, true, false, false], new[] { "TRUE", "ИСТИНА", "1", null }.Select(GoogleTableParser.ParseBool));
    }
}
