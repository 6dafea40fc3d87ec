using Norvik.Content.Models.Train;
using Norvik.World.Building;
using Norvik.World.Enemies;
using Ventra.Physics;

namespace Norvik.Content.Templates;

/// <summary>Where zombies get hold of the train.</summary>
internal static class Footholds
{
    private const float ClimbPointDepth = 0.3f;

    /// <summary>How far before and behind a wall its trigger reaches: farther than a climb point, so that it is met first.</summary>
    private const float WallReach = 0.5f;

    /// <summary>One for each cell of the building grid, so that a wall closes only those that it stands on.</summary>
    public static void AddClimbPoints(SceneObject train)
    {
        const float Cell = TrainLayout.GridSize;
        var points = train.AddChild("Climb Points");
        foreach (float car in TrainLayout.CarCentres)
        {
            for (float x = (Cell - TrainLayout.CarLength) / 2; x < TrainLayout.CarLength / 2; x += Cell)
            {
                AddClimbPoint(points, car + x, side: -1);
                AddClimbPoint(points, car + x, side: 1);
            }
        }
    }

    /// <summary>For a wall whose origin is the middle of its foot and which lies along x. Zombies hang on either face.</summary>
    public static void AddHangingPoints(BuildingPart wall)
    {
        var size = new Vector3(TrainLayout.GridSize, 2 * TrainLayout.DeckHeight, 2 * WallReach);
        var holds = AddTrigger(wall.Object.AddChild("Holds"), ZombieHuman.WallTag, Vector3.Zero, size);
        holds.Add(new WallPosition { part = wall, attachPoints = [Point(-1), Point(1)] });

        Transform Point(int side) => holds.AddChild("Hold", new(0, 0.05f, side * 0.52f)).Transform;
    }

    private static void AddClimbPoint(SceneObject points, float x, int side)
    {
        var place = new Vector3(x, TrainLayout.DeckLevel, side * TrainLayout.CarWidth / 2);
        var size = new Vector3(TrainLayout.GridSize, TrainLayout.DeckHeight, ClimbPointDepth);
        var point = points.AddChild("Climb Point", place, Quaternion.Facing(Vector3.Back * side));
        AddTrigger(point, ZombieHuman.ClimbPointTag, -size with { X = 0 } / 2, size);
    }

    private static SceneObject AddTrigger(SceneObject holder, string tag, Vector3 centre, Vector3 size)
    {
        holder.Layer = GameLayers.Zone;
        holder.Tag = tag;
        holder.Add(new BlockCollider { Centre = centre, Size = size, IsTrigger = true });
        return holder;
    }
}
