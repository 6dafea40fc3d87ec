/*
 * Builds the meshes of a cabin's floors and stairs, with the finish choosing colours, tile layout
 * and some sizes. Each public method fills a MeshBuilder of its own and returns it, so calls share
 * nothing but constants. A floor hangs down from y = 0, whereas stairs climb from y = 0 to the
 * storey height in WallModels, which sets the treads, the stringers and the handrail together.
 */
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Models.Structures;

/// <summary>What is walked on.</summary>
public static class FloorModels
{
    /// <summary>
    /// Measured from the walked surface at y = 0 to the underside of the edging in Floor, 0.16 +
    /// 0.12 / 2 = 0.22, so it must change along with those boxes.
    /// </summary>
    public const float Thickness = 0.22f;

    /// <summary>Stairs climb one storey over two squares along z. Their origin is the middle of the lower square.</summary>
    public const float StairsFoot = -1, StairsHead = 3, StairsHalfWidth = 0.8f;

    private const int Steps = 12;
    /// <summary>
    /// A storey of 2.8 gives steps that rise 2.8 / 12 = 0.233 and go 4 / 12 = 0.333 forwards.
    /// </summary>
    private const float Rise = WallModels.Storey / Steps, Going = (StairsHead - StairsFoot) / Steps;

    /// <summary>One square, with the origin in the middle of its top.</summary>
    public static MeshBuilder Floor(Finish finish)
    {
        var m = new MeshBuilder(5);
        m.Box(new(0, -0.07f, 0), new(2, 0.08f, 2), finish == Finish.Wood ? Bark : finish == Finish.Stone ? Cladding.Mortar : Iron);
        m.MirrorX(() => m.Box(new(0.92f, -0.16f, 0), new(0.16f, 0.12f, 2), finish.Trim()));
        // The length 1.68 is what remains between the two edges along x, which start at 0.84 on
        // either side.
        m.MirrorZ(() => m.Box(new(0, -0.16f, 0.92f), new(1.68f, 0.12f, 0.16f), finish.Trim()));
        m.Box(new(0, -0.15f, 0), new(0.14f, 0.1f, 1.7f), finish.Trim());
        var (columns, rows) = finish == Finish.Wood ? (6, 1) : finish == Finish.Stone ? (3, 3) : (2, 2);
        for (int tile = 0; tile < columns * rows; tile++)
        {
            var size = new Vector3(2f / columns, 0.05f, 2f / rows);
            // The remainder picks the column and the quotient the row. Metal has 2 by 2 tiles, so
            // tile 3 is centred on x = z = 0.5. The -0.5 on y puts the top of each tile at 0.
            var centre = new Vector3(-1, 0, -1) + size * new Vector3(tile % columns + 0.5f, -0.5f, tile / columns + 0.5f);
            m.Box(centre, size - new Vector3(0.03f, 0, 0.03f), m.Shade(finish));
            if (finish == Finish.Metal)
                Tread(m, centre.WithY(0));
        }

        return m;
    }

    public static MeshBuilder Stairs(Finish finish)
    {
        var m = new MeshBuilder(6);
        for (int step = 0; step < Steps; step++)
        {
            var tread = new Vector3(0, (step + 1) * Rise, StairsFoot + (step + 0.5f) * Going);
            // Stone steps reach two rises down and so overlap the step below, except the first,
            // which stops at the ground. The others are thin boards with open gaps between them.
            float depth = finish == Finish.Stone ? MathF.Min(tread.Y, 2 * Rise) : 0.07f;
            m.Box(tread - Vector3.Up * depth / 2, new(2 * StairsHalfWidth - 0.1f, depth, Going), m.Shade(finish));
            if (finish == Finish.Metal)
                m.Box(tread + new Vector3(0, -0.03f, -Going / 2), new(2 * StairsHalfWidth - 0.12f, 0.075f, 0.05f), Accent);
        }

        return m.MirrorX(() => StairsSide(m, finish));
    }

    private static void StairsSide(MeshBuilder m, Finish finish)
    {
        const float X = StairsHalfWidth - 0.03f, High = WallModels.Storey, Hand = 0.95f;
        float width = finish == Finish.Stone ? 0.2f : 0.09f;
        // The outline is drawn with z as its first coordinate; the turn of -90 degrees in the call
        // below swings it into place.
        Vector2[] stringer =
        [
            new(StairsFoot, 0), new(StairsFoot, 0.3f), new(StairsHead - 0.35f, High + 0.03f),
            new(StairsHead, High + 0.03f), new(StairsHead, High - 0.4f), new(StairsFoot + 0.55f, 0),
        ];
        m.Prism(new(X, 0, 0), stringer, width, finish == Finish.Metal ? Cladding.Paintwork : finish.Trim(), new(0, -90, 0));
        m.Beam(new(X, 0, StairsHead - 0.2f), new(X, High - 0.2f, StairsHead - 0.2f), width + 0.05f, finish.Trim());
        Vector3 low = new(X, 0.3f, StairsFoot + 0.15f), high = new(X, High, StairsHead - 0.2f);
        // The bound lies past 1 so that the post at the head is included: 0, 0.25, 0.5, 0.75 and 1
        // make five.
        for (float along = 0; along < 1.1f; along += 0.25f)
        {
            var foot = Vector3.Lerp(low, high, along);
            m.Beam(foot, foot + Vector3.Up * Hand, 0.06f, finish == Finish.Wood ? Timber : Iron);
        }

        m.Beam(low + Vector3.Up * Hand, high + Vector3.Up * Hand, 0.09f, finish == Finish.Metal ? Accent : Plank);
    }

    private static void Tread(MeshBuilder m, Vector3 centre)
    {
        for (int stud = 0; stud < 4; stud++)
        {
            // Offset and bar turn by the same quarter each time, so neighbouring studs stand at
            // right angles.
            var offset = Quaternion.FromYaw(90 * stud) * new Vector3(0.22f, 0, 0.22f);
            m.Box(centre + offset, new(0.26f, 0.016f, 0.06f), PaleSteel.Shaded(1.15f), new(0, 45 + 90 * stud, 0));
        }
    }
}
