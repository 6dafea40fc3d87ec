using Ventra.Physics;

namespace Norvik.World.Building;

/// <summary>Finds where a part goes for an aim: into the nearest free socket, or onto the floor below.</summary>
/// <param name="manager">Offers the sockets.</param>
/// <param name="area">The middle of a part has to lie inside it.</param>
/// <param name="part">What is to be placed.</param>
/// <param name="moved">The built part that it stands in for, which neither offers sockets nor takes one up.</param>
internal readonly struct Snapping(BuildingManager manager, Bounds area, BuildingPart part, BuildingPart? moved)
{
    private const float LargestMiss = 4;

    /// <summary>The mount is the engine's only place, so it pulls from farther off.</summary>
    private const float LargestEngineMiss = 9;

    /// <summary>The head start of the socket that the preview is in, which keeps it from flickering between two.</summary>
    private const float Stickiness = 0.12f;

    private const float LevelWeight = 0.6f;
    private const float FreeStep = 0.25f;
    private const float LongestDrop = 4;
    private const float WallGap = 0.25f;

    public Spot Find(BuildAim aim, float yaw, Spot last) =>
        (part.m_Fits == SocketKind.None ? OnFloor(aim, yaw) : InSocket(aim, yaw, last))
        ?? new Spot(aim.To - Vector3.Up * (aim.Hit is null ? part.m_ModelSettings.m_ModelBounds.Centre.Y : 0), yaw, IsCarried: false);

    private Spot? InSocket(BuildAim aim, float yaw, Spot last)
    {
        Spot? best = null;
        float least = part.m_Fits == SocketKind.Engine ? LargestEngineMiss : LargestMiss;
        for (int i = 0; i < manager.Parts.Count; i++)
        {
            var carrier = manager.Parts[i];
            foreach (var socket in carrier.m_Sockets)
            {
                if (socket.Kind != part.m_Fits || carrier == moved || SpotIn(socket, carrier, yaw) is not { } spot)
                    continue;

                float miss = Miss(aim, spot) - (BuildingSocket.Coincide(spot.Position, last.Position) ? Stickiness : 0);
                if (miss < least && IsInArea(spot) && (manager.PartIn(socket.Kind, spot.Position) ?? moved) == moved)
                    (best, least) = (spot, miss);
            }
        }

        return best;
    }

    // A flat part goes into the square that the aim passes through; a wall is aimed at by its foot as well as by its middle.
    private float Miss(BuildAim aim, Spot spot)
    {
        float second = part.m_Fits is SocketKind.Floor or SocketKind.Roof
            ? aim.LevelMiss(spot.Position) * LevelWeight
            : aim.Miss(spot.Position + Vector3.Up * part.m_ModelSettings.m_ModelBounds.Centre.Y);
        return MathF.Min(aim.Miss(spot.Position), second);
    }

    private static Spot? SpotIn(BuildingSocket socket, BuildingPart carrier, float yaw)
    {
        float socketYaw = carrier.Transform.Forward.Yaw + socket.Yaw;
        if (socket.Kind == SocketKind.Edge && MathF.Abs(MathF.Cos((socketYaw - yaw) * Scalar.DegToRad)) < 0.5f)
            return null;

        var position = carrier.Transform.PointToWorld(socket.Position);
        return new Spot(position, socket.Kind == SocketKind.Engine ? socketYaw : yaw, IsCarried: true);
    }

    private Spot? OnFloor(BuildAim aim, float yaw)
    {
        var point = aim.To;
        if (aim.Hit is { } wall && wall.Normal.Y < 0.5f)
        {
            var halfSize = Quaternion.FromYaw(yaw) * part.m_ModelSettings.m_ModelBounds.Size / 2;
            point += wall.Normal * (MathF.Abs(Vector3.Dot(halfSize, wall.Normal)) + WallGap);
        }

        point = (Vector3.Round(point / FreeStep) * FreeStep).WithY(point.Y + FreeStep);
        if (!Probe.Ray(point, Vector3.Down, out var floor, LongestDrop, GameLayers.Aboard, Triggers.Ignore))
            return null;

        // Aiming at a piece of furniture, or at the one being moved, means the floor that it stands on.
        float height = floor.Collider.GetInParents<BuildingPart>()?.Transform.Position.Y ?? floor.Point.Y;
        var spot = new Spot(point.WithY(height), yaw, IsCarried: true);
        return IsInArea(spot) ? spot : null;
    }

    private bool IsInArea(Spot spot) => area.Contains(spot.ToWorld(part.m_ModelSettings.m_ModelBounds.Centre));
}
