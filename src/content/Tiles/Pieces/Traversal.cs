using Norvik.Character;
using Norvik.Content.Clips;
using Norvik.Content.Models;
using Ventra.Physics;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Pieces;

/// <summary>
/// What a climber uses besides ledges: ladders and pipes, fences to vault, low walls to pull up onto, walls to run along and crates
/// to push. Each is on the layer of its move. What is climbed wears the ledges' paint.
/// </summary>
public static class Traversal
{
    private const float RailWidth = 0.07f;

    /// <summary>
    /// A ladder, or a pipe on its brackets, up a wall that faces the way of <paramref name="yaw"/>, from the floor at
    /// <paramref name="foot"/> up by <paramref name="height"/>; its rungs begin at <paramref name="firstRung"/>.
    /// </summary>
    public static Structure Ladder(
        this Structure site, string name, Vector3 foot, float yaw, float height, bool pipe = false, float firstRung = 0.3f, bool onTop = true)
    {
        var m = site.Shape;
        using (m.At(foot, new(0, yaw, 0)))
        {
            if (pipe)
            {
                m.Cylinder(new(0, 0, 0.1f), new(0, height + 0.3f, 0.1f), 0.07f, ClimbPaint, sides: 10);
                for (float y = 0.6f; y < height; y += 1.4f)
                    m.Box(new(0, y, 0.04f), new(0.1f, 0.06f, 0.12f), Iron);
            }
            else
            {
                foreach (float x in (ReadOnlySpan<float>)[-0.24f, 0.24f])
                    m.Box(new(x, (firstRung + height + 0.6f) / 2 - 0.3f, 0.1f), new(RailWidth, height + 0.6f - firstRung + 0.3f, RailWidth), ClimbPaint);
                for (float y = firstRung; y < height + 0.01f; y += TraversalMoves.RungSpacing)
                    m.Beam(new(-0.24f, y, 0.1f), new(0.24f, y, 0.1f), 0.045f, Iron);
            }
        }

        return site.With(parent =>
        {
            var ladder = parent.AddChild(name, foot, Quaternion.FromYaw(yaw));
            ladder.Layer = GameLayers.Ladder;
            ladder.Add(new BlockCollider { Centre = new(0, height / 2, 0.1f), Size = new(0.5f, height, 0.2f), IsTrigger = true });

            // The line of the rungs, facing out; the character's feet climb from the bottom to a head at the top.
            var line = ladder.AddChild("Climb Direction", new(0, 0, 0.1f)).Transform;
            ladder.Add(new Character.Ladder
            {
                climbDirection = line,
                bottomLimit = ladder.AddChild("Bottom Limit", new(0, firstRung - 0.3f, 0)).Transform,
                topLimit = ladder.AddChild("Top Limit", new(0, height - Hang.Top + 1.8f, 0)).Transform,
                canClimbOnTop = onTop,
                climbType = pipe ? ClimbUpType.Pipe : ClimbUpType.Ladder,
            });
        });
    }

    /// <summary>A rail fence from one post to the next, to be vaulted.</summary>
    public static Structure Fence(this Structure site, Vector3 from, Vector3 to, float height = 1.05f)
    {
        var m = site.Shape;
        int bays = (int)MathF.Ceiling(Vector3.Distance(from, to) / 2);
        for (int post = 0; post <= bays; post++)
            m.Box(Vector3.Lerp(from, to, (float)post / bays) + Vector3.Up * (height / 2 + 0.05f), new(0.12f, height + 0.1f, 0.12f), OldWood);
        foreach (float y in (ReadOnlySpan<float>)[0.35f, 0.7f, height - 0.04f])
            m.Beam(from + Vector3.Up * y, to + Vector3.Up * y, 0.05f, 0.12f, Timber.Shaded(1 + m.Stray(0.08f)));

        var (middle, turn) = ((from + to) / 2, Quaternion.FromYaw((to - from).Yaw));
        return site.With(parent =>
        {
            var fence = parent.AddChild("Fence", middle, turn);
            fence.Layer = GameLayers.Vault;
            fence.Add(new BlockCollider
            {
                Centre = Vector3.Up * (height / 2),
                Size = new(0.12f, height, Vector3.Distance(from, to)),
                Material = Surfaces.Wood,
            });
        });
    }

    /// <summary>A low wall of stone, to be pulled up onto from a jump.</summary>
    public static Structure LowWall(this Structure site, Vector3 min, Vector3 max)
    {
        site.Shape.Box((min + max) / 2, max - min, PaleRock).Box(((min + max) / 2) with { Y = max.Y + 0.03f }, (max - min) with { Y = 0.06f } + new Vector3(0.06f, 0, 0.06f), Rock);
        return site.With(parent =>
        {
            var wall = parent.AddChild("Low Wall", (min + max) / 2);
            wall.Layer = GameLayers.ShortClimb;
            wall.Add(new BlockCollider { Size = (max - min) + Vector3.Up * 0.06f, Centre = Vector3.Up * 0.03f, Material = Surfaces.Tile });
        });
    }

