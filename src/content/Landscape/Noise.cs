namespace Norvik.Content.Landscape;

/// <summary>Smooth random fields over a tile. They repeat with the tile's length, so they run on across its ends.</summary>
internal static class Noise
{
    /// <summary>A value in 0..1 whose patches are about <paramref name="size"/> metres across.</summary>
    public static float At(Vector2 point, float size, int seed)
    {
        int period = (int)MathF.Round(TileScenery.Length / size);
        point *= period / TileScenery.Length;
        int x = (int)MathF.Floor(point.X), z = (int)MathF.Floor(point.Y);
        float alongX = Scalar.SmoothStep(0, 1, point.X - x), alongZ = Scalar.SmoothStep(0, 1, point.Y - z);
        int left = (x % period + period) % period, right = (left + 1) % period;
        return float.Lerp(
            float.Lerp(Hash(left, z, seed), Hash(right, z, seed), alongX),
            float.Lerp(Hash(left, z + 1, seed), Hash(right, z + 1, seed), alongX),
            alongZ);
    }

    /// <summary>1 inside patches that lie above <paramref name="level"/> and 0 outside them, with a narrow, frayed edge.</summary>
    public static float Patches(Vector2 point, float size, int seed, float level) =>
        Scalar.SmoothStep(level - 0.07f, level + 0.07f, 0.72f * At(point, size, seed) + 0.28f * At(point, size / 3.3f, seed + 1));

    /// <summary>A value in 0..1 that depends on the three numbers alone.</summary>
    public static float Hash(int x, int z, int seed)
    {
        uint bits = unchecked((uint)(x * 374761393 + z * 668265263 + seed * 1442695041));
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
