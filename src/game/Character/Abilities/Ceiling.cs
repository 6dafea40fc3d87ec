using Ventra.Physics;

namespace Norvik.Character;

/// <summary>Looks for what hangs over a character.</summary>
internal static class Ceiling
{
    /// <summary>Whether a sphere sent up from the feet meets something within reach, at more than the clearance above them.</summary>
    public static bool IsOver(Vector3 feet, float radius, float reach, float clearance, LayerSet obstacles) =>
        Probe.Sphere(feet, radius, Vector3.Up, out var hit, reach, obstacles, Triggers.Ignore) && hit.Point.Y - feet.Y > clearance;
}
