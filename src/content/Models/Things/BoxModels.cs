/*
 * Builds bodies and lids of several kinds of box as separate meshes, so that a lid can be moved on
 * its own. A body and its lid must be given the same size, since both work out their parts from
 * it. The bodies share a hollow shell and corner posts and then add their own boards, bands or
 * signs. Small differences in size between layers keep their faces from coinciding.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Things;

/// <summary>
/// Boxes that open. A body stands on y = 0 with its front towards +z; a lid lies on y = 0 over the same footprint.
/// </summary>
public static class BoxModels
{
    /// <summary>
    /// The thickness of the shell's sides. Lined makes its panel three of these narrower than the
    /// box, which leaves 0.025 on each side when the panel dips into a body.
    /// </summary>
    private const float Wall = 0.05f;

    private static readonly Colour Violet = Colour.Hex(0x7A4FC0);

    public static MeshBuilder SlattedBody(Vector3 size, Colour boards, Colour frame)
    {
        const int Rows = 3;
        var m = new MeshBuilder { Variation = 0.06f };
        var half = size / 2;
        // The shell is 0.02 smaller on each side, so the slats outside it end flush with the given
        // size and its dark colour shows in the gaps between them.
        Hollow(m, size - new Vector3(0.04f, 0.01f, 0.04f), Bark);
        for (int row = 0; row < Rows; row++)
        {
            // For a height of 0.6 the middle row is centred on 0.3 and is 0.18 high, which leaves
            // gaps of 0.02.
            float y = size.Y * (row + 0.5f) / Rows, height = size.Y / Rows - 0.02f;
            var tone = boards.Shaded(row == 1 ? 0.9f : 1);
            m.MirrorZ(() => m.Box(new(0, y, half.Z - 0.015f), new(size.X - 0.04f, height, 0.03f), tone));
            m.MirrorX(() => m.Box(new(half.X - 0.015f, y, 0), new(0.03f, height, size.Z - 0.04f), tone));
        }

        Corners(m, size, 0.1f, frame);
        // The brace climbs from the lower corner at -x to the upper one at +x, kept 0.08 from the
        // edges.
        var braceFoot = new Vector3(0.08f - half.X, 0.08f, half.Z);
        return m.MirrorZ(() => m.Beam(braceFoot, new(half.X - 0.08f, size.Y - 0.08f, half.Z), 0.03f, 0.09f, frame));
    }

    public static MeshBuilder SlattedLid(Vector3 size, Colour boards, Colour frame)
    {
        const int Boards = 4;
        var m = new MeshBuilder { Variation = 0.06f };
        for (int i = 0; i < Boards; i++)
        {
            // For a depth of 0.8 the boards are centred on -0.3, -0.1, 0.1 and 0.3, and each is
            // 0.188 deep.
            var centre = new Vector3(0, 0.025f, size.Z * ((i + 0.5f) / Boards - 0.5f));
            m.Box(centre, new(size.X + 0.04f, 0.05f, size.Z / Boards - 0.012f), boards.Shaded(i % 2 == 0 ? 1 : 0.9f));
        }

        return m.MirrorX(() => m.Box(new(size.X * 0.36f, 0.065f, 0), new(0.1f, 0.035f, size.Z + 0.03f), frame));
    }

    /// <summary>A plain-sided body with corner pieces, two bands, handles and a lock plate.</summary>
    public static MeshBuilder BandedBody(Vector3 size, Colour paint, Colour bands, Colour fittings)
    {
        var m = new MeshBuilder();
        var half = size / 2;
        Hollow(m, size, paint);
        Corners(m, size, 0.07f, bands);
        m.MirrorX(() =>
        {
            // DomedLid and FlatLid repeat the offset of 0.28 and the width of 0.08, so the bands
            // run on from body to lid. Change them together.
            m.MirrorZ(() => m.Box(new(size.X * 0.28f, half.Y, half.Z), new(0.08f, size.Y, 0.025f), bands));
            // The turn about z stands the ring upright against the end of the box, as a handle.
            m.Hoop(new(half.X + 0.02f, size.Y * 0.58f, 0), 0.09f, 0.025f, fittings, 6, new(0, 0, 90));
        });
        m.Box(new(0, 0.03f, 0), new(size.X + 0.03f, 0.06f, size.Z + 0.03f), bands);
        m.Box(new(0, size.Y - 0.1f, half.Z + 0.01f), new(0.14f, 0.16f, 0.04f), fittings);
        return m.Box(new(0, size.Y - 0.11f, half.Z + 0.03f), new(0.03f, 0.06f, 0.01f), Coal);
    }

    public static MeshBuilder DomedLid(Vector3 size, Colour paint, Colour bands, Colour fittings)
    {
        var m = new MeshBuilder();
        // Arch is drawn across the lid, so this quarter turn lays the length of the prism along x.
        var across = new Vector3(0, 90, 0);
        m.Prism(default, Arch(size.Z / 2 + 0.01f, 0.22f), size.X + 0.02f, paint, across);
        m.MirrorX(() =>
        {
            m.Prism(new(size.X * 0.28f, -0.003f, 0), Arch(size.Z / 2 + 0.025f, 0.24f), 0.08f, bands, across);
            m.Prism(new(size.X / 2 - 0.01f, -0.003f, 0), Arch(size.Z / 2 + 0.025f, 0.24f), 0.07f, bands, across);
        });
        // The clasp hangs 0.045 below the foot of the lid. On a body of the same size it covers
        // the top of the lock plate and leaves the keyhole in view.
        return m.Box(new(0, 0.02f, size.Z / 2 + 0.025f), new(0.08f, 0.13f, 0.04f), fittings);
    }

    public static MeshBuilder FlatLid(Vector3 size, Colour paint, Colour bands, Colour fittings)
    {
        var m = new MeshBuilder();
        m.BevelBox(new(0, 0.06f, 0), new(size.X + 0.05f, 0.12f, size.Z + 0.05f), 0.03f, paint);
        m.MirrorX(() => m.Box(new(size.X * 0.28f, 0.062f, 0), new(0.08f, 0.135f, size.Z + 0.07f), bands));
        // The handle's ends start at 0.11, inside the lid, whose top is at 0.12.
        return m.Pipe([new(-0.14f, 0.11f, 0), new(-0.11f, 0.19f, 0), new(0.11f, 0.19f, 0), new(0.14f, 0.11f, 0)], 0.018f, fittings, 4);
    }

    /// <summary>Bears the sign of a film on both long sides, in a colour that nothing else in the landscape has.</summary>
    public static MeshBuilder AdBody(Vector3 size)
    {
        var m = new MeshBuilder();
        Hollow(m, size, Violet);
        Corners(m, size, 0.1f, Accent);
        m.Box(new(0, 0.04f, 0), new(size.X + 0.05f, 0.08f, size.Z + 0.05f), Accent);
        // The sign is turned to the other side, not mirrored: a mirror would keep the triangle
        // pointing towards -x, so it would point the other way for someone looking from behind.
        foreach (float yaw in (float[])[0, 180])
        {
            // The placement ends with each pass of the loop, so the turns don't add up.
            using var _ = m.At(default, new(0, yaw, 0));
            var middle = new Vector3(0, size.Y * 0.55f, size.Z / 2);
            m.Cylinder(middle, middle + new Vector3(0, 0, 0.02f), 0.23f, Cream, 12);
            m.Prism(middle, [new(0.09f, -0.13f), new(0.09f, 0.13f), new(-0.15f, 0)], 0.07f, Violet);
        }

        return m;
    }

    public static MeshBuilder AdLid(Vector3 size)
    {
        var m = new MeshBuilder();
        m.BevelBox(new(0, 0.07f, 0), new(size.X + 0.08f, 0.14f, size.Z + 0.08f), 0.03f, Violet.Shaded(1.15f));
        // The two bands differ slightly in height, 0.155 and 0.15, to keep their tops apart where
        // they cross.
        m.Box(new(0, 0.073f, 0), new(0.16f, 0.155f, size.Z + 0.1f), Accent);
        m.Box(new(0, 0.073f, 0), new(size.X + 0.1f, 0.15f, 0.16f), Accent);
        return m.MirrorX(() => m.Hoop(new(0.13f, 0.24f, 0), 0.11f, 0.05f, Accent, 6, new(90, 0, 0)));
    }

    /// <summary>Darkens the underside, so that a raised lid is told from the box's front at a glance.</summary>
    public static MeshBuilder Lined(MeshBuilder lid, Vector3 size) =>
        lid.Box(new(0, -0.005f, 0), new(size.X - 3 * Wall, 0.02f, size.Z - 3 * Wall), DarkDirt.Shaded(0.6f));

    /// <summary>
    /// A symmetrical outline of eight corners standing on y = 0. A half of 0.4 and a rise of 0.2
    /// give shoulders at (0.4, 0.06) and (0.288, 0.152) and a flat top out to 0.108.
    /// </summary>
    private static Vector2[] Arch(float half, float rise) =>
    [
        new(-half, 0), new(half, 0), new(half, rise * 0.3f), new(half * 0.72f, rise * 0.76f), new(half * 0.27f, rise),
        new(-half * 0.27f, rise), new(-half * 0.72f, rise * 0.76f), new(-half, rise * 0.3f),
    ];

    private static void Hollow(MeshBuilder m, Vector3 size, Colour colour)
    {
        m.MirrorZ(() => m.Box(new(0, size.Y / 2, (size.Z - Wall) / 2), size.WithZ(Wall), colour));
        // The end walls are shortened by both long walls and fit between them. The size must
        // therefore exceed 0.1 along x and z.
        m.MirrorX(() => m.Box(new((size.X - Wall) / 2, size.Y / 2, 0), new(Wall, size.Y, size.Z - 2 * Wall), colour));
        // A dark block fills the lower 40 percent, so an open box looks deep though its floor is
        // raised.
        m.Box(new(0, size.Y * 0.2f, 0), new(size.X - 2 * Wall, size.Y * 0.4f, size.Z - 2 * Wall), colour.Shaded(0.45f));
    }

    private static void Corners(MeshBuilder m, Vector3 size, float width, Colour colour)
    {
        const float Proud = 0.015f;
        // The outer faces of the posts come out 0.015 beyond the box whatever their width, since
        // half the width is taken off here and added back by the post itself.
        var centre = new Vector3((size.X - width) / 2 + Proud, size.Y / 2, (size.Z - width) / 2 + Proud);
        m.MirrorX(() => m.MirrorZ(() => m.Box(centre, new(width, size.Y + 0.004f, width), colour)));
    }
}
