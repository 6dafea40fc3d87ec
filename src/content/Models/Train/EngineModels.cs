/*
 * Models the engine in three pieces, because EngineBody draws the fire unlit and returns the
 * flywheels as a part that can turn. Whole joins the same pieces, and must place the flywheels
 * with the same offset and quarter turn as EngineBody does. Body passes one builder through the
 * private methods, which add their parts to it and return nothing. Those parts are placed by plain
 * numbers that fit one another, and mostly sink into their neighbours to hide the joints.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Train;

/// <summary>The steam engine that the player builds. It faces +x, and its origin is the middle of its base.</summary>
public static class EngineModels
{
    /// <summary>
    /// The barrel spans heights 0.59 to 1.91. The firebox, dome and pipes don't read these values,
    /// so they need moving by hand if the boiler changes.
    /// </summary>
    private const float BoilerAxis = 1.25f, BoilerRadius = 0.66f;

    /// <summary>The size of the machine without its chimney.</summary>
    public static readonly Vector3 Size = new(3.8f, 2.1f, 1.9f);

    /// <summary>The middle of the crankshaft, which lies along z.</summary>
    public static readonly Vector3 Crankshaft = new(-0.35f, 0.98f, 0);

    /// <summary>Where the smoke comes out.</summary>
    public static readonly Vector3 ChimneyTop = new(1.3f, 3.55f, 0);

    /// <summary>The whole machine in one piece, as for a thumbnail.</summary>
    public static MeshBuilder Whole() => Body().Add(Fire()).Add(Flywheels(), Crankshaft, new(0, 90, 0));

    /// <summary>Everything that stands still.</summary>
    public static MeshBuilder Body()
    {
        var m = new MeshBuilder();
        // The base takes its length from Size but is only 1.5 wide, as the flywheels and cylinders
        // stand out beyond it.
        m.BevelBox(new(0, 0.12f, 0), new(Size.X, 0.24f, 1.5f), 0.06f, Iron);
        Boiler(m);
        Firebox(m);
        Crown(m);
        // Cylinders models the +z side only. The parts before it straddle the middle line and must
        // stay outside the mirror, or they would be doubled.
        return m.MirrorZ(() => Cylinders(m));
    }

    /// <summary>What glows behind the bars of the fire door.</summary>
    public static MeshBuilder Fire() => new MeshBuilder()
        .Box(new(-1.87f, 0.8f, 0), new(0.02f, 0.46f, 0.66f), Flame)
        .Box(new(-1.875f, 0.68f, 0), new(0.02f, 0.2f, 0.5f), Glow);

    /// <summary>The two flywheels, on a shaft along x so that they turn about their own right axis.</summary>
    public static MeshBuilder Flywheels()
    {
        // With the outer ring at 0.85, the wheel clears the ground below a shaft that lies at
        // 0.98.
        const float Radius = 0.78f;
        var m = new MeshBuilder();
        return m.MirrorX(() =>
        {
            // Here y points outwards along the shaft, so the hub reaches 0.3 in towards the
            // machine and 0.1 out.
            using var _ = m.At(new(0.86f, 0, 0), new(0, 0, -90));
            m.Hoop(default, Radius, 0.14f, Red, 16);
            m.Hoop(default, Radius + 0.07f, 0.07f, PaleSteel, 16);
            m.Cylinder(new(0, -0.3f, 0), new(0, 0.1f, 0), 0.15f, Brass);
            // A block on one side only, within the rim.
            m.Box(new(0.5f, 0, 0), new(0.3f, 0.1f, 0.5f), Iron);
            // A bar spans the full diameter, so three bars at 0, 60 and 120 degrees give six
            // spokes.
            for (int spoke = 0; spoke < 3; spoke++)
            {
                m.Box(default, new(2 * Radius, 0.06f, 0.09f), Red, new(0, 60 * spoke, 0));
            }
        });
    }

    private static void Boiler(MeshBuilder m)
    {
        // The saddle starts at 0.2, inside the base, and ends at 0.85, inside the boiler.
        m.Taper(new(1.2f, 0.2f, 0), new(0.8f, 1.2f), new(1.2f, 0.85f, 0), new(0.6f, 0.8f), Iron);
        // From here on y runs forwards along the boiler. The profile leaves the rear end at -0.9,
        // which the firebox covers as its front lies at -0.825, and closes on the axis at 1.9 to
        // form the nose.
        using var _ = m.At(new(0, BoilerAxis, 0), new(0, 0, -90));
        m.Lathe(
            default,
            [
                new(BoilerRadius, -0.9f), new(BoilerRadius, 0.9f), new(0.7f, 0.9f), new(0.7f, 1.7f),
                new(0.56f, 1.72f), new(0.42f, 1.84f), new(0, 1.9f),
            ],
            [Teal, Iron, Iron, Brass, Steel],
            12);
        // The last band ends at 0.89, just short of the step to the wider front section at 0.9.
        foreach (float along in (ReadOnlySpan<float>)[-0.75f, 0, 0.8f])
        {
            m.Cylinder(new(0, along, 0), new(0, along + 0.09f, 0), BoilerRadius + 0.025f, Brass, 12);
        }

        m.Hoop(new(0, 1.94f, 0), 0.16f, 0.05f, Brass, 8);
        m.Box(new(0, 1.91f, 0), new(0.06f, 0.08f, 0.7f), Iron);
    }

    private static void Firebox(MeshBuilder m)
    {
        // The turn lays the outline across the engine, and the depth of 0.95 then runs lengthwise,
        // from x = -1.775 to -0.825.
        m.Prism(
            new(-1.3f, 0.2f, 0),
            [
                new(-0.74f, 0), new(0.74f, 0), new(0.74f, 1.4f), new(0.55f, 1.75f),
                new(0.2f, 1.9f), new(-0.2f, 1.9f), new(-0.55f, 1.75f), new(-0.74f, 1.4f),
            ],
            0.95f,
            Copper,
            new(0, 90, 0));
        m.BevelBox(new(-1.8f, 0.8f, 0), new(0.14f, 0.74f, 0.92f), 0.05f, Iron);
        // Bars stand at z -0.24, -0.08, 0.08 and 0.24, with their front at -1.905. The panes from
        // Fire reach -1.88 and -1.885, between the door and that front, so the three must move
        // together.
        for (int bar = 0; bar < 4; bar++)
        {
            m.Box(new(-1.89f, 0.8f, 0.16f * bar - 0.24f), new(0.03f, 0.5f, 0.05f), Iron);
        }

        m.Gauge(new(-1.8f, 1.62f, 0.22f), 0.19f, -90).Gauge(new(-1.8f, 1.52f, -0.26f), 0.13f, -90);
        m.Beam(new(-1.78f, 0.9f, -0.62f), new(-2, 1.55f, -0.62f), 0.05f, PaleSteel);
        m.Ball(new(-2, 1.58f, -0.62f), new(0.08f), Red, 6);
        m.MirrorZ(() =>
        {
            // Two columns of five: rivet 7 gets x = -0.92 and height 0.4 + 0.54 = 0.94. The top
            // row at 1.48 stays below 1.6, where the side begins to slope. The open back of a
            // rivet lies against the plate, so it needs no cap.
            for (int rivet = 0; rivet < 10; rivet++)
            {
                var head = new Vector3(rivet < 5 ? -1.68f : -0.92f, 0.4f + 0.27f * (rivet % 5), 0.74f);
                m.Tube(head, head + new Vector3(0, 0, 0.04f), 0.045f, 0, Brass, 4, capped: false);
            }
        });
    }

    /// <summary>The chimney, the steam dome and the whistle.</summary>
    private static void Crown(MeshBuilder m)
    {
        // Heights count down from the mouth, so the chimney moves with ChimneyTop and the smoke.
        // Its foot at 1.83 is sunk in the boiler, and the last stretch drops to the axis as a
        // coal-black funnel that passes for a deep opening.
        m.Lathe(
            ChimneyTop,
            [
                new(0.36f, -1.72f), new(0.22f, -1.5f), new(0.22f, -0.85f), new(0.27f, -0.8f), new(0.55f, -0.3f),
                new(0.55f, -0.18f), new(0.38f, 0), new(0.3f, 0), new(0, -0.3f),
            ],
            [Iron, Iron, Brass, Iron, Red, Iron, Brass, Coal],
            10);
        m.Lathe(new(0.3f, 1.8f, 0), [new(0.4f, 0), new(0.3f, 0.16f), new(0.3f, 0.45f), new(0.2f, 0.62f), new(0, 0.68f)], Brass, 10);
        m.Lathe(new(-1.3f, 2.05f, 0), [new(0.04f, 0), new(0.04f, 0.25f), new(0.1f, 0.28f), new(0.1f, 0.55f), new(0, 0.65f)], Brass, 6);
        // Starts inside the dome and ends below the firebox's top of 2.1, so neither end shows.
        m.Pipe([new(0.1f, 2.2f, 0), new(-0.7f, 2.25f, 0), new(-0.95f, 2.05f, 0)], 0.06f, Copper);
    }

    private static void Cylinders(MeshBuilder m)
    {
        m.Lathe(
            new(1.2f, 0.55f, 0.7f),
            [new(0.29f, -0.45f), new(0.29f, -0.35f), new(0.25f, -0.35f), new(0.25f, 0.35f), new(0.29f, 0.35f), new(0.29f, 0.45f)],
            [Brass, Brass, Teal, Brass],
            8,
            new(0, 0, -90));
        // The rod starts inside the cylinder, whose rear end is at x = 0.75.
        m.Cylinder(new(0.8f, 0.55f, 0.7f), new(-0.2f, 0.55f, 0.66f), 0.06f, PaleSteel, 6);
        m.Pipe([new(0.35f, 2.1f, 0.25f), new(0.6f, 1.95f, 0.55f), new(1.1f, 1.45f, 0.8f), new(1.2f, 0.75f, 0.75f)], 0.065f, Copper);
        // The stand follows the crankshaft along x, but its height is fixed: the top at 1.1 has to
        // stay above the shaft at 0.98.
        m.Taper(new(Crankshaft.X, 0.2f, 0.64f), new(0.8f, 0.2f), new(Crankshaft.X, 1.1f, 0.64f), new(0.3f, 0.2f), Iron);
    }
}
