namespace Norvik.Desktop.Rendering;

/// <summary>Where the shadow of a box falls: away from the sun, down to below the lowest ground that it could fall on.</summary>
internal readonly struct ShadowFall(Vector3 toSun, float groundLevel)
{
    /// <summary>How far, in metres, the land may lie below the ground level on which shadows are reckoned to end.</summary>
    private const float HollowDepth = 12;

    /// <summary>The sun's least height, as the up part of the way to it, for which a shadow's length is worked out.</summary>
    private const float LowestSun = 0.1f;

    private readonly Vector3 perMetreOfHeight = -toSun / MathF.Max(toSun.Y, LowestSun);
    private readonly float floor = groundLevel - HollowDepth;

    /// <summary>Whether a part of the box or of its shadow lies in the volume.</summary>
    public bool Touches(in Frustum volume, Bounds bounds)
    {
        var (centre, halfSize) = (bounds.Centre, bounds.Size / 2);
        if (volume.Touches(centre, halfSize))
            return true;

        var sweep = perMetreOfHeight * MathF.Max(bounds.Max.Y - floor, 0);
        return volume.Touches(centre + sweep / 2, halfSize + Vector3.Abs(sweep) / 2);
    }
}
