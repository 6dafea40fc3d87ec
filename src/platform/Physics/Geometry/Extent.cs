/*
 * An immutable box whose operations return new boxes, with Swept built from Shifted and Joined.
 * Nothing checks that Min lies below Max, so callers have to keep that order.
 */
namespace Ventra.Physics;

/// <summary>The axis-aligned box that the broad search works with.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Extent Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Extent Shifted(Vector3 offset) => new(Min + offset, Max + offset);

    public Extent Joined(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Swept(Vector3 motion) => Joined(Shifted(motion));

    /// <summary>
    /// Boxes that merely share a face count as touching.
    /// </summary>
    public bool Touches(Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>Narrows a stretch of a ray to the part inside the box; false when nothing is left.</summary>
    public bool Clip(Vector3 origin, Vector3 direction, ref float near, ref float far)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these two faces cannot be divided by its direction; it is either
            // between them all the way or misses.
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                {
                    return false;
                }

                continue;
            }

            var a = (Min[axis] - origin[axis]) / direction[axis];
            var b = (Max[axis] - origin[axis]) / direction[axis];
            // For a box from 2 to 4 and a ray from 0 in direction 1, a stretch of 0 to 10 becomes
            // 2 to 4.
            near = MathF.Max(near, MathF.Min(a, b));
            far = MathF.Min(far, MathF.Max(a, b));
        }

        return near <= far;
    }
}
