using System.Globalization;

namespace Ventra.UI;

/// <summary>A character with its look. Without a colour of its own it takes the label's.</summary>
internal readonly record struct Letter(char Character, bool Bold, Colour? Colour);

/// <summary>Reads the tags &lt;b&gt; and &lt;color=name or #RRGGBB[AA]&gt;. Anything else in angle brackets is ordinary text.</summary>
internal static class RichText
{
    private const string ColourTag = "color=";

    private static readonly Stack<Colour?> OuterColours = [];

    public static void Parse(string text, bool bold, List<Letter> letters)
    {
        letters.Clear();
        OuterColours.Clear();
        var boldDepth = 0;
        Colour? colour = null;
        for (var index = 0; index < text.Length; index++)
        {
            var tagLength = text[index] == '<' ? text.AsSpan(index).IndexOf('>') : -1;
            var tag = tagLength > 0 ? text.AsSpan(index + 1, tagLength - 1) : [];
            if (tag is "b" or "/b")
            {
                boldDepth = Math.Max(0, boldDepth + (tag is "b" ? 1 : -1));
            }
            else if (tag is "/color")
            {
                OuterColours.TryPop(out colour);
            }
            else if (tag.StartsWith(ColourTag) && ReadColour(tag[ColourTag.Length..].Trim('"')) is { } inner)
            {
                OuterColours.Push(colour);
                colour = inner;
            }
            else
            {
                letters.Add(new Letter(text[index], bold || boldDepth > 0, colour));
                continue;
            }

            index += tagLength;
        }
    }

    /// <summary>The named colours are toned to be read on a dark panel.</summary>
    private static Colour? ReadColour(ReadOnlySpan<char> name) => name switch
    {
        "white" => Colour.White,
        "black" => Colour.Black,
        "grey" => Colour.Hex(0xA9B1BA),
        "red" => Colour.Hex(0xFF6B5E),
        "green" => Colour.Hex(0x7DD87A),
        "blue" => Colour.Hex(0x6DB8F2),
        "yellow" => Colour.Hex(0xFFE066),
        "orange" => Colour.Hex(0xFFB547),
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value) =>
            digits.Length == 6 ? Colour.Hex(value) : Colour.Hex(value >> 8, (value & 0xFF) / 255f),
        _ => null,
    };
}
