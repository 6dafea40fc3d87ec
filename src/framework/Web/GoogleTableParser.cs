using System.Globalization;

namespace Ferrow.Web;

/// <summary>Splits a sheet's comma-separated export and reads the values in its cells.</summary>
public static class GoogleTableParser
{
    private const char Quote = '"';

    // US English, spelled out because the program carries no culture data.
    private static readonly NumberFormatInfo Numbers = new() { CurrencySymbol = "$" };

    /// <summary>The lines, empty ones included. A line feed inside a quoted cell ends no line.</summary>
    public static string[] GetRows(string data) => SplitOutsideQuotes(data, PlatformLineEnd());

    /// <summary>The cells of a line as they are written, quotes included. A comma inside a quoted cell ends no cell.</summary>
    public static string[] GetCells(string rowData) => SplitOutsideQuotes(rowData, ',');

    /// <summary>Reads "x;y;z".</summary>
    public static Vector3 ParseVector3(string? s)
    {
        if (s?.Split(';') is [var x, var y, var z, ..])
        {
            return new Vector3(ParseFloat(x), ParseFloat(y), ParseFloat(z));
        }

        Log.Info("Can't parse Vector3. Wrong text format");
        return Vector3.Zero;
    }

    public static float ParseFloat(string? s)
    {
        if (!float.TryParse(s, NumberStyles.Any, Numbers, out var result))
        {
            Log.Info("Can't pars float,wrong text ");
        }

        return result;
    }

    public static int ParseInt(string? s)
    {
        if (!int.TryParse(s, NumberStyles.Integer, Numbers, out var result))
        {
            Log.Info("Can't parse int, wrong text");
        }

        return result;
    }

    public static bool ParseBool(string? s) => s?.ToLowerInvariant() is "true" or "истина";

    /// <summary>The text of a written cell. One without quotes is taken as it stands.</summary>
    internal static string Unquote(string cell) => cell is [Quote, .. var inside, Quote] ? inside.Replace("\"\"", "\"") : cell;

    private static char PlatformLineEnd() => '\n';

    private static string[] SplitOutsideQuotes(string text, char separator)
    {
        var pieces = new List<string>();
        var start = 0;
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            // A doubled quote closes and opens again at once, so it needs no case of its own.
            quoted ^= text[i] == Quote;
            if (text[i] == separator && !quoted)
            {
                pieces.Add(text[start..i]);
                start = i + 1;
            }
        }

        return [.. pieces, text[start..]];
    }
}
