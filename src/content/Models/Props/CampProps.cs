/*
 * Builds tents, seats, a hearth and other camp furniture as meshes with simple solid boxes. A
 * method starts a MeshBuilder, adds parts in metres with the ground at y = 0, and hands the
 * builder to a Prop along with whatever blocks should be solid. Nothing is kept between calls
 * except the fixed list of dyes, so the methods can be called in any order. Blocks are rougher
 * than the mesh and often leave out ropes, stones or posts.
 */
using Norvik.Content.Models.Nature;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>What people who live out of doors put up. Fronts face +z.</summary>
public static class CampProps
{
    /// <summary>
    /// WashingLine hangs one cloth per entry, so the length matters as well as the colours: a sixth
    /// cloth would start at x = 0.78 * 5 - 1.9 = 2 and end at 2.62, past the rope's end at 2.2.
    /// Bunting cycles through the list and takes any length but zero.
    /// </summary>
    private static readonly Colour[] Dyes = [Red, Cream, Teal, Accent, Blue];

    public static Prop Tent(Colour cloth)
    {
        const float Half = 1.6f, Ridge = 2.1f, Depth = 1.8f;
        var m = new MeshBuilder();
        Vector2[] gable = [new(-Half, 0), new(-Half + 0.15f, 0.5f), new(0, Ridge), new(Half - 0.15f, 0.5f), new(Half, 0)];
        m.Prism(default, gable, 2 * Depth, Canvas);
        m.Prism(new(0, 0, Depth), [new(-0.6f, 0), new(0, 1.7f), new(0.6f, 0)], 0.04f, Coal);
        m.MirrorX(() =>
        {
            m.Sheet([new(0, Ridge + 0.07f, -2), new(0, Ridge + 0.07f, 2.3f), new(1.75f, 0.35f, 2.1f), new(1.75f, 0.35f, -2)], cloth);
            m.Pipe([new(0.04f, 1.7f, Depth + 0.06f), new(0.62f, 0.65f, Depth + 0.1f), new(0.68f, 0, Depth + 0.08f)], 0.07f, Cream, 5);
            // Nested in MirrorX, this turns one rope and peg into four, one at each corner. They
            // stand outside the solid block, which reaches 1.45 to either side.
            m.MirrorZ(() => m.Beam(new(1.75f, 0.35f, 2), new(2.3f, 0, 2.3f), 0.025f, Rope)
                .Box(new(2.3f, 0.08f, 2.3f), new(0.06f, 0.24f, 0.06f), Bark));
        });
        m.MirrorZ(() => m.Cylinder(new(0, Ridge - 0.3f, Depth), new(0, Ridge + 0.4f, Depth), 0.04f, Bark, 5));
        m.Box(new(0, 0.03f, 2.5f), new(1.3f, 0.04f, 1), Red.Shaded(0.8f)).Box(new(0, 0.035f, 2.5f), new(1.32f, 0.04f, 0.16f), Cream);
        return new(m, 2.6f, Block.Standing(2 * Half - 0.3f, Ridge, 2 * Depth));
    }

    /// <summary>A ring of stones with a pot over it. The flames are not part of it.</summary>
    public static Prop Hearth()
    {
        var m = new MeshBuilder(3).Cylinder(default, new(0, 0.06f, 0), 0.66f, Coal).Lump(new(0, 0.12f, 0), new(0.3f, 0.14f, 0.3f), Flame);
        for (int i = 0; i < 10; i++)
            m.Lump(Quaternion.FromYaw(36 * i) * new Vector3(0, 0.1f, 0.75f), new(0.22f, 0.17f, 0.22f), i % 3 == 0 ? PaleRock : Rock);

        for (int i = 0; i < 3; i++)
        {
            // The leg runs from z = 1.05 on the ground to z = -0.1 at its top, so it passes the
            // centre line about 1.78 up. The three legs cross there, just above the 1.75 where the
            // pot's hanger starts.
            using (m.At(default, new(0, 120 * i, 0)))
                m.Beam(new(0, 0, 1.05f), new(0, 1.95f, -0.1f), 0.06f, Bark)
                    .Cylinder(new(0.45f, 0.08f, -0.2f), new(0, 0.32f, 0), 0.07f, Bark, 5);
        }

        m.Beam(new(0, 1.75f, 0), new(0, 1.1f, 0), 0.02f, Iron);
        m.Lathe(new(0, 0.82f, 0), [new(0.14f, 0), new(0.25f, 0.1f), new(0.21f, 0.3f), new(0.24f, 0.33f)], Iron);
        return new(m, 1.2f, Block.Standing(1.3f, 1.4f, 1.3f));
    }

