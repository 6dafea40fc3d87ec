using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ventra.Physics;

/// <summary>How far a shape is from a target: negative when they overlap.</summary>
/// <param name="Width">The distance between the two surfaces.</param>
/// <param name="Normal">The way out of the target, towards the shape.</param>
/// <param name="Point">The target's nearest point.</param>
internal readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    public static Gap Between(in Convex shape, in Convex target)
    {
        JVector offset = target.Centre - shape.Centre;
        var unturned = JQuaternion.Identity;
        if (!NarrowPhase.Distance(shape, target, unturned, offset, out var own, out var point, out var towards, out var distance))
        {
            var found = NarrowPhase.Collision(shape, target, unturned, offset, out _, out point, out towards, out var depth);

            // Crossing points and segments have no volume to take a direction from.
            if (!found || !(towards.LengthSquared() > 0.5f))
            {
                return new Gap(-shape.Radius - target.Radius, Vector3.UnitX, shape.Centre);
            }

            distance = -MathF.Max(depth, 0);
        }
        else if (own == point)
        {
            // The search reports no points when its first guess, from centre to centre, was right.
            point = offset;
        }

        var normal = -(Vector3)towards;
        return new Gap(distance - shape.Radius - target.Radius, normal, shape.Centre + (Vector3)point + (normal * target.Radius));
    }

    /// <summary>The width alone, with every overlap of the cores counted alike; cheaper than <see cref="Between"/>.</summary>
    public static float WidthBetween(in Convex shape, in Convex target)
    {
        JVector offset = target.Centre - shape.Centre;
        var apart = NarrowPhase.Distance(shape, target, JQuaternion.Identity, offset, out _, out _, out _, out var distance);
        return (apart ? distance : 0) - shape.Radius - target.Radius;
    }
}
