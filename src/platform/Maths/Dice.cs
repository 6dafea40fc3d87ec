namespace Ventra.Maths;

/// <summary>A seeded source of random draws.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>The source of every draw that the game's rules make. The host seeds it at each start.</summary>
    public static Dice Shared { get; internal set; } = new(0);

    /// <summary>In 0..1, never 1.</summary>
    public float Next() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> if that is empty.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params IReadOnlyList<T> options) => options[random.Next(options.Count)];

    public Vector2 InUnitCircle()
    {
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cosine, sine) * MathF.Sqrt(Next());
    }

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - height * height);
        var (sine, cosine) = MathF.SinCos(Range(0, MathF.Tau));
        return new(cosine * radius, height, sine * radius);
    }

    public Vector3 InUnitSphere() => OnUnitSphere() * MathF.Cbrt(Next());

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new(bytes);
    }
}
