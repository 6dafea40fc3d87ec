/*
 * Builds the worm's skeleton and its mesh, both in the closed, upright pose. The bones form a
 * chain from the mound up through the segments, with the jaws hanging from the last one, and Build
 * makes each part round its own origin, then sets it at the height of its bone. WormMotions finds
 * the bones by the names that Segment and Jaw make and turns them, so names, spacing and jaw yaws
 * must agree between skeleton, mesh and motion.
 */
using Norvik.Content.Models;
using Ventra.Animation;
using Ventra.Rendering;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Creatures;

/// <summary>The worm, standing straight up from the origin: armoured rings, and four jaws that close to a point.</summary>
internal static class WormModel
{
    public const int Segments = 13;
    public const float SegmentLength = 1.5f;
    /// <summary>
    /// 13 segments of 1.5 give 19.5, the height at which the jaws and gullet sit; the closed jaws
    /// end at 22.8.
    /// </summary>
    public const float BodyLength = Segments * SegmentLength;
    public const float JawLength = 3.3f;
    public const string Mound = "Mound";

    private const float Radius = 1.85f;
    private const int Sides = 12;

    private static readonly Colour Hide = Colour.Hex(0x5F5868), Plate = Colour.Hex(0x3B3646), Belly = Colour.Hex(0x9C9480);
    private static readonly Colour Gums = Colour.Hex(0xB5303C), Throat = Colour.Hex(0x2A060C);

    /// <summary>The yaw of each jaw about the head.</summary>
    public static IReadOnlyList<int> Jaws { get; } = [0, 90, 180, 270];

