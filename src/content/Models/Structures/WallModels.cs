/*
 * Builds the walls, doorways, window walls and railings that stand on the sides of a square. The
 * three full-height shapes start from a shared frame of posts and a top plate, then clad the area
 * under the plate, leaving out any opening, and cover the edges of the opening with trim. Railings
 * are low and skip the frame. Depths of trim follow from the depth of the frame, so that they
 * stand out from thick stone and thin wood or metal alike.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Structures;

/// <summary>What stands on a side of a square: two metres along x, with the origin in the middle of its foot.</summary>
public static class WallModels
{
    public const float Storey = 2.8f;
    public const float DoorHalfWidth = 0.6f, DoorHeight = 2.25f;
    public const float WindowHalfWidth = 0.5f, Sill = 1.05f, WindowTop = 2.1f;
    public const float RailingHeight = 1.05f;

    /// <summary>Just short of the storey, so that its top lies under the floor above.</summary>
    private const float Top = Storey - 0.005f;

    /// <summary>
    /// The underside of the plate, at 2.595, where cladding ends and the frame takes over.
    /// </summary>
    private const float TopPlate = Top - 0.2f;

    public static MeshBuilder Wall(Finish finish)
    {
        var m = Frame(finish, seed: 1);
        m.Clad(finish, -1, 1, 0, TopPlate);
        // The brace is 3.05 long and leans 35 degrees, which makes it about 2.58 high and 1.87
        // wide, so it just fits under the plate and between the ends of the wall.
        if (finish == Finish.Wood)
            m.Box(new(0, TopPlate / 2, 0), new(0.15f, 3.05f, 0.17f), Timber, new(0, 0, 35));
        return m;
    }

    public static MeshBuilder Doorway(Finish finish)
    {
        var m = Frame(finish, seed: 2);
        // Three panels leave the opening free: one on either side at full height and one above the
        // door.
        m.Clad(finish, -1, -DoorHalfWidth, 0, TopPlate);
        m.Clad(finish, DoorHalfWidth, 1, 0, TopPlate);
        m.Clad(finish, -DoorHalfWidth, DoorHalfWidth, DoorHeight, TopPlate);
        float depth = FrameDepth(finish);
        m.MirrorX(() =>
        {
            // The jamb starts 0.02 inside the edge of the cladding to hide it, which narrows the
            // clear opening from 1.2 to 1.16.
            m.Span(DoorHalfWidth - 0.02f, DoorHalfWidth + 0.11f, 0, DoorHeight, depth, finish.Trim());
            m.Prism(new(DoorHalfWidth - 0.02f, DoorHeight, 0), [new(0, 0), new(-0.24f, 0), new(0, -0.24f)], depth - 0.04f, finish.Trim());
        });
        m.Span(-0.78f, 0.78f, DoorHeight - 0.02f, DoorHeight + 0.17f, depth + 0.03f, finish.Trim());
        m.Span(-DoorHalfWidth, DoorHalfWidth, 0, 0.035f, depth + 0.06f, finish == Finish.Metal ? Accent : finish.Trim());
        // The height keeps the lowest point of the lantern at 2.25 + 0.16 - 0.12 = 2.29, above the
        // door opening. Mirroring hangs one on each face of the wall.
        return m.MirrorZ(() => Lantern(m, new(0, DoorHeight + 0.16f, depth / 2 + 0.1f)));
    }

    public static MeshBuilder WindowWall(Finish finish)
    {
        var m = Frame(finish, seed: 3);
        // The cladding goes round the opening in bands: below the sill, on either side of the
        // window, and above it.
        m.Clad(finish, -1, 1, 0, Sill);
        m.Clad(finish, -1, -WindowHalfWidth, Sill, WindowTop);
        m.Clad(finish, WindowHalfWidth, 1, Sill, WindowTop);
        m.Clad(finish, -1, 1, WindowTop, TopPlate);
        float depth = FrameDepth(finish);
        m.Span(-0.66f, 0.66f, Sill - 0.06f, Sill + 0.04f, depth + 0.12f, finish.Trim());
        m.Span(-0.62f, 0.62f, WindowTop - 0.04f, WindowTop + 0.1f, depth + 0.03f, finish.Trim());
        var bars = finish == Finish.Wood ? Cream : Iron;
        m.Span(-0.025f, 0.025f, Sill, WindowTop, 0.05f, bars);
        m.Span(-WindowHalfWidth, WindowHalfWidth, 1.62f, 1.67f, 0.045f, bars);
        return m.MirrorX(() =>
        {
            m.Span(WindowHalfWidth - 0.03f, WindowHalfWidth + 0.06f, Sill, WindowTop, depth, finish.Trim());
            // The mirror along z is nested in the one along x, so a window gets four shutters, two
            // on each face. Metal walls have none.
            if (finish != Finish.Metal)
                m.MirrorZ(() => Shutter(m, depth / 2, finish == Finish.Wood ? Teal : Rust));
        });
    }

    public static MeshBuilder Railing(Finish finish)
    {
        var m = new MeshBuilder(4);
        m.MirrorX(() => m.Post(finish, 1, RailingHeight, slimming: 0.07f));
        switch (finish)
        {
            case Finish.Wood:
                m.Span(-1, 1, 0.88f, 0.98f, 0.13f, Plank);
                m.Span(-1, 1, 0.14f, 0.22f, 0.08f, Timber);
                // The two crossed braces differ in depth, 0.05 and 0.06, so that their faces don't
                // share a plane where they cross. Their ends tuck into the rails above and below.
                m.Box(new(0, 0.55f, 0), new(1.95f, 0.08f, 0.05f), m.Shade(finish), new(0, 0, 20));
                m.Box(new(0, 0.55f, 0), new(1.95f, 0.08f, 0.06f), m.Shade(finish), new(0, 0, -20));
                break;
            case Finish.Stone:
                m.Clad(finish, -1, 1, 0, 2 * Cladding.Course);
                m.Span(-1, 1, 0.7f, 0.84f, 0.28f, finish.Trim());
                break;
            default:
                m.Cylinder(new(-1, 0.95f, 0), new(1, 0.95f, 0), 0.05f, Accent, 6);
                m.Span(-1, 1, 0.04f, 0.36f, 0.05f, Cladding.Paintwork);
                // Gives seven bars, from -0.75 to 0.75. Each ends at 0.93, inside the handrail,
                // whose underside is at 0.9.
                for (float x = -0.75f; x < 0.8f; x += 0.25f)
                    m.Span(x - 0.018f, x + 0.018f, 0.36f, 0.93f, 0.036f, PaleSteel);
                break;
        }

        return m;
    }

    private static float FrameDepth(Finish finish) => finish == Finish.Stone ? 0.3f : 0.18f;

    private static MeshBuilder Frame(Finish finish, int seed)
    {
        var m = new MeshBuilder(seed);
        // The plate stops 0.01 below the tops of the posts, so the two top faces don't coincide.
        m.Span(-1, 1, TopPlate, Top - 0.01f, FrameDepth(finish), finish.Trim());
        return m.MirrorX(() => m.Post(finish, 1, Top));
    }

    private static void Shutter(MeshBuilder m, float z, Colour paint)
    {
        // The shutter spans x from 0.57 to 0.81, just outside the window trim that ends at 0.56.
        // Both have to move if WindowHalfWidth changes.
        m.Box(new(0.69f, 1.58f, z), new(0.24f, 0.95f, 0.04f), paint);
        m.Box(new(0.69f, 1.28f, z + 0.02f), new(0.25f, 0.06f, 0.03f), paint.Shaded(0.7f));
        m.Box(new(0.69f, 1.88f, z + 0.02f), new(0.25f, 0.06f, 0.03f), paint.Shaded(0.7f));
    }

    private static void Lantern(MeshBuilder m, Vector3 at)
    {
        // The bracket runs back from the lantern to 0.06 behind the face of the frame, so no gap
        // shows at the wall.
        m.Box(at + new Vector3(0, 0.17f, -0.06f), new(0.03f, 0.03f, 0.2f), Iron);
        m.Lathe(at, [new(0.05f, -0.12f), new(0.06f, -0.09f), new(0.08f, 0.07f), new(0.11f, 0.07f), new(0, 0.17f)], [Iron, Glow, Iron], 6);
    }
}
