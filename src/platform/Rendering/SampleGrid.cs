using System.Runtime.CompilerServices;

namespace Ventra.Rendering;

/// <summary>A square picture with several depth-tested samples to a pixel, into which flat triangles are filled.</summary>
/// <remarks>Its loops run too seldom to be recompiled in time, so they are optimised from the start.</remarks>
internal sealed class SampleGrid
{
    private const int SamplesPerSide = 2;
    private const float RimShare = 0.014f;

    private static readonly Vector3 RimColour = new(0.07f, 0.06f, 0.06f);

    /// <summary>The last grid drawn on this thread: its arrays are too large to be thrown away after every picture.</summary>
    [ThreadStatic]
    private static SampleGrid? lastUsed;

    private readonly int size;
    private readonly int side;
    private readonly float[] depths;
    private readonly Vector3[] colours;
    private readonly float[] rim;

    private SampleGrid(int size)
    {
        this.size = size;
        side = size * SamplesPerSide;
        depths = new float[side * side];
        colours = new Vector3[side * side];
        rim = new float[size * size];
    }

    /// <summary>An empty grid, which serves until the next call on the same thread.</summary>
    public static SampleGrid Empty(int size)
    {
        var grid = lastUsed is { } last && last.size == size ? last : lastUsed = new SampleGrid(size);
        Array.Fill(grid.depths, float.PositiveInfinity);
        Array.Clear(grid.rim);
        return grid;
    }

    /// <summary>Corners run from (0, 0) at the top left to (1, 1); the lower z is in front.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Texture Resolve()
    {
        var texture = new Texture(size, size);
        var rim = Rim();
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var pixel = Average(x, y);
                pixel += new Vector4(RimColour, 1) * (MathF.Min(rim[y * size + x], 1) * (1 - pixel.W));
                if (pixel.W > 0)
                {
                    texture[x, y] = new(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W);
                }
            }
        }

        return texture;
    }

    private static float DoubleArea(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>A pixel's premultiplied colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Average(int x, int y)
    {
        const int Samples = SamplesPerSide * SamplesPerSide;
        var sum = Vector4.Zero;
        for (int i = 0; i < Samples; i++)
        {
            int sample = (y * SamplesPerSide + i / SamplesPerSide) * side + x * SamplesPerSide + i % SamplesPerSide;
            sum += IsFilled(sample) ? new Vector4(colours[sample], 1) : Vector4.Zero;
        }

        return sum / Samples;
    }

    private bool IsFilled(int sample) => float.IsFinite(depths[sample]);

    /// <summary>How deep inside the rim each pixel lies, found by stamping a disc on every sample of the silhouette.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] Rim()
    {
        for (int i = side; i < depths.Length - side; i++)
        {
            if (IsFilled(i) && !(IsFilled(i - 1) && IsFilled(i + 1) && IsFilled(i - side) && IsFilled(i + side)))
            {
                Stamp(new Vector2(i % side + 0.5f, i / side + 0.5f) / SamplesPerSide);
            }
        }

        return rim;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stamp(Vector2 centre)
    {
        float radius = size * RimShare + 0.5f;
        for (int y = Math.Max(0, (int)(centre.Y - radius)); y < size && y < centre.Y + radius; y++)
        {
            for (int x = Math.Max(0, (int)(centre.X - radius)); x < size && x < centre.X + radius; x++)
            {
                rim[y * size + x] = MathF.Max(rim[y * size + x], radius - Vector2.Distance(centre, new(x + 0.5f, y + 0.5f)));
            }
        }
    }
}
