/*
 * Builds logging and mining scenery from simple solids. Each method fills a fresh MeshBuilder and
 * wraps it in a Prop with a ground radius and collision blocks. The blocks are set by hand and not
 * measured from the mesh, so a change of size or position has to be made in both.
 */
using Norvik.Content.Models.Nature;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>What loggers and miners left in the woods and among the rocks. Fronts face +z.</summary>
public static class Outposts
{
    public static Prop Cabin()
    {
        const float LogRadius = 0.21f;
        var m = new MeshBuilder();
        m.House([new(-3, 2.7f), new(0, 4.9f), new(3, 2.7f)], 7, Timber, Grass.Shaded(0.8f), Bark);
        // The step of 1.8 radii (0.378) is less than a log's thickness of 0.42, so the courses
        // overlap and leave no gaps. They run from y = 0.4 to 2.29, six in all.
        for (float y = 0.4f; y < 2.6f; y += 1.8f * LogRadius)
        {
            m.MirrorX(() => m.Log(new(3, y, -4), new(3, y, 4), LogRadius, 5));
            // Half a log higher than the side walls, so that the ends interlock at the corners.
            m.MirrorZ(() => m.Log(new(-3.5f, y + LogRadius, 3.5f), new(3.5f, y + LogRadius, 3.5f), LogRadius, 5));
        }

        m.Window(new(-1.1f, 1.15f, 3.7f), new(1.1f, 2.1f), Plank).Window(new(1.4f, 1.6f, 3.7f), new(1, 0.9f), Plank);
        m.Taper(new(3.5f, 0, -1), new(1.3f, 1.8f), new(3.3f, 5.2f, -1), new(0.7f, 0.8f), Rock);
        return new(m, 6, Block.Standing(6.6f, 4, 7.5f));
    }

    public static Prop Lookout()
    {
        const float Floor = 13;
        var m = new MeshBuilder().Trestle(2.8f, 1.6f, Floor, 4, 0.3f, Timber);
        m.Box(new(0, Floor, 0), new(5, 0.25f, 5), Bark).Box(new(0, Floor + 0.6f, 0), new(3.8f, 1.1f, 3.8f), Plank);
        m.Box(new(0, Floor + 1.7f, 0), new(3.5f, 1.2f, 3.5f), Iron).Cone(new(0, Floor + 2.3f, 0), new(0, Floor + 4, 0), 3.6f, Red, 4);
        m.MirrorX(() => m.MirrorZ(() => m.Box(new(1.8f, Floor + 1.7f, 1.8f), new(0.22f, 1.3f, 0.22f), Plank)));
        return new(m, 4.2f, Carpentry.Feet(2.7f));
    }

    public static Prop LogPile(int seed)
    {
        var m = new MeshBuilder(seed);
        for (int layer = 0; layer < 3; layer++)
        {
            for (int i = 0; i < 4 - layer; i++)
            {
                // Each layer has one log fewer and shifts by half a pitch to lie in the hollows
                // below: z is ±0.93 and ±0.31 at the bottom, then 0 and ±0.62, then ±0.31. The
                // division must stay in floats, or layer 1 would lose its shift.
                var middle = new Vector3(m.Stray(0.25f), 0.28f + 0.52f * layer, 0.62f * (i + layer / 2f - 1.5f));
                m.Log(middle - new Vector3(2.2f, 0, 0), middle + new Vector3(2.2f, 0, 0), 0.33f);
            }
        }

        return new(m, 2.8f, Block.Standing(4.4f, 1.3f, 2.2f));
    }

    /// <summary>A winding tower over a shaft, with its engine shed.</summary>
    public static Prop PitHead()
    {
        const float Top = 12;
        var m = new MeshBuilder().Trestle(2.4f, 1.2f, Top, 3, 0.34f, Bark.Shaded(1.2f));
        m.Box(new(0, Top, 0), new(3.6f, 0.3f, 3.6f), OldWood).Box(new(0, 0.3f, 0), new(3.4f, 0.8f, 3.4f), DarkRock);
        m.Hoop(new(0, Top + 1.8f, 0), 1.6f, 0.2f, Red, 12, new(90, 0, 0));
        // Four bars through the hub, 45 degrees apart, make eight spokes.
        for (int spoke = 0; spoke < 4; spoke++)
        {
            m.Box(new(0, Top + 1.8f, 0), new(3.1f, 0.1f, 0.1f), Iron, new(0, 0, 45 * spoke));
        }

        m.MirrorZ(() =>
            m.Beam(new(1.2f, Top, 1.2f), new(7, 0, 2.6f), 0.3f, Bark).Beam(new(0, Top, 0.9f), new(0, Top + 1.8f, 0.15f), 0.2f, Iron));
        m.Beam(new(1.2f, Top + 2.9f, 0), new(9, 4, 0), 0.07f, Iron).Beam(new(-1.6f, Top + 1.8f, 0), new(-1.6f, 0, 0), 0.07f, Iron);
        // The shed is drawn around its own origin. Its block below does not pass through this
        // frame and repeats the 10.5.
        using (m.At(new(10.5f, 0, 0)))
        {
            m.House([new(-2.8f, 3), new(0, 4.6f), new(2.8f, 3)], 6, OldWood, Rust, Bark).Window(new(0, 1.3f, 3), new(1.6f, 2.3f), Bark);
            m.Cylinder(new(1.4f, 3, -1.5f), new(1.4f, 8, -1.5f), 0.35f, Iron);
        }

        return new(m, 13, [.. Carpentry.Feet(2.3f), Block.Standing(3.4f, 0.7f, 3.4f), Block.Standing(5.6f, 4, 6, 10.5f)]);
    }
}