    /// <summary>Marks the front of a solid block between two corners, such as a dock, to be pulled up onto like a low wall.</summary>
    public static Structure LowEdge(this Structure site, Vector3 min, Vector3 max) => site.With(parent =>
    {
        var edge = parent.AddChild("Low Edge", (min + max) / 2);
        edge.Layer = GameLayers.ShortClimb;
        edge.Add(new BlockCollider { Size = max - min, Material = Surfaces.Tile });
    });

    /// <summary>
    /// A stripe of paint along a wall, with arrows the way of the run, and the unseen volume about its start that begins a run.
    /// The run goes from <paramref name="from"/> towards <paramref name="to"/>, on the wall's face; the wall is on the runner's
    /// right or left. A run back along the same stripe goes without arrows, which would cross the others.
    /// </summary>
    public static Structure WallRunStripe(this Structure site, string name, Vector3 from, Vector3 to, bool wallOnRight, bool arrows = true)
    {
        const float Before = 0.8f, Reach = 2, Depth = 0.8f;
        var turn = Quaternion.Facing(Vector3.Normalize(to - from));
        var outwards = turn * (wallOnRight ? Vector3.Left : Vector3.Right);
        float length = Vector3.Distance(from, to);
        float face = (-outwards).Yaw, roll = Vector3.Dot(Quaternion.FromYaw(face) * Vector3.Right, to - from) > 0 ? 0 : 180;
        var m = site.Shape;
        m.Beam(from + (Vector3.Up * 1.25f) + (outwards * 0.01f), to + (Vector3.Up * 1.25f) + (outwards * 0.01f), 0.12f, 0.02f, ClimbPaint);
        for (float x = 0.8f; arrows && x < length - 0.4f; x += 1.6f)
            m.Arrow(Vector3.Lerp(from, to, x / length) + (Vector3.Up * 0.8f) + (outwards * 0.02f), roll, face);

        return site.With(parent =>
        {
            var zone = parent.AddChild(name, from, turn);
            zone.Layer = GameLayers.WallRun;
            float side = wallOnRight ? -1 : 1;
            zone.Add(new BlockCollider { Centre = new(side * Depth / 2, 1.2f, (Reach - Before) / 2), Size = new(Depth, 2.4f, Reach + Before), IsTrigger = true });
            zone.Add(new WallRunTrigger
            {
                wallContact = zone.AddChild("Wall Contact", default, Quaternion.FromYaw(side * 90)).Transform,
                wallMovementDirection = zone.Transform,
                isRightMove = wallOnRight,
            });
        });
    }

    /// <summary>
    /// A crate that can be pushed, with a handle on each side: a volume to step into, where to stand and put the hands, and a
    /// stand-in for the pusher that goes with the crate, so that it does not slide into a wall where the pusher would be.
    /// </summary>
    public static Structure Crate(this Structure site, Vector3 foot, float size = 1)
    {
        const float Reach = 0.5f, HandHeight = 0.88f;
        var crate = new MeshBuilder(11).BevelBox(Vector3.Up * (size / 2), new(size), 0.04f, Plank);
        foreach (var turn in (ReadOnlySpan<float>)[0, 90, 180, 270])
        {
            using var _ = crate.At(default, new(0, turn, 0));
            crate.Beam(new(-size / 2, 0.1f, -size / 2 - 0.01f), new(size / 2, size - 0.1f, -size / 2 - 0.01f), 0.09f, 0.02f, Timber)
                .Beam(new(-size / 2, size - 0.1f, -size / 2 - 0.01f), new(size / 2, 0.1f, -size / 2 - 0.01f), 0.09f, 0.02f, Timber);
        }

        var mesh = crate.Build("Crate");
        return site.With(parent =>
        {
            var block = parent.AddChild("Crate", foot);
            block.Layer = GameLayers.ShortClimb;
            block.AddModel(mesh);
            block.Add(new BlockCollider { Centre = Vector3.Up * (size / 2), Size = new(size), Material = Surfaces.Wood });
            block.Add(new Body { Mass = 40, IsKinematic = true, KeepsRotation = true });
            block.Add<DraggableObject>();
            foreach (var yaw in (ReadOnlySpan<float>)[0, 90, 180, 270])
            {
                // A handle on the side that faces away from yaw, for a push towards it.
                var handle = block.AddChild("Handle", Quaternion.FromYaw(yaw) * new Vector3(0, 0, -size / 2), Quaternion.FromYaw(yaw));
                handle.Layer = GameLayers.Zone;
                handle.Add(new BlockCollider { Centre = new(0, 0.45f, -0.4f), Size = new(size * 0.6f, 0.9f, 0.8f), IsTrigger = true });
                var standIn = handle.AddChild("Pusher", new(0, 0, -Reach));
                standIn.Layer = GameLayers.Pusher;
                handle.Add(new GrabTrigger
                {
                    targetCharacterTransform = standIn.Transform,
                    leftIK = handle.AddChild("Left Hand", new(-0.22f, HandHeight, 0), Quaternion.FromAngles(0, 0, 90)).Transform,
                    rightIK = handle.AddChild("Right Hand", new(0.22f, HandHeight, 0), Quaternion.FromAngles(0, 0, -90)).Transform,
                    characterRefCollider = standIn.Add(new PillCollider { Radius = 0.28f, Height = 1.7f, Centre = Vector3.Up * 0.9f }),
                });
            }
        });
    }
}