    /// <summary>
    /// A blanket is a sleeve of radius 0.245 round a log of 0.22, so it shows on the outside. With
    /// null, a cup stands there instead, its foot at 0.4 sunk 2 cm into the log's top at 0.42.
    /// </summary>
    public static Prop LogSeat(Colour? blanket = null)
    {
        var m = new MeshBuilder().Log(new(-0.9f, 0.2f, 0), new(0.9f, 0.2f, 0), 0.22f);
        if (blanket is { } wool)
            m.Cylinder(new(-0.1f, 0.2f, 0), new(0.55f, 0.2f, 0), 0.245f, wool);
        else
            m.Cylinder(new(-0.5f, 0.4f, 0), new(-0.5f, 0.54f, 0), 0.06f, Cream, 6);

        return new(m, 1, Block.Standing(1.8f, 0.38f, 0.44f));
    }

    /// <summary>A workbench and stores under a striped roof.</summary>
    public static Prop Workshop()
    {
        var m = new MeshBuilder(5);
        m.MirrorX(() => m.Beam(new(2, 0, 1.3f), new(2, 2.9f, 1.3f), 0.11f, Timber)
            .Beam(new(2, 0, -1.3f), new(2, 2.3f, -1.3f), 0.11f, Timber));
        for (int stripe = 0; stripe < 8; stripe++)
        {
            // Eight stripes of 0.55 cover the 4.4 from x = -2.2 to 2.2; stripe 7 runs from 1.65 to
            // 2.2. The stripe's colour also goes to the pointed flap below its front edge.
            var (left, right, dye) = (0.55f * stripe - 2.2f, 0.55f * stripe - 1.65f, stripe % 2 == 0 ? Teal : Cream);
            m.Sheet([new(left, 2.95f, 1.5f), new(right, 2.95f, 1.5f), new(right, 2.3f, -1.5f), new(left, 2.3f, -1.5f)], dye);
            m.Sheet([new(left, 2.95f, 1.5f), new(right, 2.95f, 1.5f), new((left + right) / 2, 2.62f, 1.52f)], dye);
        }

        m.Box(new(-0.5f, 0.9f, -0.6f), new(2.4f, 0.1f, 0.9f), Plank).Box(new(-0.5f, 1.5f, -1.05f), new(2.4f, 0.9f, 0.05f), OldWood);
        foreach (float x in (float[])[-1.55f, 0.55f])
            m.Box(new(x, 0.43f, -0.6f), new(0.12f, 0.86f, 0.8f), Timber);

        m.Box(new(-1.1f, 1.08f, -0.6f), new(0.5f, 0.26f, 0.28f), Red).Hoop(new(0, 1, -0.5f), 0.17f, 0.08f, Brass);
        m.Hoop(new(0.2f, 1.55f, -1), 0.22f, 0.06f, Rope, turn: new(90, 0, 0)).Box(new(-0.7f, 1.6f, -1), new(0.8f, 0.16f, 0.02f), PaleSteel);
        m.BevelBox(new(1.35f, 0.4f, -0.6f), new(0.9f, 0.8f, 0.9f), 0.05f, Timber, new(0, 8, 0));
        m.Lump(new(1.35f, 1, -0.6f), new(0.38f, 0.24f, 0.3f), Canvas).Lump(new(-0.6f, 0.26f, -0.6f), new(0.42f, 0.3f, 0.3f), Canvas);
        // The block covers z from -1.2 to -0.1, which takes in the bench and crate but leaves the
        // space under the front of the roof open.
        return new(m, 2.6f, Block.Standing(4, 1.6f, 1.1f, z: -0.65f));
    }

