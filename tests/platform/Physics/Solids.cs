/*
 * Builds the blocks, ramps, walkers and upright bodies that the physics tests share. Each method
 * makes a new scene object, places it and returns the added component, through which a test
 * reaches the object and its transform.
 */
using Ventra.Physics;

namespace Norvik.Tests.Platform.Physics;

/// <summary>Bare colliders to build test scenes from.</summary>
internal static class Solids
{
    /// <summary>
    /// The centre and angles are local, so with a parent they count from that parent and not from
    /// the world.
    /// </summary>
    public static BlockCollider Block(Vector3 centre, Vector3 size, Vector3 angles = default, Transform? parent = null, int layer = 0)
    {
        var block = new SceneObject("Block", parent) { Layer = layer };
        block.Transform.LocalPosition = centre;
        block.Transform.LocalRotation = Quaternion.FromAngles(angles);
        return block.Add(new BlockCollider { Size = size });
    }

    /// <summary>A floor as long as a tile, with its top at y = 0.</summary>
    public static BlockCollider Floor(Transform? parent = null) => Block(new(0, -1, 0), new(300, 2, 140), parent: parent);

    /// <summary>A wedge that rises towards +x from <paramref name="foot"/>.</summary>
    public static HullCollider Ramp(Vector3 foot, float degrees, float height, float width = 4)
    {
        // The length follows from the slope: a height of 2 at 30 degrees needs 3.46.
        var length = height / MathF.Tan(degrees * Scalar.DegToRad);
        var ramp = new SceneObject("Ramp");
        ramp.Transform.Position = foot;
        Vector3[] side = [default, new(length, 0, 0), new(length, height, 0)];
        var across = Vector3.UnitZ * width / 2;
        // The triangle is set down twice, half the width to either side, which gives the hull its
        // six corners.
        return ramp.Add(new HullCollider { Points = [.. side.Select(p => p - across), .. side.Select(p => p + across)] });
    }

    public static Walker Walker(Vector3 feet)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = feet;
        // The centre is at half the height, so the object's position is the point between the
        // feet.
        return walker.Add(new Walker { Radius = 0.28f, Height = 1.8f, Centre = new(0, 0.9f, 0), StepHeight = 0.4f });
    }

    public static Body UprightBody(Vector3 feet, Transform? parent = null)
    {
        var figure = new SceneObject("Figure", parent);
        // This is the world position, so the feet stand at the given place even under a parent
        // that has moved.
        figure.Transform.Position = feet;
        figure.Add(new PillCollider { Radius = 0.35f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
        return figure.Add(new Body { Mass = 70, KeepsRotation = true });
    }
}
