using Jitter2.Collision;

namespace Ventra.Physics;

/// <summary>Moves a point, ball or pill in a straight line until it meets one collider.</summary>
internal static class Sweep
{
    private const float Tolerance = 0.0003f;
    private const float Grazing = 0.001f;
    private const int MaxAdvances = 24;

    /// <summary>A shape that starts inside the collider meets it at distance 0, with the normal of the shortest way out.</summary>
    public static bool Against(Collider collider, in Convex shape, Vector3 direction, float distance, out Hit hit)
    {
        hit = default;
        var near = 0f;
        var size = shape.Extent().Size / 2;
        var reach = new Bounds(collider.Extent.Min - size, collider.Extent.Max + size).Grown(Tolerance * 10);
        if (!reach.Clip(shape.Centre, direction, ref near, ref distance))
        {
            return false;
        }

        var target = collider.Shape;
        return shape.Radius + target.Radius > 0
            ? Advance(collider, target, shape, direction, near, distance, out hit)
            : CastRay(collider, target, shape.Centre, direction, near, distance, out hit);
    }

    // Steps to the plane through the nearest point, again and again. That gives truer normals on edges than the library's sweep.
    private static bool Advance(
        Collider collider, in Convex target, in Convex shape, Vector3 direction, float travelled, float limit, out Hit hit)
    {
        for (var i = 0; i < MaxAdvances && travelled <= limit; i++)
        {
            var gap = Gap.Between(shape.Shifted(direction * travelled), target);
            var approach = -Vector3.Dot(direction, gap.Normal);
            var startsInside = travelled == 0 && gap.Width <= 0;
            if (!startsInside && approach < Grazing && gap.Width > 0)
            {
                break;
            }

            if (gap.Width < Tolerance)
            {
                hit = new Hit(collider, gap.Point, gap.Normal, startsInside ? 0 : MathF.Max(travelled, float.Epsilon));
                return true;
            }

            travelled += gap.Width / approach;
        }

        hit = default;
        return false;
    }

    private static bool CastRay(
        Collider collider, in Convex target, Vector3 origin, Vector3 direction, float near, float limit, out Hit hit)
    {
        var start = origin + (direction * near) - target.Centre;
        if (!NarrowPhase.RayCast(target, start, direction, out var along, out var normal) || near + along > limit)
        {
            hit = default;
            return false;
        }

        var distance = near + along;
        hit = new Hit(collider, origin + (direction * distance), along > 0 ? normal : -direction, distance);
        return true;
    }
}
