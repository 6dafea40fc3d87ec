using static Norvik.Content.Models.Palette;
using static Norvik.Content.Models.Train.TrainLayout;

namespace Norvik.Content.Models.Train;

/// <summary>What is bolted to the cars. Unless told otherwise, the origin is on the deck, in the middle of the car's end.</summary>
public static class TrainFittings
{
    /// <summary>A riveted tank with a hopper on top, 3.6 by 1.6 m and 1.9 m tall. The origin is the middle of its base.</summary>
    public static MeshBuilder Tank()
    {
        const float Axis = 0.85f, Radius = 0.7f;
        var m = new MeshBuilder();
        m.Lathe(
            new(0, Axis, 0),
            [new(0.3f, -1.8f), new(0.58f, -1.7f), new(Radius, -1.5f), new(Radius, 1.5f), new(0.58f, 1.7f), new(0.3f, 1.8f)],
            Red,
            12,
            new(0, 0, 90));
        m.MirrorX(() =>
        {
            m.Cylinder(new(1, Axis, 0), new(1.14f, Axis, 0), Radius + 0.03f, Iron, 12);
            m.Taper(new(1.07f, 0, 0), new(0.36f, 1.6f), new(1.07f, 0.55f, 0), new(0.24f, 1.2f), Iron);
            m.Cylinder(new(1.75f, Axis, 0), new(1.85f, Axis, 0), 0.22f, Brass);
        });
        m.Lathe(
            new(0, 1.45f, 0),
            [new(0.3f, 0), new(0.3f, 0.18f), new(0.55f, 0.45f), new(0.48f, 0.45f), new(0, 0.25f)],
            [Iron, Brass, Brass, Coal]);
        m.MirrorZ(() =>
        {
            m.Box(new(0, Axis, Radius - 0.02f), new(0.58f, 0.58f, 0.06f), Cream, new(0, 0, 45));
            m.Prism(
                new(0, Axis, Radius + 0.01f),
                [
                    new(0, -0.22f), new(0.15f, -0.13f), new(0.16f, 0.04f), new(0.02f, 0.27f),
                    new(-0.03f, 0.06f), new(-0.1f, 0.13f), new(-0.16f, -0.02f), new(-0.13f, -0.15f),
                ],
                0.03f,
                Flame);
        });
        m.Pipe([new(1.8f, Axis, 0), new(2.02f, Axis, 0), new(2.12f, Axis - 0.12f, 0), new(2.12f, 0, 0)], 0.07f, Copper);
        m.Hoop(new(2.12f, 0.5f, -0.16f), 0.14f, 0.04f, Accent, 8, new(90, 0, 0));
        m.Beam(new(2.12f, 0.5f, 0), new(2.12f, 0.5f, -0.18f), 0.05f, Iron);
        return m.Gauge(new(0.72f, Axis + 0.3f, -0.62f), 0.15f, 180);
    }

    /// <summary>The plate, edged with warning stripes, on which the engine stands. The origin is the middle of its base.</summary>
    public static MeshBuilder Mount()
    {
        var m = new MeshBuilder();
        m.Box(new(0, 0.005f, 0), new(3.96f, 0.04f, 2.3f), Steel);
        return m.MirrorZ(() =>
        {
            Stripes(m, new(-1.98f, 0.02f, 1.07f), new(1.98f, 0.02f, 1.07f), 0.16f, 0.03f, 11);
            m.Box(new(0, 0.03f, 0.55f), new(3.5f, 0.03f, 0.14f), Iron);
            m.MirrorX(() => m.Cylinder(new(1.6f, 0, 0.55f), new(1.6f, 0.08f, 0.55f), 0.09f, Brass, 6));
        });
    }

    /// <summary>The railing and the striped beam across the front of the train.</summary>
    public static MeshBuilder Nose()
    {
        var m = EndRailing();
        Stripes(m, new(0.1f, -0.25f, -CarWidth / 2), new(0.1f, -0.25f, CarWidth / 2), 0.1f, 0.38f, 13);
        return m;
    }

    /// <summary>The railing, tail lamps and pennant at the back of the train. The car lies towards -x, as for the nose.</summary>
    public static MeshBuilder Tail()
    {
        var m = EndRailing();
        m.MirrorZ(() =>
            m.Lathe(
                new(0.1f, 1.02f, 1.45f),
                [new(0.13f, 0), new(0.1f, 0.06f), new(0.12f, 0.28f), new(0.16f, 0.28f), new(0, 0.42f)],
                [Iron, Berry, Iron],
                6));
        m.Tube(new(0.1f, 0, 2.9f), new(0.1f, 4.2f, 2.9f), 0.06f, 0.035f, Timber, 5);
        m.Ball(new(0.1f, 4.25f, 2.9f), new(0.08f), Brass, 6);
        m.Sheet([new(0.1f, 4.1f, 2.9f), new(0.1f, 3.35f, 2.9f), new(0.8f, 3.4f, 3.05f), new(0.8f, 3.95f, 3.05f)], Accent);
        return m.Sheet([new(0.8f, 3.95f, 3.05f), new(0.8f, 3.4f, 3.05f), new(1.8f, 3.5f, 2.8f)], Accent);
    }

