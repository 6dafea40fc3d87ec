using Ventra.Rendering;

namespace Ventra.UI;

/// <summary>
/// A sprite made of shapes, and so sharp at any size. Shapes are laid over each other in the order given, on a grid with y down.
/// A path is written as commands with absolute points: M (start a figure; further points draw lines), L (lines),
/// H and V (a line to an x or a y), Q and C (curves with one and two control points) and Z (close).
/// </summary>
public sealed class Drawing(float width = 24f, float height = 24f) : Sprite(new Vector2(width, height))
{
    private const int TextureSide = 128;
    private const float DegreesPerArcStep = 6f;

    private readonly List<(Figure Figure, Vector4 Ink, bool Cuts)> layers = [];
    private Vector4 ink = Vector4.One;
    private bool cutting;
    private Texture? texture;

    public override Texture Texture => texture ??= ToTexture(TextureSide, (int)(TextureSide * Size.Y / Size.X));

    /// <summary>The shapes that follow are white.</summary>
    public Drawing Ink() => Ink(Colour.White);

    /// <summary>The shapes that follow have this colour.</summary>
    public Drawing Ink(Colour colour)
    {
        ink = Texels.Premultiply(colour);
        cutting = false;
        return this;
    }

    /// <summary>The shapes that follow are cut out of what is there.</summary>
    public Drawing Cut()
    {
        cutting = true;
        return this;
    }

    /// <summary>Fills a path and grows it by <paramref name="rounding"/>, which rounds its corners.</summary>
    public Drawing Fill(string path, float rounding = 0f) =>
        Add(new Figure(PathParser.Parse(path, closeAll: true), rounding, filled: true));

    public Drawing Fill(Vector2[] corners, float rounding = 0f) =>
        Add(new Figure([.. corners.Zip(corners.Skip(1).Append(corners[0]))], rounding, filled: true));

    /// <summary>Draws a path with a round pen.</summary>
    public Drawing Stroke(string path, float thickness) =>
        Add(new Figure(PathParser.Parse(path, closeAll: false), thickness / 2f, filled: false));

    public Drawing Circle(float x, float y, float radius) => Add(new Figure([(new(x, y), new(x, y))], radius, filled: false));

    public Drawing Ring(float x, float y, float radius, float thickness) => Arc(x, y, radius, 0f, 360f, thickness);

    /// <summary>Part of a ring. Angles are degrees, anticlockwise from the right.</summary>
    public Drawing Arc(float x, float y, float radius, float from, float to, float thickness)
    {
        var steps = Math.Max(1, (int)(MathF.Abs(to - from) / DegreesPerArcStep));
        var points = Enumerable.Range(0, steps + 1)
            .Select(step => float.DegreesToRadians(float.Lerp(from, to, step / (float)steps)))
            .Select(angle => new Vector2(x + (radius * MathF.Cos(angle)), y - (radius * MathF.Sin(angle))))
            .ToArray();
        return Add(new Figure([.. points.Zip(points.Skip(1))], thickness / 2f, filled: false));
    }

    public Drawing Box(float x, float y, float boxWidth, float boxHeight, float radius = 0f)
    {
        var (left, top, right, bottom) = (x + radius, y + radius, x + boxWidth - radius, y + boxHeight - radius);
        return Fill([new(left, top), new(right, top), new(right, bottom), new(left, bottom)], radius);
    }

    internal override Vector4[] Rasterise(int columns, int rows)
    {
        var pixels = new Vector4[columns * rows];
        var step = Size / new Vector2(columns, rows);
        var pixelsPerUnit = 2f / (step.X + step.Y);
        foreach (var (figure, colour, cuts) in layers)
        {
            var first = Vector2.Max((figure.Min / step) - Vector2.One, Vector2.Zero);
            var last = Vector2.Min((figure.Max / step) + Vector2.One, new Vector2(columns, rows));
            for (var y = (int)first.Y; y < last.Y; y++)
            {
                for (var x = (int)first.X; x < last.X;)
                {
                    // No edge is nearer than the distance, so that many pixels share this one's coverage.
                    var distance = figure.Distance(new Vector2(x + 0.5f, y + 0.5f) * step);
                    var coverage = Math.Clamp(0.5f - (distance * pixelsPerUnit), 0f, 1f);
                    var end = MathF.Min(x + Math.Max(1, (int)(MathF.Abs(distance) / step.X) - 1), last.X);
                    for (; x < end; x++)
                    {
                        ref var pixel = ref pixels[(y * columns) + x];
                        pixel = cuts ? pixel * (1f - coverage) : (colour * coverage) + (pixel * (1f - (colour.W * coverage)));
                    }
                }
            }
        }

        return pixels;
    }

    private Drawing Add(Figure figure)
    {
        layers.Add((figure, ink, cutting));
        return this;
    }

    private Texture ToTexture(int columns, int rows) => Texels.ToTexture(Rasterise(columns, rows), columns, rows);
}