    /// <summary>
    /// Positions are measured from the model's origin, not from the parent: Segment2 stands at 3,
    /// not 1.5. The jaws hinge 1.48 off the axis. Jaws must stay declared above this, since static
    /// initialisers run in order.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(
    [
        new Bone(Mound, null, default),
        .. Enumerable.Range(0, Segments).Select(i => new Bone(Segment(i), i == 0 ? Mound : Segment(i - 1), Vector3.Up * i * SegmentLength)),
        .. Jaws.Select(yaw => new Bone(Jaw(yaw), Segment(Segments - 1), Vector3.Up * BodyLength + Outwards(yaw) * Radius * 0.8f)),
    ]);

    /// <summary>
    /// Built on first use and then kept.
    /// </summary>
    public static Mesh Mesh => field ??= Build();

    public static string Segment(int index) => $"Segment{index}";

    public static string Jaw(int yaw) => $"Jaw{yaw}";

    /// <summary>
    /// Yaw 0 gives forward, the side of the belly.
    /// </summary>
    public static Vector3 Outwards(float yaw) => Quaternion.FromYaw(yaw) * Vector3.Forward;

    private static Mesh Build()
    {
        var worm = new MeshBuilder();
        // Comes before the loops because Bone keeps its last value; later, the mound would be tied
        // to a jaw.
        AddMound(worm);
        for (int i = 0; i < Segments; i++)
        {
            worm.Bone = Skeleton.IndexOf(Segment(i));
            worm.Add(Ring(i), Vector3.Up * i * SegmentLength);
        }

        // Bone is still that of the last segment here, so the gullet moves with the head.
        worm.Add(Gullet(), Vector3.Up * BodyLength);
        foreach (int yaw in Jaws)
        {
            worm.Bone = Skeleton.IndexOf(Jaw(yaw));
            // Each mandible is modelled facing forward and turned to its yaw here.
            worm.Add(Mandible(), Vector3.Up * BodyLength, new(0, yaw, 0));
        }

        return worm.Build("Worm");
    }

    private static void AddMound(MeshBuilder worm)
    {
        // Points are radius and height. The rim lies 0.1 under the ground, and the inner lip at
        // 2.3 clears the widest ring, about 2.
        worm.Lathe(default, [new(4.6f, -0.1f), new(3.2f, 0.55f), new(2.3f, 0.3f), new(0, 0.05f)], [Dirt, Dirt.Shaded(0.6f), Throat], Sides);
        // Steps of 28 give 13 clods, the last at 336, so the final gap is 24.
        for (int yaw = 0; yaw < 360; yaw += 28)
        {
            var size = new Vector3(1.5f + worm.Stray(0.4f), 0.4f, 1.7f + worm.Stray(0.5f));
            worm.BevelBox(Outwards(yaw) * (3.4f + worm.Stray(0.3f)) + Vector3.Up * 0.3f, size, 0.12f, Dirt.Shaded(1.1f), new(30 + worm.Stray(14), yaw, worm.Stray(12)));
        }
    }

    // Each ring reaches back into the one below, so that no gap opens on the outside of a bend.
    private static MeshBuilder Ring(int index)
    {
        // The next ring starts 0.55 below the joint at radius 1.44, inside this one's top edge of
        // 1.59.
        Vector2[] profile = [new(Radius * 0.78f, -0.55f), new(Radius * 1.08f, 0.15f), new(Radius * 1.04f, 0.75f), new(Radius * 0.86f, SegmentLength)];
        // The belly colour goes on faces towards +z. The lowest band slopes down to a normal Y of
        // about -0.62, so it stays gum red.
        var ring = new MeshBuilder(index).Lathe(default, profile, [Gums.Shaded(0.7f), Plate, Hide], Sides)
            .Paint((_, normal, colour) => normal.Z > 0.6f && normal.Y > -0.3f ? Colour.Lerp(colour, Belly, 0.8f) : colour);
        foreach (int yaw in (ReadOnlySpan<int>)[80, 135, 180, 225, 280])
        {
            var root = Outwards(yaw) * Radius * 0.95f + Vector3.Up * 0.5f;
            ring.Cone(root, root + Outwards(yaw) * (yaw == 180 ? 1.5f : 0.9f) + Vector3.Down * 0.7f, 0.34f, Palette.Bone.Shaded(0.8f), 4);
        }

        return ring;
    }

    private static MeshBuilder Gullet()
    {
        var gullet = new MeshBuilder().Lathe(default, [new(Radius * 0.95f, -0.1f), new(1.5f, 0.45f), new(0.95f, 0.2f), new(0, 0.1f)], [Gums, Gums.Shaded(0.5f), Throat], Sides);
        // Two circles of 15 teeth, the inner one turned by half a step to stand in the gaps of the
        // outer.
        for (int yaw = 0; yaw < 360; yaw += 24)
        {
            gullet.Cone(Outwards(yaw) * 1.45f + Vector3.Up * 0.35f, Outwards(yaw) * 0.95f + Vector3.Up * 1.15f, 0.17f, Palette.Bone, 4);
            gullet.Cone(Outwards(yaw + 12) * 1.05f + Vector3.Up * 0.2f, Outwards(yaw + 12) * 0.5f + Vector3.Up * 0.55f, 0.12f, Palette.Bone, 4);
        }

        return gullet;
    }

    private static MeshBuilder Mandible()
    {
        (float Reach, float Height)[] stations = [(Radius, -0.2f), (Radius * 1.12f, 0.8f), (Radius * 0.85f, 2), (Radius * 0.4f, 2.9f), (0.06f, JawLength)];
        // Five stations make four bands, one colour each. The inner side is found by its backward
        // normal, which works because the jaw still faces forward.
        var jaw = new MeshBuilder()
            .Loft([.. stations.Select(station => Section(station.Reach, station.Height))], [Hide, Plate, Plate, Palette.Bone])
            .Paint((_, normal, colour) => normal.Z < -0.05f ? Gums : colour);
        for (int i = 1; i < 8; i++)
        {
            // Whole part picks the station, fraction the way to the next: i = 5 gives 2.08, height
            // about 2.08. From i = 10 the upper index would run past the stations.
            float along = i / 2.4f;
            var (lower, upper) = (stations[(int)along], stations[(int)along + 1]);
            float reach = float.Lerp(lower.Reach, upper.Reach, along % 1);
            var level = Vector3.Up * float.Lerp(lower.Height, upper.Height, along % 1);
            foreach (int yaw in (ReadOnlySpan<int>)[-36, 0, 36])
            {
                // These shares set the roots just behind the inner face, which lies at 0.76 in the
                // middle.
                var root = Outwards(yaw) * reach * (yaw == 0 ? 0.78f : 0.92f) + level;
                jaw.Cone(root, root + new Vector3(-yaw / 300f, -0.25f, yaw == 0 ? -0.55f : -0.85f), 0.16f, Palette.Bone, 4);
            }
        }

        return jaw;

        // Five corners round the outside and a sixth, at 0.76, that closes the loop on the inside.
        static Vector3[] Section(float reach, float height) =>
            [.. new (int Yaw, float Share)[] { (-44, 1), (-20, 1.03f), (0, 1.14f), (20, 1.03f), (44, 1), (0, 0.76f) }
                .Select(corner => Outwards(corner.Yaw) * reach * corner.Share + Vector3.Up * height)];
    }
}
