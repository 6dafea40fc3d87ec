namespace Norvik.Content.Models;

// Flat-sided solids.
public sealed partial class MeshBuilder
{
    /// <summary>A box around <paramref name="centre"/>, turned about it by Euler angles in degrees.</summary>
    public MeshBuilder Box(Vector3 centre, Vector3 size, Colour colour, Vector3 turn = default)
    {
        using var _ = At(centre, turn);
        var footprint = new Vector2(size.X, size.Z);
        return Taper(new(0, -size.Y / 2, 0), footprint, new(0, size.Y / 2, 0), footprint, colour);
    }

    /// <summary>A box with every edge cut back by <paramref name="bevel"/>: 60 triangles against a plain box's 12.</summary>
    public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel, Colour colour, Vector3 turn = default)
    {
        using var _ = At(centre, turn);
        var half = size / 2;
        bevel = MathF.Min(bevel, 0.95f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var full = new Vector2(size.X, size.Z);
        var inset = full - new Vector2(2 * bevel);
        return Loft(
            [
                Rings.Chamfered(new(0, -half.Y, 0), inset, bevel * 0.05f),
                Rings.Chamfered(new(0, bevel - half.Y, 0), full, bevel),
                Rings.Chamfered(new(0, half.Y - bevel, 0), full, bevel),
                Rings.Chamfered(new(0, half.Y, 0), inset, bevel * 0.05f),
            ],
            colour);
    }

    /// <summary>A solid between two level rectangles, each given by its centre and its size along x and z.</summary>
    public MeshBuilder Taper(Vector3 bottom, Vector2 bottomSize, Vector3 top, Vector2 topSize, Colour colour) =>
        Loft([Rings.Rectangle(bottom, bottomSize), Rings.Rectangle(top, topSize)], colour);

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Colour colour) => Beam(from, to, thickness, thickness, colour);

    /// <summary>A bar between two points. Its width lies level; an upright bar has its width along x.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Colour colour)
    {
        using var _ = Along(from, to);
        var section = new Vector2(width, height);
        return Taper(Vector3.Zero, section, new(0, Vector3.Distance(from, to), 0), section, colour);
    }

    /// <summary>
    /// An outline in the x-y plane, given a thickness along z that is centred on <paramref name="origin"/>.
    /// The outline may be concave and may run either way round, but must not cross itself.
    /// </summary>
    public MeshBuilder Prism(Vector3 origin, ReadOnlySpan<Vector2> outline, float depth, Colour colour, Vector3 turn = default)
    {
        using var _ = At(origin, turn);
        var points = Outlines.Anticlockwise(outline);
        float front = depth / 2;
        var shade = Vary(colour);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            Emit(new(a, front), new(b, front), new(c, front), shade);
            Emit(new(c, -front), new(b, -front), new(a, -front), shade);
        }

        for (int i = 0; i < points.Length; i++)
        {
            Vector2 from = points[i], to = points[(i + 1) % points.Length];
            Quad(new(from, -front), new(to, -front), new(to, front), new(from, front), colour);
        }

        return this;
    }

    /// <summary>
    /// A skin over convex rings of equally many points (see <see cref="Rings"/>), closed at both ends unless told otherwise.
    /// It faces outwards whichever way round the rings run.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, Colour colour, bool capped = true) => Loft(rings, [colour], capped);

    /// <summary>A loft with one colour for each band between two rings; the last colour serves for any bands beyond.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings, ReadOnlySpan<Colour> bands, bool capped = true)
    {
        using var _ = Facing(inwards: Rings.EnclosedVolume(rings) < 0);
        return Skin(rings, bands, capped);
    }

    private MeshBuilder Skin(ReadOnlySpan<Vector3[]> rings, ReadOnlySpan<Colour> bands, bool capped)
    {
        int sides = rings[0].Length;
        for (int band = 0; band + 1 < rings.Length; band++)
        {
            Vector3[] lower = rings[band], upper = rings[band + 1];
            var colour = bands[Math.Min(band, bands.Length - 1)];
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                Quad(lower[i], lower[next], upper[next], upper[i], colour);
            }
        }

        if (capped)
        {
            Polygon(rings[^1], bands[^1]);
            using var _ = Facing(inwards: true);
            Polygon(rings[0], bands[0]);
        }

        return this;
    }
}