    /// <summary>A barred wedge that reaches 3 m ahead of the front car.</summary>
    public static MeshBuilder Plough()
    {
        const int Bars = 7;
        const float Sole = RailHeight + 0.12f - DeckHeight;
        var m = new MeshBuilder();
        Vector3 crown = new(1.9f, 0.05f, 0), shoulder = new(0.6f, 0.05f, 3), point = new(3, Sole, 0), heel = new(1.45f, Sole, 3.15f);
        m.Beam(crown, point, 0.22f, Accent);
        return m.MirrorZ(() =>
        {
            m.Beam(crown, shoulder, 0.22f, Iron);
            m.Beam(point, heel, 0.2f, Iron);
            m.Beam(heel, new(0, -0.4f, 2.9f), 0.16f, Iron);
            m.Triangle(new(0, 0.04f, 0), new(0, 0.04f, 3), crown, Steel);
            m.Triangle(new(0, 0.04f, 3), shoulder, crown, Steel);
            for (int bar = 1; bar <= Bars; bar++)
            {
                float along = (float)bar / Bars;
                m.Beam(Vector3.Lerp(crown, shoulder, along), Vector3.Lerp(point, heel, along), 0.24f, 0.1f, Red);
            }
        });
    }

    /// <summary>A great brass headlamp on a trestle, with a small one at each corner.</summary>
    public static MeshBuilder Lamp()
    {
        var m = new MeshBuilder();
        m.Lathe(
            default,
            [new(0.15f, -0.35f), new(0.36f, -0.15f), new(0.4f, 0.25f), new(0.48f, 0.27f), new(0.48f, 0.38f)],
            [Iron, Iron, Brass],
            10);
        var lamps = AtEachLamp(m);
        return lamps.MirrorZ(() => lamps.Beam(new(0.2f, 0, 0.5f), new(0.45f, 1.2f, 0.2f), 0.09f, Iron));
    }

    /// <summary>The glass of the headlamps, which shines.</summary>
    public static MeshBuilder Lenses() =>
        AtEachLamp(new MeshBuilder().Lathe(default, [new(0.39f, 0.38f), new(0.22f, 0.45f), new(0, 0.47f)], [Glow, Colour.White], 10));

    /// <summary>Spiked plates that hang over a car's wheels. The origin is the middle of the car's deck.</summary>
    public static MeshBuilder Armour()
    {
        var m = new MeshBuilder { Variation = 0.06f };
        return m.MirrorZ(() =>
        {
            for (float x = 1 - CarLength / 2; x < CarLength / 2; x += GridSize)
            {
                if (x != StepsOffset)
                {
                    Plate(m, new(x, -0.36f, CarWidth / 2 + 0.22f));
                }
            }
        });
    }

    /// <summary>A dial in a brass case that looks along +z when <paramref name="yaw"/> is zero.</summary>
    internal static MeshBuilder Gauge(this MeshBuilder m, Vector3 centre, float radius, float yaw)
    {
        using var _ = m.At(centre, new(90, yaw, 0), radius);
        m.Lathe(default, [new(1, -0.6f), new(1, 0.4f), new(0.8f, 0.4f), new(0, 0.38f)], [Brass, Brass, Cream]);
        return m.Beam(new(0, 0.45f, 0), new(0.45f, 0.45f, -0.5f), 0.14f, Red);
    }

    private static void Plate(MeshBuilder m, Vector3 centre)
    {
        using var _ = m.At(centre, new(-14, 0, 0));
        m.Prism(
            default,
            [new(-0.97f, 0.38f), new(0.97f, 0.38f), new(0.97f, -0.2f), new(0.75f, -0.4f), new(-0.75f, -0.4f), new(-0.97f, -0.2f)],
            0.08f,
            Steel);
        m.Box(new(0, 0.3f, 0.05f), new(1.94f, 0.12f, 0.05f), PaleSteel);
        m.MirrorX(() => m.Cone(new(0.5f, -0.05f, 0), new(0.5f, -0.12f, 0.45f), 0.12f, PaleSteel, 5));
    }

    private static MeshBuilder AtEachLamp(MeshBuilder shape)
    {
        var ahead = new Vector3(0, 0, -90);
        var m = new MeshBuilder().Add(shape, new(0.45f, 1.45f, 0), ahead);
        return m.MirrorZ(() => m.Add(shape, new(0.15f, 1.22f, 2.75f), ahead, 0.5f));
    }

    private static MeshBuilder EndRailing()
    {
        var m = new MeshBuilder();
        m.Beam(new(0.1f, 1, -2.95f), new(0.1f, 1, 2.95f), 0.08f, Accent);
        m.Beam(new(0.1f, 0.5f, -2.9f), new(0.1f, 0.5f, 2.9f), 0.05f, Iron);
        for (int post = -2; post <= 2; post++)
        {
            m.Beam(new(0.1f, -0.2f, 1.45f * post), new(0.1f, 0.98f, 1.45f * post), 0.07f, Iron);
        }

        return m;
    }

    private static void Stripes(MeshBuilder m, Vector3 from, Vector3 to, float width, float height, int count)
    {
        for (int i = 0; i < count; i++)
        {
            m.Beam(
                Vector3.Lerp(from, to, (float)i / count),
                Vector3.Lerp(from, to, (i + 1f) / count),
                width,
                height,
                i % 2 == 0 ? Accent : Coal);
        }
    }
}
