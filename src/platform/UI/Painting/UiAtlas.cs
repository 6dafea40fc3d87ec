namespace Ventra.UI;

/// <summary>
/// The one texture that the UI is drawn from. Glyphs, corners and sprites are put into it at the very size at which they are shown,
/// the first time they are shown, so nothing is scaled on the way to the screen.
/// </summary>
public sealed class UiAtlas
{
    /// <summary>The longest side of any one picture; a larger one is stretched.</summary>
    internal const int LargestPicture = 1022;

    private const int FirstSide = 1024;
    private const int LargestSide = 4096;
    private const int Gap = 1;
    private const int ShelfStep = 8;

    /// <summary>Light text on dark looks thin unless its partly covered pixels are lifted.</summary>
    private const float TextGamma = 0.85f;

    private readonly Dictionary<(Typeface Face, int Glyph, float Size, float Shift), Patch> glyphs = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Patch> sprites = [];
    private readonly Dictionary<BoxStyle, Patch> boxes = [];
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private int usedRows;
    private (int First, int End) changedRows = (0, FirstSide);

    /// <summary>It grows a side at a time, first downwards: a picture is never wider than the first side.</summary>
    public int Width { get; private set; } = FirstSide;

    public int Height { get; private set; } = FirstSide;

    /// <summary>Row by row, in the format of <see cref="UiVertex.Colour"/>.</summary>
    public uint[] Pixels { get; private set; } = new uint[FirstSide * FirstSide];

    /// <summary>Something found no room since the atlas was last cleared.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>The rows that have changed since this was last called.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = (int.MaxValue, 0);
        return end > first ? (first, end - first) : (0, 0);
    }

    /// <summary>Forgets everything, which is how pictures that are no longer shown leave.</summary>
    /// <returns>False when asked to grow beyond the largest size.</returns>
    internal bool Clear(bool grow)
    {
        if (grow && Width == LargestSide)
        {
            return false;
        }

        if (grow && Height > Width)
        {
            Width *= 2;
        }
        else if (grow)
        {
            Height *= 2;
        }

        Pixels = new uint[Width * Height];
        glyphs.Clear();
        sprites.Clear();
        boxes.Clear();
        shelves.Clear();
        usedRows = 0;
        changedRows = (0, Height);
        IsFull = false;
        return true;
    }

    internal Patch Find(Typeface face, int glyph, float size, float shift)
    {
        if (!glyphs.TryGetValue((face, glyph, size, shift), out var patch))
        {
            var bitmap = face.Rasterise(glyph, size, shift);
            var pixels = Array.ConvertAll(bitmap.Coverage, coverage => new Vector4(MathF.Pow(coverage / 255f, TextGamma)));
            glyphs[(face, glyph, size, shift)] = patch = Add(pixels, bitmap.Width, bitmap.Height) with { Bearing = bitmap.Bearing };
        }

        return patch;
    }

    internal Patch Find(Sprite sprite, int width, int height)
    {
        if (!sprites.TryGetValue((sprite, width, height), out var patch))
        {
            sprites[(sprite, width, height)] = patch = Add(sprite.Rasterise(width, height), width, height);
        }

        return patch;
    }

    internal Patch Find(BoxStyle style)
    {
        if (!boxes.TryGetValue(style, out var patch))
        {
            boxes[style] = patch = Add(style.Rasterise(), style.Side, style.Side);
        }

        return patch;
    }

    private Patch Add(Vector4[] pixels, int width, int height)
    {
        if (pixels.Length == 0 || !TryReserve(width + Gap, height + Gap, out var x, out var y))
        {
            return default;
        }

        for (var index = 0; index < pixels.Length; index++)
        {
            Pixels[((y + (index / width)) * Width) + x + (index % width)] = Texels.Pack(pixels[index]);
        }

        changedRows = (Math.Min(changedRows.First, y), Math.Max(changedRows.End, y + height));
        return new Patch(new Vector2(x, y), new Vector2(width, height));
    }

    /// <summary>Pictures of about one height stand side by side on a shelf.</summary>
    private bool TryReserve(int width, int height, out int x, out int y)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        (x, y) = shelves.GetValueOrDefault(shelfHeight, (Width, 0));
        if (x + width > Width)
        {
            if (usedRows + shelfHeight > Height || width > Width)
            {
                IsFull = true;
                return false;
            }

            (x, y) = (0, usedRows);
            usedRows += shelfHeight;
        }

        shelves[shelfHeight] = (x + width, y);
        return true;
    }
}

/// <summary>A picture in the atlas: its top left corner, its size and, for a glyph, its offset from the pen.</summary>
internal readonly record struct Patch(Vector2 Corner, Vector2 Size, Vector2 Bearing = default);
