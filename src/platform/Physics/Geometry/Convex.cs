using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ventra.Physics;

/// <summary>
/// Every shape that physics knows: a core grown by a radius. The core spans the three half-axes around the centre, which makes
/// it a point, a segment or a box; with corners it is their hull, and the axes are the frame that the corners are given in.
/// </summary>
internal readonly record struct Convex(Vector3 Centre, Vector3 X, Vector3 Y, Vector3 Z, float Radius, Vector3[]? Corners = null)
    : ISupportMappable
{
    public static Convex Ball(Vector3 centre, float radius) => new(centre, default, default, default, radius);

    public static Convex Pill(Vector3 a, Vector3 b, float radius) => new((a + b) / 2, default, (b - a) / 2, default, radius);

    public static Convex Block(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new Convex(default, Vector3.UnitX * halfSize.X, Vector3.UnitY * halfSize.Y, Vector3.UnitZ * halfSize.Z, 0)
            .Turned(rotation).Shifted(centre);

    public Convex Shifted(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The shape turned about the origin.</summary>
    public Convex Turned(Quaternion rotation) => this with
    {
        Centre = Vector3.Transform(Centre, rotation),
        X = Vector3.Transform(X, rotation),
        Y = Vector3.Transform(Y, rotation),
        Z = Vector3.Transform(Z, rotation),
    };

    /// <summary>The point of the core that lies farthest in a direction, relative to the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var along = new Vector3(Vector3.Dot(X, direction), Vector3.Dot(Y, direction), Vector3.Dot(Z, direction));
        if (Corners is null)
        {
            return (along.X < 0 ? -X : X) + (along.Y < 0 ? -Y : Y) + (along.Z < 0 ? -Z : Z);
        }

        var best = Corners[0];
        var bestReach = float.MinValue;
        foreach (var corner in Corners)
        {
            var reach = Vector3.Dot(corner, along);
            if (reach > bestReach)
            {
                best = corner;
                bestReach = reach;
            }
        }

        return (X * best.X) + (Y * best.Y) + (Z * best.Z);
    }

    public Bounds Extent()
    {
        var max = new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z);
        var min = Corners is null ? -max : new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z);
        return new Bounds(Centre + min, Centre + max).Grown(Radius);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
