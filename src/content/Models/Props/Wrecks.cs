/*
 * Builds abandoned vehicles and a pair of loose tyres, each as a Prop with blocks set by hand.
 * Bodywork comes first, then Rusted, then the glass, trim and wheels, and that order decides which
 * parts are in the mesh when the rust is applied. The wheels come from the shared Wheel extension,
 * which draws a unit tyre scaled to the radius asked for.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Props;

/// <summary>Road vehicles that were left where they stopped. They face +x.</summary>
public static class Wrecks
{
    public static Prop Car(int seed, Colour paint)
    {
        // The seed picks the variant as well as the random details: multiples of 3 are pickups,
        // and even seeds have the bonnet raised to 28 degrees instead of 12. Seed 6 is thus a
        // pickup with its bonnet well up, seed 3 a pickup with it nearly down.
        bool pickup = seed % 3 == 0;
        var m = new MeshBuilder(seed) { Variation = 0.05f };
        // Sinks and tilts all that follows in this builder. The blocks and the far shape, which
        // has a builder of its own, stay level.
        using var _ = m.At(new(0, -0.06f, 0), new(m.Stray(5), 0, m.Stray(3)));
        m.BevelBox(new(0, 0.62f, 0), new(4.3f, 0.62f, 1.8f), 0.13f, paint);
        // The pickup's cab runs from x = -0.5 to 1.1 and leaves the bed free behind it; the other
        // cab runs from -1.55 to 0.95.
        var cab = pickup ? new Vector3(0.3f, 0.9f, 0) : new Vector3(-0.3f, 0.9f, 0);
        float length = pickup ? 1.6f : 2.5f;
        m.Box(cab + new Vector3(-0.1f, 0.58f, 0), new(length - 0.75f, 0.08f, 1.42f), paint);
        m.Box(new(1.5f, 1.15f, 0), new(1.15f, 0.05f, 1.5f), paint, new(0, 0, seed % 2 == 0 ? 28 : 12));
        m.Rusted(0.45f);
        m.MirrorZ(() =>
            m.Prism(
                new(m.Stray(0.5f), 0.4f, 0.89f),
                [new(-0.8f, 0), new(-0.4f, 0.3f), new(0, 0.16f), new(0.4f, 0.36f), new(0.7f, 0)],
                0.04f,
                Rust));
        m.Box(new(1.5f, 0.92f, 0), new(1, 0.06f, 1.3f), Iron);
        m.Taper(cab, new(length, 1.62f), cab + new Vector3(-0.1f, 0.55f, 0), new(length - 0.85f, 1.32f), Colour.Lerp(Iron, Glass, 0.2f));
        m.MirrorX(() => m.Box(new(2.17f, 0.42f, 0), new(0.16f, 0.16f, 1.8f), PaleSteel));
        m.MirrorZ(() =>
        {
            // The pillars follow the edges of the tapered glass above: its top is 0.85 shorter and
            // shifted back by 0.1, so the front edge moves in by 0.525 and the rear by 0.325.
            // Change the taper and these offsets must follow.
            m.Beam(cab + new Vector3(length / 2, 0, 0.8f), cab + new Vector3(length / 2 - 0.52f, 0.56f, 0.66f), 0.09f, paint);
            m.Beam(cab + new Vector3(-length / 2, 0, 0.8f), cab + new Vector3(0.33f - length / 2, 0.56f, 0.66f), 0.12f, paint);
            m.Box(new(2.14f, 0.7f, 0.58f), new(0.06f, 0.16f, 0.3f), Cream).Box(new(-2.14f, 0.7f, 0.58f), new(0.06f, 0.14f, 0.3f), Red);
            m.MirrorX(() => m.Wheel(new(1.35f, 0.36f, 0.82f), 0.38f, PaleSteel));
        });
        // A low block for the body and a taller, shorter one that follows the cab.
        return new(m, 2.6f, Block.Standing(4.3f, 0.9f, 1.8f), Block.Standing(length - 0.4f, 1.45f, 1.5f, cab.X))
        {
            FarShape = new MeshBuilder().Box(new(0, 0.5f, 0), new(4.3f, 0.75f, 1.8f), paint).Box(cab, new(length, 1.1f, 1.5f), Iron),
        };
    }

    public static Prop Bus()
    {
        var m = new MeshBuilder { Variation = 0.05f };
        using var _ = m.At(new(0, -0.1f, 0), new(5, 0, -1.5f));
        m.BevelBox(new(0, 1.2f, 0), new(10, 1.3f, 2.6f), 0.12f, Teal).BevelBox(new(0, 2.85f, 0), new(10, 0.5f, 2.6f), 0.22f, Cream);
        m.Box(new(-1.5f, 3.3f, 0), new(1.4f, 0.5f, 1.2f), Leather).Box(new(0.2f, 3.25f, 0.2f), new(1, 0.4f, 1.4f), Canvas).Rusted(0.25f);
        // Narrower than the body and roof, so the windows look recessed. It reaches 0.05 into the
        // body and 0.1 into the roof to close the joints.
        m.Box(new(0, 2.25f, 0), new(9.8f, 0.9f, 2.4f), Colour.Lerp(Iron, Glass, 0.15f));
        m.Box(new(0, 1.5f, 0), new(10.04f, 0.16f, 2.64f), Cream).Box(new(0, 0.65f, 0), new(10.3f, 0.2f, 2.4f), PaleSteel);
        m.MirrorZ(() =>
        {
            // Eight pillars from x = -4.83 to 4.83 divide the side into seven windows.
            for (int pillar = 0; pillar <= 7; pillar++)
            {
                m.Box(new(1.38f * pillar - 4.83f, 2.25f, 1.2f), new(0.22f, 0.9f, 0.12f), Cream);
            }

            m.Box(new(5, 1.1f, 0.85f), new(0.08f, 0.26f, 0.3f), Glow);
            m.MirrorX(() => m.Wheel(new(3.1f, 0.52f, 1.2f), 0.56f, PaleSteel));
        });
        return new(m, 5.4f, Block.Standing(10, 3, 2.7f));
    }

    public static Prop Tanker()
    {
        var m = new MeshBuilder { Variation = 0.05f };
        m.BevelBox(new(3.6f, 1.9f, 0), new(1.8f, 2, 2.3f), 0.18f, Red).BevelBox(new(5.1f, 1.4f, 0), new(1.6f, 1.1f, 1.8f), 0.18f, Red);
        // The profile gives radius and height, and the turn about z lays the tank along x. It runs
        // from -5.4 to 2.6, just clear of the cab's back at 2.7.
        m.Lathe(
            new(-1.4f, 2.1f, 0),
            [new(0.6f, -4), new(1.15f, -3.6f), new(1.15f, -0.7f), new(1.15f, 0.7f), new(1.15f, 3.6f), new(0.6f, 4)],
            [PaleSteel, PaleSteel, Accent, PaleSteel],
            10,
            new(0, 0, 90));
        m.Rusted(0.25f).Box(new(0.2f, 0.85f, 0), new(11, 0.3f, 1.6f), Iron).Box(new(5.9f, 1.35f, 0), new(0.08f, 0.7f, 1.1f), Iron);
        // One box makes both side windows and the other the windscreen: the first is 0.04 wider
        // than the cab, and the second reaches 0.02 past its front.
        m.Box(new(3.8f, 2.35f, 0), new(1.1f, 0.6f, 2.34f), Iron).Box(new(3.8f, 2.35f, 0), new(1.44f, 0.6f, 1.8f), Iron);
        m.Cylinder(new(-1.4f, 3.1f, 0), new(-1.4f, 3.45f, 0), 0.4f, Steel).Cylinder(new(2.65f, 1, 1), new(2.65f, 3.6f, 1), 0.09f, Steel, 5);
        m.MirrorZ(() =>
        {
            foreach (float x in (ReadOnlySpan<float>)[-4.4f, -3.1f, 1.8f, 5])
            {
                m.Wheel(new(x, 0.52f, 1.02f), 0.58f, PaleSteel);
            }
        });
        return new(m, 6, Block.Standing(11.4f, 3, 2.4f, 0.2f));
    }

    public static Prop Tyres(int seed)
    {
        var m = new MeshBuilder(seed);
        m.Hoop(new(0, 0.1f, 0), 0.3f, 0.22f, Rubber, 7);
        // The second tyre leans on the first. Without blocks, the pair does not stop anyone.
        return new(m.Hoop(new(0.4f, 0.24f, 0), 0.3f, 0.22f, Rubber, 7, new(0, 0, -22)), 0.8f);
    }

    /// <summary>A tyre on an axle along z, with its hub towards +z.</summary>
    internal static MeshBuilder Wheel(this MeshBuilder m, Vector3 centre, float radius, Colour hub)
    {
        // Scaling by the radius lets the profile describe a tyre of radius 1, so its width grows
        // with it: radius 0.38 gives a tread about 0.24 wide. The turn about x brings the lathe's
        // upright axis onto z.
        using var _ = m.At(centre, new(90, 0, 0), radius);
        return m.Lathe(default, [new(1, -0.32f), new(1, 0.32f), new(0.55f, 0.36f), new(0, 0.25f)], [Rubber, Rubber, hub]);
    }
}
