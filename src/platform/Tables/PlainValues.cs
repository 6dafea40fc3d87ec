using System.Globalization;

namespace Ventra.Tables;

/// <summary>Reads the values that a table writes as one word: numbers, flags, enumerations, colours and wrappers of a text.</summary>
internal static class PlainValues
{
    private const int HexColourLength = 6;

    /// <summary>The value, or null when the text is not one of that type.</summary>
    public static object? Parse(string text, Type type)
    {
        if (type.IsEnum)
        {
            // Names only: parsing alone would take any number too.
            var names = type.IsDefined(typeof(FlagsAttribute), inherit: false) ? text.Split(',', StringSplitOptions.TrimEntries) : [text];
            return names.All(name => Enum.IsDefined(type, name)) ? Enum.Parse(type, text) : null;
        }

        if (type == typeof(Colour))
        {
            var isHex = uint.TryParse(text, NumberStyles.HexNumber, null, out var rgb);
            return isHex && text.Length == HexColourLength ? Colour.Hex(rgb) : null;
        }

        return type.IsPrimitive ? ParsePrimitive(text, type) : type.GetConstructor([typeof(string)])?.Invoke([text]);
    }

    /// <summary>What a value of the type looks like, to finish the sentence "expected ...".</summary>
    public static string Describe(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(float) || type == typeof(double) => "a number",
        { IsPrimitive: true } => "a whole number",
        _ when type == typeof(string) => "a text",
        _ when type == typeof(Colour) => "a colour such as FFB547",
        _ when type == typeof(Vector2) => "[x, y]",
        _ when type == typeof(Vector3) => "[x, y, z]",
        _ => $"a {type.Name}",
    };

    private static object? ParsePrimitive(string text, Type type)
    {
        // A comma would be skipped as a thousands separator, which turns 1,5 into 15.
        if (text.Contains(','))
        {
            return null;
        }

        try
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            return null;
        }
    }
}
