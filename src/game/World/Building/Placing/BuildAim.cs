using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.World.Building;

/// <summary>The camera's line of sight, from the player to the first thing on the train or to the end of their reach.</summary>
/// <param name="From">Level with the player, so that nothing between them and the camera is aimed at.</param>
/// <param name="To">On what was hit, or in the air.</param>
/// <param name="Yaw">The camera's heading.</param>
/// <param name="Hit">What ends the stretch, if anything.</param>
internal readonly record struct BuildAim(Vector3 From, Vector3 To, float Yaw, Hit? Hit)
{
    /// <summary>A stray from the line counts in full; lying short of its end, by this share.</summary>
    private const float DepthWeight = 0.45f;

    /// <summary>How many times its own length an aim that ends in the air still counts.</summary>
    private const float OpenReach = 2;

    private const float ChestHeight = 1.3f;

    /// <param name="camera">Whose middle is the aim.</param>
    /// <param name="reach">How far something can be hit.</param>
    /// <param name="restingDistance">Where the aim ends when nothing is.</param>
    public static BuildAim Through(Camera camera, float reach, float restingDistance)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        var player = ServiceLocator.Resolve<PlayerBody>()?.mover.Transform.Position + Vector3.Up * ChestHeight ?? eye;
        var from = eye + forward * MathF.Max(0, Vector3.Dot(player - eye, forward));
        return Probe.Ray(from, forward, out var hit, reach, GameLayers.Aboard, Triggers.Ignore)
            ? new(from, hit.Point, forward.Yaw, hit)
            : new(from, from + forward * restingDistance, forward.Yaw, null);
    }

    /// <summary>How far from a point the aim passes through its height; infinite where it does not get there.</summary>
    public float LevelMiss(Vector3 point)
    {
        float along = (point.Y - From.Y) / (To.Y - From.Y);
        bool crosses = along >= 0 && along <= (Hit is null ? OpenReach : 1);
        return crosses ? Vector3.Distance(point, Vector3.Lerp(From, To, along)) : float.PositiveInfinity;
    }

    /// <summary>By how much the aim misses a point, in metres.</summary>
    public float Miss(Vector3 point)
    {
        var line = To - From;
        float along = line.IsTiny ? 0 : Scalar.Clamp01(Vector3.Dot(point - From, line) / line.LengthSquared());
        return Vector3.Distance(point, From + line * along) + DepthWeight * (1 - along) * line.Length();
    }
}
