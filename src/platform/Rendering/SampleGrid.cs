namespace Ventra.Rendering;

/// <summary>A square picture with several depth-tested samples to a pixel, into which flat triangles are filled.</summary>
internal sealed class SampleGrid
{
    private const int SamplesPerSide = 2;
    private const float RimShare = 0.014f;

    private static readonly Vector3 RimColour = new(0.07f, 0.06f, 0.06f);

    private readonly int size;
    private readonly int side;
    private readonly float[] depths;
    private readonly Vector3[] colours;

    public SampleGrid(int size)
    {
        this.size = size;
        side = size * SamplesPerSide;
        depths = new float[side * side];
        colours = new Vector3[side * side];
        Array.Fill(depths, float.PositiveInfinity);
    }

    /// <summary>Corners run from (0, 0) at the top left to (1, 1); the lower z is in front.</summary>
    public void Fill(Vector3 a, Vector3 b, Vector3 c, Vector3 colour)
    {
        (a, b, c) = (a * side, b * side, c * side);
        float area = DoubleArea(a, b, c);
        var least = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var most = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new(side - 1));
        for (int y = (int)least.Y; y <= most.Y; y++)
        {
            for (int x = (int)least.X; x <= most.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var shares = new Vector3(DoubleArea(point, b, c), DoubleArea(point, c, a), DoubleArea(point, a, b)) / area;
                float depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
                if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[y * side + x])
                {
                    (depths[y * side + x], colours[y * side + x]) = (depth, colour);
                }
            }
        }
    }

    /// <summary>Averages the samples into pixels and lays them over a rim round all that was filled.</summary>
    public Texture Resolve()
    {
        var pixels = new Vector4[size * size];
        for (int i = 0; i < depths.Length; i++)
        {
            if (float.IsFinite(depths[i]))
            {
                int pixel = i / side / SamplesPerSide * size + i % side / SamplesPerSide;
                pixels[pixel] += new Vector4(colours[i], 1) / (SamplesPerSide * SamplesPerSide);
            }
        }

        var texture = new Texture(size, size);
        for (int i = 0; i < pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, size);
            var pixel = pixels[i].W < 1 ? pixels[i] + new Vector4(RimColour, 1) * (RimAt(pixels, x, y) * (1 - pixels[i].W)) : pixels[i];
            if (pixel.W > 0)
            {
                texture[x, y] = new(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W);
            }
        }

        return texture;
    }

    private static float DoubleArea(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private float RimAt(Vector4[] pixels, int x, int y)
    {
        float width = size * RimShare;
        int reach = (int)MathF.Ceiling(width);
        float cover = 0;
        for (int row = Math.Max(0, y - reach); row <= Math.Min(size - 1, y + reach); row++)
        {
            for (int column = Math.Max(0, x - reach); column <= Math.Min(size - 1, x + reach); column++)
            {
                if (pixels[row * size + column].W is > 0 and var filled)
                {
                    cover = MathF.Max(cover, width + filled - float.Hypot(column - x, row - y));
                }
            }
        }

        return MathF.Min(cover, 1);
    }
}
