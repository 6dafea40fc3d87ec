namespace Ventra.UI;

/// <summary>A text set in glyphs and broken into lines. Every measure is in ems, so it holds for any font size.</summary>
internal sealed class TextBlock
{
    /// <summary>Keeps rounding from wrapping a text in a rectangle that was made to fit it.</summary>
    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private float wrappedAt = float.NaN;

    public List<SetGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    /// <summary>Of the lines as last wrapped.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The width when only line feeds break it.</summary>
    public float NaturalWidth { get; private set; }

    public void Set(string text, bool bold)
    {
        RichText.Parse(text, bold, letters);
        Glyphs.Clear();
        var pen = 0f;
        foreach (var letter in letters)
        {
            var face = Typeface.Of(letter.Bold);
            var (glyph, advance) = face.Find(char.IsWhiteSpace(letter.Character) ? ' ' : letter.Character);
            pen += Glyphs.Count > 0 && Glyphs[^1].Letter.Bold == letter.Bold ? face.Kerning(Glyphs[^1].Glyph, glyph) : 0f;
            Glyphs.Add(new SetGlyph(letter, glyph, pen, pen + advance));
            pen += advance;
        }

        wrappedAt = float.NaN;
        Wrap(float.PositiveInfinity);
        NaturalWidth = Size.X;
    }

    /// <summary>Breaks lines at spaces. A word that is too long by itself sticks out.</summary>
    public void Wrap(float width)
    {
        if (width == wrappedAt)
        {
            return;
        }

        wrappedAt = width;
        Lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        var lastSpace = -1;
        for (var index = 0; index < Glyphs.Count; index++)
        {
            var character = Glyphs[index].Letter.Character;
            if (character == '\n')
            {
                start = EndLine(start, index);
            }
            else if (character == ' ')
            {
                lastSpace = index;
            }
            else if (lastSpace > start && Glyphs[index].Right - Glyphs[start].Left > width + Tolerance)
            {
                start = EndLine(start, lastSpace);
            }
        }

        EndLine(start, Glyphs.Count);
    }

    public bool FitsIn(Vector2 room) => Size.X <= room.X + Tolerance && Size.Y - (Typeface.LineHeight - 1f) <= room.Y + Tolerance;

    private int EndLine(int start, int end)
    {
        var width = end > start ? Glyphs[end - 1].Right - Glyphs[start].Left : 0f;
        Lines.Add(new TextLine(start, end, width));
        Size = new Vector2(MathF.Max(Size.X, width), Lines.Count * Typeface.LineHeight);
        return end + 1;
    }
}

/// <summary>A glyph and its place, as if the whole text stood on one line.</summary>
internal readonly record struct SetGlyph(Letter Letter, int Glyph, float Left, float Right);

/// <summary>The glyphs from <paramref name="Start"/> up to, not including, <paramref name="End"/>.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
