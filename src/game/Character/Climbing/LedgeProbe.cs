using Ventra.Physics;

namespace Norvik.Character;

/// <summary>The two casts that every search for a ledge is made of: level against a face, then down onto the top above it.</summary>
internal sealed class LedgeProbe
{
    /// <summary>For <see cref="FindTop"/>, when the top may slope as it likes.</summary>
    public const float AnySlope = -1;

    private readonly List<Hit> faces = [];
    private readonly List<Hit> tops = [];

    /// <summary>What an upright capsule meets on its way, nearest first. The list is valid until the next call.</summary>
    public List<Hit> Faces(Vector3 centre, float height, float radius, Vector3 direction, float distance, LayerSet layers)
    {
        var half = Vector3.Up * ((height / 2) - radius);
        Probe.CapsuleAll(centre - half, centre + half, radius, direction, faces, distance, layers);
        faces.RemoveAll(static hit => hit.Distance == 0);
        return faces;
    }

    /// <summary>Lowers a ball, or with no radius a ray, onto one collider. <paramref name="leastUp"/> bounds the normal's y.</summary>
    public bool FindTop(Collider collider, Vector3 from, float radius, float distance, float leastUp, out Hit top)
    {
        Probe.SphereAll(from, radius, Vector3.Down, tops, distance, LayerSet.Of(collider.Object.Layer));
        foreach (var hit in tops)
        {
            if (hit.Collider == collider && hit.Distance > 0 && hit.Normal.Y >= leastUp)
            {
                top = hit;
                return true;
            }
        }

        top = default;
        return false;
    }

    /// <summary>Pairs a face with the top that a ball meets on its way down from a height above the hit.</summary>
    public bool FindHold(in Hit face, float fromHeight, float radius, float distance, float leastUp, out ClimbablePoint hold)
    {
        var found = FindTop(face.Collider, face.Point with { Y = fromHeight }, radius, distance, leastUp, out var top);
        hold = new(face, top);
        return found;
    }
}
