/*
 * Builds the sawbench, campfire and furnace, with their moving or glowing parts as separate
 * models. The moving parts are drawn around their own origins, and the public points say where
 * they belong on the bench; WholeSawbench shows how they fit together. These points and the meshes
 * share measurements by hand, so they have to be changed together. Private helpers supply the
 * logs, embers and stone courses.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Structures;

/// <summary>The benches. Each stands on y = 0 with its front towards -z; what moves or glows is a model of its own.</summary>
public static class BenchModels
{
    private const float TableTop = 0.82f;

    /// <summary>
    /// The blade turns about its own origin, so this is both its place and its axle. With a radius
    /// of 0.38 it rises 0.44 above the table.
    /// </summary>
    public static Vector3 BladeHub { get; } = new(0, TableTop + 0.06f, 0.05f);
    public static Vector3 FlywheelHub { get; } = new(0.42f, 0.42f, -0.43f);
    /// <summary>
    /// The 0.12 is the radius of SawLog, so the log lies on the table, in line with the blade.
    /// </summary>
    public static Vector3 LogStart { get; } = new(-0.55f, TableTop + 0.12f, 0.05f);
    /// <summary>
    /// Matches the rim of the furnace's pipe, which starts at 1.6 and is 0.55 high.
    /// </summary>
    public static Vector3 ChimneyTop { get; } = new(0, 2.15f, 0.1f);

    public static MeshBuilder SawTable()
    {
        var m = new MeshBuilder { Variation = 0.05f };
        // The two halves of the table end at z = 0.03 and 0.07. The slot between them is centred
        // on BladeHub.Z and just wide enough for the blade, which is 0.02 thick.
        m.BevelBox(new(0, TableTop - 0.04f, -0.18f), new(1.7f, 0.08f, 0.42f), 0.015f, Plank);
        m.BevelBox(new(0, TableTop - 0.04f, 0.235f), new(1.7f, 0.08f, 0.33f), 0.015f, Plank);
        m.Box(new(0, TableTop + 0.04f, 0.31f), new(1.5f, 0.09f, 0.05f), Red);
        m.MirrorX(() =>
        {
            m.MirrorZ(() => m.Beam(new(0.72f, 0.01f, 0.34f), new(0.64f, TableTop - 0.06f, 0.26f), 0.1f, Timber));
            m.Box(new(0.69f, 0.22f, 0), new(0.07f, 0.08f, 0.64f), Timber);
            m.Box(new(0.65f, TableTop - 0.12f, 0), new(0.1f, 0.09f, 0.72f), Timber);
        });
        m.MirrorZ(() => m.Box(new(0, TableTop - 0.13f, 0.31f), new(1.4f, 0.1f, 0.05f), Timber));
        for (int i = 0; i < 3; i++)
            m.Box(new(m.Stray(0.05f), 0.285f + 0.05f * i, 0.08f), new(1.5f, 0.045f, 0.26f), CutWood, new(0, m.Stray(5), 0));

        // Takes its z from the flywheel, so that the belt runs in the wheel's plane.
        var pulley = new Vector3(-0.12f, 0.66f, FlywheelHub.Z);
        m.BevelBox(new(0.42f, 0.42f, -0.25f), new(0.34f, 0.3f, 0.26f), 0.04f, Teal);
        m.Box(new(0.42f, 0.64f, -0.28f), new(0.08f, 0.2f, 0.08f), Iron);
        m.Cylinder(pulley.WithZ(-0.47f), pulley.WithZ(-0.3f), 0.07f, Brass);
        // The two straight runs of the belt pass just outside the pulley, whose radius is 0.07,
        // and meet the flywheel about 0.27 from its hub, at the outside of the rim. They have to
        // follow if either wheel moves.
        m.Beam(pulley + new Vector3(0, 0.075f, 0), FlywheelHub + new Vector3(0.03f, 0.27f, 0), 0.05f, 0.015f, Rubber);
        m.Beam(pulley + new Vector3(-0.04f, -0.06f, 0), FlywheelHub + new Vector3(-0.18f, -0.2f, 0), 0.05f, 0.015f, Rubber);
        return m.Cone(new(-0.25f, 0, -0.15f), new(-0.25f, 0.12f, -0.15f), 0.26f, CutWood, 7);
    }

    public static MeshBuilder SawBlade()
    {
        const int Teeth = 14, Holes = 3;
        var m = new MeshBuilder();
        var outline = new Vector2[Teeth * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            // Even points are the roots, at radius 0.3, and odd ones the tips, at 0.38. The
            // whole-number division i / 2 is the tooth's number, so both points of a tooth share
            // it. Points 2 and 3 lie at about 25.7 and 29.6 degrees and the next root at 51.4,
            // which gives a steep face and a long back.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i / 2 + (i % 2 == 0 ? 0 : 0.15f)) / Teeth);
            outline[i] = new Vector2(cos, sin) * (i % 2 == 0 ? 0.3f : 0.38f);
        }

        m.Prism(default, outline, 0.02f, PaleSteel.Shaded(1.25f));
        m.Cylinder(new(0, 0, -0.025f), new(0, 0, 0.025f), 0.08f, Red);
        for (int i = 0; i < Holes; i++)
        {
            // Disposed at the end of each pass, so the turns of 0, 120 and 240 degrees do not add
            // up.
            using var _ = m.At(default, new(0, 0, 360f * i / Holes));
            m.Cylinder(new(0, 0.2f, -0.013f), new(0, 0.2f, 0.013f), 0.04f, Iron, 6);
        }

        return m;
    }

    public static MeshBuilder Flywheel()
    {
        var m = new MeshBuilder().Hoop(default, 0.24f, 0.06f, Red, 12, new(90, 0, 0));
        // Three bars through the hub make six spokes. They reach 0.23 from the centre and so end
        // inside the rim.
        for (int spoke = 0; spoke < 3; spoke++)
            m.Box(default, new(0.46f, 0.035f, 0.03f), Iron, new(0, 0, 60 * spoke));
        return m.Cylinder(new(0, 0, -0.04f), new(0, 0, 0.06f), 0.05f, Brass, 6);
    }

    public static MeshBuilder SawLog() => Log(new(), new(-0.33f, 0, 0), new(0.33f, 0, 0), 0.12f, Bark);

    /// <summary>
    /// SawTable returns a new builder each time, so adding to it changes no other model.
    /// </summary>
    public static MeshBuilder WholeSawbench() => SawTable().Add(SawBlade(), BladeHub).Add(Flywheel(), FlywheelHub);

    /// <summary>A ring of stones in an iron pan that spares the deck, under a pot on a tripod.</summary>
    public static MeshBuilder Campfire()
    {
        const int Stones = 10, Logs = 5, Legs = 3;
        var m = new MeshBuilder(3) { Variation = 0.06f };
        m.Lathe(default, [new(0.62f, 0), new(0.68f, 0.07f), new(0.6f, 0.07f), new(0, 0.09f)], [Iron, Steel, Coal], 10);
        for (int i = 0; i < Stones; i++)
        {
            using var _ = m.At(default, new(0, 360f * i / Stones, 0));
            m.Lump(new(0, 0.15f, 0.48f), new(0.17f, 0.12f + m.Stray(0.02f), 0.13f), i % 3 == 0 ? PaleRock : Rock, 0.15f);
        }

        for (int i = 0; i < Logs; i++)
        {
            using var _ = m.At(default, new(0, 360f * i / Logs + 15, 0));
            // Leans inwards from the stones, with its upper end just off the centre. The extra 15
            // degrees keep the logs from lining up with the tripod's legs.
            Log(m, new(0, 0.13f, 0.32f), new(0.03f, 0.36f, 0.04f), 0.055f, i % 2 == 0 ? Bark : Timber);
        }

        for (int i = 0; i < Legs; i++)
        {
            using var _ = m.At(default, new(0, 360f * i / Legs, 0));
            // The legs run past the middle and cross at a height of about 1.3, which is where the
            // rope binding sits, from 1.25 to 1.33.
            m.Cylinder(new(0, 0.05f, 0.62f), new(0, 1.42f, -0.06f), 0.028f, Timber, 5);
        }

        m.Cylinder(new(0, 1.25f, 0), new(0, 1.33f, 0), 0.06f, Rope, 6);
        // The hook, the handle and the pot hang in a chain: the hook ends at 1.02, the handle
        // starts at 1.03 and comes down to 0.86, just below the pot's rim at 0.88. Move one and
        // the others must follow.
        m.Cylinder(new(0, 1.02f, 0), new(0, 1.26f, 0), 0.012f, Iron, 4);
        m.MirrorX(() => m.Pipe([new(0, 1.03f, 0), new(0.11f, 0.99f, 0), new(0.17f, 0.86f, 0)], 0.012f, Iron, 4));
        return m.Lathe(
            new(0, 0.64f, 0),
            [new(0.11f, 0), new(0.2f, 0.08f), new(0.17f, 0.21f), new(0.19f, 0.24f), new(0.15f, 0.24f), new(0, 0.2f)],
            [Iron, Copper, Copper, Brass, Clay],
            9);
    }

    public static MeshBuilder CampfireEmbers() => Embers(new(0, 0.12f, 0), new(0.25f, 0, 0.25f), 12);

    public static MeshBuilder Flames()
    {
        var m = new MeshBuilder();
        m.Lathe(default, [new(0.12f, 0), new(0.2f, 0.14f), new(0.1f, 0.34f), new(0, 0.55f)], [Glow, Accent, Flame], 6);
        for (int tongue = 0; tongue < 3; tongue++)
        {
            using var _ = m.At(default, new(0, 120 * tongue + 50, 0));
            m.Cone(new(0, 0.03f, 0.13f), new(0, 0.38f, 0.2f), 0.09f, Flame, 4);
        }

        return m;
    }

    public static MeshBuilder Furnace()
    {
        const float Course = 0.2f;
        const int Courses = 6, MouthFrom = 1, MouthTo = 3;
        var m = new MeshBuilder(5) { Variation = 0.04f };
        for (int course = 0; course < Courses; course++)
        {
            // Each course is set in by 0.018, so the walls lean inwards from 0.58 to 0.49 as they
            // rise.
            float half = 0.58f - 0.018f * course, y = Course * (course + 0.5f);
            for (int side = 0; side < 4; side++)
            {
                using var _ = m.At(default, new(0, 90 * side, 0));
                // Three and four stones alternate so that the joints do not line up. Side 0 is not
                // turned and faces -z, the front; its mouth takes up courses 1 to 3, from y = 0.2
                // to 0.8.
                StoneCourse(m, half, y, Course, course % 2 == 0 ? 3 : 4, hasMouth: side == 0 && course is >= MouthFrom and <= MouthTo);
            }
        }

        // A dark core keeps anyone from seeing through the joints. Its front at z = -0.1 is also
        // the back of the firebox, and the next box is the floor, with its top at 0.22.
        m.Box(new(0, 0.6f, 0.15f), new(0.8f, 1.2f, 0.5f), Coal);
        m.Box(new(0, 0.11f, -0.1f), new(0.8f, 0.22f, 0.7f), Coal);
        m.MirrorX(() =>
        {
            m.Box(new(0.33f, 0.6f, -0.22f), new(0.1f, 1.2f, 0.3f), Coal);
            m.Box(new(0.28f, 0.5f, -0.53f), new(0.07f, 0.62f, 0.1f), Iron);
        });
        m.Box(new(0, 0.82f, -0.52f), new(0.68f, 0.09f, 0.12f), Iron);
        m.Box(new(0, 0.21f, -0.56f), new(0.66f, 0.05f, 0.2f), Steel);
        m.BevelBox(new(0, 1.24f, 0), new(1.06f, 0.09f, 1.06f), 0.02f, Iron);
        // The hood slopes back to the chimney, and its top at 1.62 overlaps the foot of the pipe
        // at 1.6.
        m.Taper(new(0, 1.28f, 0), new(0.92f), new(0, 1.62f, ChimneyTop.Z), new(0.4f), Rust);
        // The last step of the profile falls from the rim to the axis, 0.1 lower, and closes the
        // pipe with a dark hollow.
        return m.Lathe(
            ChimneyTop.WithY(1.6f),
            [new(0.2f, 0), new(0.2f, 0.07f), new(0.15f, 0.08f), new(0.15f, 0.42f), new(0.21f, 0.55f), new(0.15f, 0.55f), new(0, 0.45f)],
            [Brass, Brass, Steel, Iron, Iron, Coal]);
    }

    public static MeshBuilder FurnaceEmbers() => Embers(new(0, 0.25f, -0.3f), new(0.19f, 0, 0.14f), 12);

    /// <summary>
    /// Its front lies 0.02 before the core of the furnace, so the core does not hide it.
    /// </summary>
    public static MeshBuilder FurnaceGlow() => new MeshBuilder().Box(new(0, 0.52f, -0.11f), new(0.56f, 0.6f, 0.02f), Red.Shaded(1.1f));

    private static void StoneCourse(MeshBuilder m, float half, float y, float height, int stones, bool hasMouth)
    {
        const float Depth = 0.2f, HalfMouth = 0.26f;
        if (hasMouth)
        {
            // One stone on each side of the opening; the number of stones plays no part here.
            m.MirrorX(() => Stone(HalfMouth, half - 0.004f));
            return;
        }

        // Stops 0.004 short of the corner at either end, so that a stone's end does not share a
        // plane with the face of the next wall. With half = 0.58 and three stones, each is 0.384
        // long and the first runs from -0.576 to -0.192.
        float length = (2 * half - 0.008f) / stones;
        for (int i = 0; i < stones; i++)
            Stone(length * (i - stones / 2f), length * (i + 1 - stones / 2f));

        // Puts the outer face at z = -half, whatever the depth.
        void Stone(float from, float to) => m.BevelBox(
            new((from + to) / 2, y, Depth / 2 - half), new(to - from, height, Depth), 0.018f, Rock.Shaded(1.08f + m.Stray(0.16f)));
    }

    /// <summary>
    /// Scatters lumps on one level: only the x and z of the spread are used. Every third lump,
    /// starting with the first, gets the accent colour.
    /// </summary>
    private static MeshBuilder Embers(Vector3 centre, Vector3 spread, int count)
    {
        var m = new MeshBuilder { Variation = 0.15f };
        for (int i = 0; i < count; i++)
            m.Lump(centre + new Vector3(m.Stray(spread.X), 0, m.Stray(spread.Z)), new(0.06f), i % 3 == 0 ? Accent : Flame);
        return m;
    }

    private static MeshBuilder Log(MeshBuilder m, Vector3 from, Vector3 to, float radius, Colour bark)
    {
        // The pale core is thinner than the bark but 0.005 longer at each end, so the cut faces
        // show wood within a ring of bark.
        var overhang = (to - from).Normalized * 0.005f;
        return m.Cylinder(from, to, radius, bark, 7).Cylinder(from - overhang, to + overhang, radius * 0.8f, CutWood, 7);
    }
}
