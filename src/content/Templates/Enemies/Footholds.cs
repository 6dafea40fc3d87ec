using Norvik.World.Building;
using Norvik.World.Enemies;
using Ventra.Physics;
using static Norvik.Content.Models.Train.TrainLayout;

namespace Norvik.Content.Templates;

/// <summary>Where zombies get hold of the train.</summary>
internal static class Footholds
{
    private const float ClimbPointDepth = 0.3f, NoseLength = 0.2f, ProwLength = 5;

    /// <summary>Short of a car's ends, where a jump could come down beyond the deck.</summary>
    private const float ClimbableLength = CarLength - GridSize;

    /// <summary>How far before and behind a wall its trigger reaches: farther than a climb point, so that it is met first.</summary>
    private const float WallReach = 0.5f;

    /// <summary>Adds the climb points along both sides of every car, and the fenders that lead zombies to them.</summary>
    public static void AddToTrain(SceneObject train)
    {
        var holder = train.AddChild("Footholds");
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Many short ones, since a zombie tries each only once and some are closed by what stands on the deck.
            foreach (float car in CarCentres)
            {
                for (float x = -ClimbableLength / 2 + GridSize / 2; x < ClimbableLength / 2; x += GridSize)
                    AddClimbPoint(holder, car + x, side);
            }

            CloseGap(holder, -CarPitch / 2, side);
            CloseGap(holder, CarPitch / 2, side);
        }

        AddProw(holder);
    }

    /// <summary>For a wall whose origin is the middle of its foot and which lies along x. Zombies hang on either face.</summary>
    public static void AddHangingPoints(BuildingPart wall)
    {
        var size = new Vector3(GridSize, 2 * DeckHeight, 2 * WallReach);
        var holds = AddTrigger(wall.Object.AddChild("Holds"), ZombieHuman.WallTag, Vector3.Zero, size);
        holds.Add(new WallPosition { part = wall, attachPoints = [Point(-1), Point(1)] });

        Transform Point(int side) => holds.AddChild("Hold", new(0, 0.05f, side * 0.52f)).Transform;
    }

    private static void AddClimbPoint(SceneObject points, float x, int side)
    {
        var place = new Vector3(x, DeckLevel, side * CarWidth / 2);
        var size = new Vector3(GridSize, DeckHeight, ClimbPointDepth);
        var point = points.AddChild("Climb Point", place, Quaternion.Facing(Vector3.Back * side));
        AddTrigger(point, ZombieHuman.ClimbPointTag, -size with { X = 0 } / 2, size);
    }

    /// <summary>A zombie that got between two cars would be pushed along there for ever.</summary>
    private static void CloseGap(SceneObject holder, float x, int side)
    {
        var size = new Vector3(GridSize, 2 * DeckHeight, (CarWidth - GridSize) / 2);
        var place = new Vector3(x, DeckLevel, side * (CarWidth - size.Z) / 2);
        AddFender(holder, place, new BlockCollider { Size = size });
    }

    /// <summary>Sweeps whatever stands on the track to the side.</summary>
    private static void AddProw(SceneObject holder)
    {
        Vector3[] outline = [new(0, 0, -CarWidth / 2), new(0, 0, CarWidth / 2), new(ProwLength, 0, 0)];
        var prow = new HullCollider { Points = [.. outline, .. outline.Select(point => point + Vector3.Up * DeckHeight)] };
        AddFender(holder, new(Front + NoseLength, GroundLevel, 0), prow);
    }

    private static void AddFender(SceneObject holder, Vector3 place, Collider shape)
    {
        var fender = holder.AddChild("Fender", place);
        fender.Layer = GameLayers.Fender;
        fender.Add(shape);
    }

    private static SceneObject AddTrigger(SceneObject holder, string tag, Vector3 centre, Vector3 size)
    {
        holder.Layer = GameLayers.Zone;
        holder.Tag = tag;
        holder.Add(new BlockCollider { Centre = centre, Size = size, IsTrigger = true });
        return holder;
    }
}