    public static Prop WashingLine()
    {
        var m = new MeshBuilder(7).Beam(new(-2.2f, 2, 0), new(2.2f, 2, 0), 0.025f, Rope);
        m.MirrorX(() => m.Beam(new(2.3f, 0, 0), new(2.2f, 2.2f, 0), 0.08f, OldWood));
        for (int i = 0; i < Dyes.Length; i++)
        {
            var (x, hem) = (0.78f * i - 1.9f, 1.2f + m.Stray(0.25f));
            m.Sheet([new(x, 2, 0), new(x + 0.62f, 2, 0), new(x + 0.62f, hem, 0.15f), new(x, hem, 0.15f)], Dyes[i]);
        }

        return new(m, 2.4f);
    }

    /// <summary>Rows of greens in a frame of boards.</summary>
    public static Prop Garden()
    {
        var m = new MeshBuilder(9).Box(new(0, 0.08f, 0), new(3.2f, 0.16f, 2), OldWood).Box(new(0, 0.1f, 0), new(3, 0.16f, 1.8f), DarkDirt);
        // The remainder gives the column and the quotient the row: plant 7 is column 2, row 1,
        // which lands at x = 0, z = 0. Plants 0 to 4 form the row at z = -0.56.
        for (int i = 0; i < 15; i++)
            m.Lump(new(0.56f * (i % 5 - 2), 0.28f, 0.56f * (i / 5 - 1)), new(0.2f, 0.16f, 0.2f), i < 5 ? Accent : Leaf);

        return new(m, 2);
    }

    /// <summary>Posts with lanterns, and pennants strung from one to the next.</summary>
    public static Prop Bunting(params Vector3[] posts)
    {
        const float Height = 4.2f, Sag = 0.6f;
        var m = new MeshBuilder();
        foreach (var post in posts)
        {
            using (m.At(post))
            {
                m.Cylinder(default, new(0, Height + 0.2f, 0), 0.07f, Timber, 6).Beam(new(0, 2.7f, 0), new(0, 2.7f, -0.45f), 0.04f, Iron);
                m.Box(new(0, 2.42f, -0.4f), new(0.17f, 0.24f, 0.17f), Glow).Cone(new(0, 2.54f, -0.4f), new(0, 2.7f, -0.4f), 0.17f, Iron, 4);
            }
        }

        // Pairs each post with its successor, so n posts give n - 1 spans and the last is not
        // joined to the first. A single post gets no pennants.
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            // One pennant per whole half metre: 10 m gives 20. Posts closer than 0.5 m give 0, and
            // the loop then never calls Hanging, which divides by count.
            int count = (int)(Vector3.Distance(from, to) / 0.5f);
            for (int i = 0; i < count; i++)
            {
                var (a, b) = (Hanging(i), Hanging(i + 0.75f));
                m.Beam(a, Hanging(i + 1), 0.02f, Rope).Sheet([a, b, (a + b) / 2 + Vector3.Down * 0.42f], Dyes[i % Dyes.Length]);
            }

            // Maps a position counted in pennants to a point on the rope. The sine is 0 at both
            // posts and 1 midway, so the rope drops from 4.2 to 3.6. Fractions are allowed, which
            // lets a pennant span 0.75 of its step and leave a gap.
            Vector3 Hanging(float i) => Vector3.Lerp(from, to, i / count) + Vector3.Up * (Height - Sag * float.SinPi(i / count));
        }

        return new(m, 0, [.. posts.Select(post => Block.Standing(0.14f, Height, 0.14f, post.X, post.Z))]);
    }
}
