/*
 * Builds hand tools and weapons around the grip point. The stone tools put their heads on Branch
 * and the iron ones on Haft, both pickaxes take the curve of their arms from Prong, and HeadHeight
 * keeps these parts together. The shovel, club, machete and rifle are modelled whole, with heights
 * of their own. RifleForeGrip lies within the wooden fore-end that Rifle draws between 0.2 and
 * 0.48, so the two have to move together.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Things;

/// <summary>
/// Tools and arms at their true size. The origin is the middle of the right fist, +y runs up the shaft and the edge faces +z.
/// </summary>
public static class ToolModels
{
    /// <summary>Where the left fist closes round the rifle.</summary>
    public static readonly Vector3 RifleForeGrip = new(0, 0.27f, -0.01f);

    /// <summary>
    /// Moves the heads, the arms and the crossed lashing, but not the tops of the handles, which
    /// stay at 0.66 and 0.62.
    /// </summary>
    private const float HeadHeight = 0.55f;
    /// <summary>
    /// The lower end of Branch and Haft. It must stay below -0.15, the next height in Haft's
    /// profile, or that profile folds back on itself.
    /// </summary>
    private const float Butt = -0.17f;

    /// <summary>Turns an outline so that its x runs towards the edge.</summary>
    private static readonly Vector3 Edgewise = new(0, -90, 0);

    /// <summary>
    /// The bright metal of ground edges and points.
    /// </summary>
    private static readonly Colour Keen = Colour.Hex(0xDCE4E8);

    public static MeshBuilder StoneAxe()
    {
        var m = Branch();
        // Inside this frame y runs towards the edge and z along the handle. The rings therefore go
        // from the back of the head at -0.08 to the edge at 0.215, while their thickness falls
        // from 0.042 to 0.003. The frame stays open until the method returns, after Loft has run.
        using var _ = m.At(new(0, HeadHeight, 0), new(90, 0, 0));
        return m.Loft(
            [
                Rings.Oval(new(0, -0.08f, 0), new(0.02f, 0.03f), 6), Rings.Oval(new(0, 0.02f, 0), new(0.042f, 0.06f), 6),
                Rings.Oval(new(0, 0.13f, 0.015f), new(0.034f, 0.135f), 6), Rings.Oval(new(0, 0.17f, 0.02f), new(0.014f, 0.16f), 6),
                Rings.Oval(new(0, 0.215f, 0.02f), new(0.003f, 0.08f), 6),
            ],
            [Rock, Rock, PaleRock]);
    }

    public static MeshBuilder StonePickaxe()
    {
        var m = Branch();
        // The arm starts at z = 0, so it and its mirror image meet inside the lashing. It thins
        // from 0.058 to 0.008 at the tip.
        return m.MirrorZ(() => m.Pipe(Prong(0.27f), 0.058f, PaleRock.Shaded(0.9f), 5, 0.008f));
    }

    /// <summary>
    /// The bright edge reuses three corners of the red blade, (0.17, 0.085), (0.18, -0.01) and
    /// (0.15, -0.12). Move them in both outlines, or a gap opens between blade and edge.
    /// </summary>
    public static MeshBuilder IronAxe() => Haft()
        .BevelBox(new(0, HeadHeight, -0.005f), new(0.058f, 0.1f, 0.12f), 0.01f, Red)
        .Prism(new(0, HeadHeight, 0), [new(0.04f, 0.045f), new(0.17f, 0.085f), new(0.18f, -0.01f), new(0.15f, -0.12f), new(0.09f, -0.06f),
            new(0.04f, -0.045f)], 0.034f, Red, Edgewise)
        .Prism(new(0, HeadHeight, 0), [new(0.17f, 0.085f), new(0.215f, 0.1f), new(0.23f, -0.015f), new(0.19f, -0.15f), new(0.15f, -0.12f),
            new(0.18f, -0.01f)], 0.016f, Keen, Edgewise);

    public static MeshBuilder IronPickaxe()
    {
        // The socket reaches 0.05 to either side of the shaft and covers the place where the two
        // arms meet.
        var m = Haft().BevelBox(new(0, HeadHeight, 0), new(0.075f, 0.11f, 0.1f), 0.012f, Red);
        return m.MirrorZ(() => m.Pipe(Prong(0.33f), 0.044f, Keen.Shaded(0.85f), 4, 0.004f));
    }

    /// <summary>Held by its top end; the hollow of the blade faces -z.</summary>
    public static MeshBuilder Shovel()
    {
        // The steel socket from 0.56 to 0.76 bridges the shaft, which ends at 0.64, and the blade,
        // which starts at 0.65.
        var m = new MeshBuilder(3)
            .Cylinder(new(0, -0.08f, 0), new(0, 0.64f, 0), 0.021f, Plank, 6)
            .Cylinder(new(-0.075f, -0.09f, 0), new(0.075f, -0.09f, 0), 0.023f, Red, 6)
            .Tube(new(0, 0.56f, 0), new(0, 0.76f, 0), 0.03f, 0.016f, Steel, 6);
        // Only the half with x from 0 upwards. Its straight side lies on x = 0 and acts as a
        // hinge: a turn of 14 degrees shifts the outer side by about 0.03, and the mirrored half
        // completes the hollow.
        Vector2[] half = [new(0, 0.65f), new(0.125f, 0.65f), new(0.125f, 0.82f), new(0.08f, 0.91f), new(0, 0.97f)];
        return m.MirrorX(() => m.Prism(default, half, 0.012f, PaleSteel, new(0, 14, 0)));
    }

    public static MeshBuilder Club()
    {
        // The canvas stretch from -0.09 to 0.1 lies where the fist closes, and the steel band from
        // 0.48 to 0.53 backs the middle row of spikes.
        var m = new MeshBuilder(4) { Variation = 0.07f }.Lathe(
            default,
            [
                new(0.034f, -0.13f), new(0.034f, -0.1f), new(0.023f, -0.09f), new(0.025f, 0.1f), new(0.04f, 0.28f), new(0.066f, 0.48f),
                new(0.068f, 0.53f), new(0.07f, 0.61f), new(0.04f, 0.66f),
            ],
            [Timber, Timber, Canvas, Plank, Plank, Steel, Plank],
            7);
        // Twelve spikes make three rows of four. Spike 4, for example, sits at 0.49 and 120
        // degrees; its row also holds 1, 7 and 10, a quarter turn apart. The frame closes on each
        // pass, so turns don't add up, and the cones start at 0.04, inside the wood.
        for (int i = 0; i < 12; i++)
        {
            using var _ = m.At(new(0, 0.39f + 0.1f * (i % 3), 0), new(0, 30 * i, 0));
            m.Cone(new(0, 0, 0.04f), new(0, 0.01f, 0.125f), 0.018f, Keen, 4);
        }

        return m;
    }

    /// <summary>
    /// Blade and edge share four corners, from (0.015, 0.08) at the guard to the tip at (-0.04,
    /// 0.64), and these must change in both outlines. The edge is half as thick as the blade.
    /// </summary>
    public static MeshBuilder Machete() => new MeshBuilder(5)
        .BevelBox(new(0, -0.01f, 0), new(0.034f, 0.17f, 0.046f), 0.01f, Leather)
        .BevelBox(new(0, -0.1f, 0.008f), new(0.04f, 0.03f, 0.066f), 0.01f, Brass)
        .Box(new(0, 0.08f, 0.008f), new(0.04f, 0.018f, 0.09f), Brass)
        .Prism(default, [new(-0.02f, 0.08f), new(0.015f, 0.08f), new(0.04f, 0.46f), new(0.015f, 0.56f), new(-0.04f, 0.64f),
            new(-0.028f, 0.4f)], 0.014f, PaleSteel, Edgewise)
        .Prism(default, [new(0.015f, 0.08f), new(0.035f, 0.08f), new(0.07f, 0.47f), new(0.038f, 0.58f), new(-0.04f, 0.64f),
            new(0.015f, 0.56f), new(0.04f, 0.46f)], 0.007f, Keen, Edgewise);

    /// <summary>The barrel runs along +y, with the sights towards -z.</summary>
    public static MeshBuilder Rifle() => new MeshBuilder(6)
        .Prism(default, [new(-0.035f, 0.05f), new(0.02f, 0.05f), new(0.03f, -0.06f), new(0.115f, -0.28f), new(-0.015f, -0.28f),
            new(-0.025f, -0.1f), new(-0.012f, -0.05f)], 0.046f, Timber, Edgewise)
        .Box(new(0, -0.287f, 0.05f), new(0.05f, 0.018f, 0.135f), Rubber)
        .BevelBox(new(0, 0.12f, -0.018f), new(0.05f, 0.17f, 0.072f), 0.008f, Steel)
        .Taper(new(0, 0.2f, -0.012f), new(0.05f, 0.056f), new(0, 0.48f, -0.02f), new(0.04f, 0.04f), Timber)
        .Box(new(0, 0.43f, -0.027f), new(0.048f, 0.02f, 0.064f), Brass)
        .Cylinder(new(0, 0.2f, -0.042f), new(0, 0.72f, -0.042f), 0.015f, PaleSteel.Shaded(0.8f), 6)
        .Box(new(0, 0.69f, -0.064f), new(0.008f, 0.022f, 0.024f), Iron)
        .Box(new(0, 0.165f, 0.04f), new(0.032f, 0.055f, 0.06f), Iron)
        .Hoop(new(0, 0.075f, 0.03f), 0.028f, 0.009f, Steel, 8, new(0, 0, 90))
        .Box(new(0, 0.13f, -0.065f), new(0.016f, 0.08f, 0.03f), Iron)
        .Lathe(new(0, 0, -0.092f), [new(0.024f, 0.02f), new(0.017f, 0.07f), new(0.017f, 0.18f), new(0.029f, 0.25f)], Steel);

    /// <summary>A crooked handle with a lashing where the head goes.</summary>
    private static MeshBuilder Branch()
    {
        var m = new MeshBuilder(1) { Variation = 0.07f }
            .Pipe([new(0, Butt, 0), new(0, 0.08f, 0), new(0, 0.3f, -0.018f), new(0, 0.66f, 0)], 0.023f, Timber.Shaded(1.15f), 6, 0.028f)
            .Cylinder(new(0, 0.43f, -0.009f), new(0, 0.48f, -0.007f), 0.034f, Rope, 6);
        // One strap tilted by 32 degrees and its mirror image cross at the head, which makes the
        // lashing an X.
        return m.MirrorZ(() => m.BevelBox(new(0, HeadHeight, 0), new(0.108f, 0.16f, 0.026f), 0.012f, Rope, new(32, 0, 0)));
    }

    /// <summary>
    /// The shaft runs on to 0.62, so its end shows above the iron heads, which stop at about 0.6.
    /// Leather covers -0.14 to 0.08, round the fist.
    /// </summary>
    private static MeshBuilder Haft() => new MeshBuilder(2).Lathe(
        default,
        [new(0.03f, Butt), new(0.03f, -0.15f), new(0.023f, -0.14f), new(0.023f, 0.08f), new(0.021f, 0.085f), new(0.025f, 0.62f)],
        [Steel, Steel, Leather, Plank],
        6);

    /// <summary>
    /// One arm from the shaft out to z = length. The sideways steps scale with the length but the
    /// drop of 0.1 doesn't, so a longer arm is flatter. For 0.27 the points lie at z 0, 0.0945,
    /// 0.189 and 0.27, at heights 0.55, 0.542, 0.51 and 0.45.
    /// </summary>
    private static Vector3[] Prong(float length) =>
    [
        new(0, HeadHeight, 0), new(0, HeadHeight - 0.008f, 0.35f * length), new(0, HeadHeight - 0.04f, 0.7f * length),
        new(0, HeadHeight - 0.1f, length),
    ];
}
