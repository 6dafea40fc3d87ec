using static StbTrueTypeSharp.StbTrueType;

namespace Ventra.UI;

/// <summary>One weight of the game's font. Measures are in ems, so multiply them by the font size.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>Height of a capital letter. Text is centred on it, which looks level beside icons.</summary>
    public const float CapitalHeight = 0.727f;

    /// <summary>Distance from one baseline to the next.</summary>
    public const float LineHeight = 1.25f;

    private static Typeface? regular;
    private static Typeface? bold;

    private readonly stbtt_fontinfo font;
    private readonly float emsPerUnit;
    private readonly Dictionary<char, (int Glyph, float Advance)> letters = [];
    private readonly Dictionary<(int Left, int Right), float> kerning = [];

    private Typeface(string fileName)
    {
        font = CreateFont(FontPackage.Read(fileName), 0);
        emsPerUnit = stbtt_ScaleForMappingEmToPixels(font, 1f);
    }

    public static Typeface Of(bool isBold) =>
        isBold ? bold ??= new Typeface("Inter-Bold.ttf") : regular ??= new Typeface("Inter-Medium.ttf");

    /// <summary>The glyph that shows a character, and how far it moves the pen.</summary>
    public (int Glyph, float Advance) Find(char character)
    {
        if (!letters.TryGetValue(character, out var letter))
        {
            var glyph = stbtt_FindGlyphIndex(font, character);
            int advance;
            int bearing;
            stbtt_GetGlyphHMetrics(font, glyph, &advance, &bearing);
            letters[character] = letter = (glyph, advance * emsPerUnit);
        }

        return letter;
    }

    public float Kerning(int left, int right)
    {
        if (!kerning.TryGetValue((left, right), out var distance))
        {
            kerning[(left, right)] = distance = stbtt_GetGlyphKernAdvance(font, left, right) * emsPerUnit;
        }

        return distance;
    }

    /// <summary>Draws a glyph whose pen stands <paramref name="shift"/> pixels right of a pixel's edge.</summary>
    public GlyphBitmap Rasterise(int glyph, float pixelSize, float shift)
    {
        var scale = emsPerUnit * pixelSize;
        int left;
        int top;
        int right;
        int bottom;
        stbtt_GetGlyphBitmapBoxSubpixel(font, glyph, scale, scale, shift, 0f, &left, &top, &right, &bottom);
        var width = right - left;
        var height = bottom - top;
        var coverage = new byte[width * height];
        if (coverage.Length > 0)
        {
            fixed (byte* output = coverage)
            {
                stbtt_MakeGlyphBitmapSubpixel(font, output, width, height, width, scale, scale, shift, 0f, glyph);
            }
        }

        return new GlyphBitmap(coverage, width, height, new Vector2(left, -bottom));
    }
}

/// <summary>A glyph's coverage, top row first, and where its bottom left corner lies from the pen.</summary>
internal readonly record struct GlyphBitmap(byte[] Coverage, int Width, int Height, Vector2 Bearing);
