/*
 * Tests MeshBuilder by measuring what it builds. Each entry of Solids pairs a building action with
 * the expected volume, and VolumeOf computes the real one from the triangles. A separate test
 * follows single vertices through nested placements.
 */
using Norvik.Content.Models;
using Ventra.Rendering;

namespace Norvik.Tests.Content.Models;

public class MeshBuilderTests
{
    private static readonly Colour Paint = Palette.Rock;
    /// <summary>
    /// An L of area 3, a 2 by 2 square less one unit corner; drawn out to a depth of 2 it gives the
    /// 6 expected of the concave prism.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    // A closed solid encloses its true volume only if every face is there and looks outwards.
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(new(1, 2, 3), new(1, 2, 3), Paint, new(10, 20, 30)), 6),
        ["bevelled box"] = (m => m.BevelBox(default, new(2, 2, 2), 0.1f, Paint), 7.89f),
        ["beam downwards"] = (m => m.Beam(new(0, 3, 0), default, 1, 2, Paint), 6),
        ["concave prism"] = (m => m.Prism(default, Ell, 2, Paint), 6),
        ["lathe from the top"] = (m => m.Lathe(default, [new(1, 3), new(1, 0)], Paint, 4), 6),
        ["cone"] = (m => m.Cone(default, new(3, 0, 0), 1, Paint, 4), 2),
        ["pipe"] = (m => m.Pipe([default, new(0, 0, 1), new(0, 0, 3)], 1, Paint, 4), 6),
        ["hoop"] = (m => m.Hoop(default, 2, 1, Paint, 4), 8),
        ["lump"] = (m => m.Lump(default, Vector3.One, Paint, roughness: 0, fine: true), 3.66f),
        ["mirrored pair"] = (m => m.MirrorX(() => m.Box(new(2, 0, 0), Vector3.One, Paint)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Add(builder);

        Assert.Equal(Solids[name].Volume, VolumeOf(builder.Build()), 0.02f);
    }

    [Fact]
    public void Placements_nest_and_end_with_their_scope()
    {
        var builder = new MeshBuilder();
        using (builder.At(new(10, 0, 0), new(0, 90, 0)))
        using (builder.At(new(0, 0, 2)))
        {
            builder.Triangle(default, Vector3.UnitX, Vector3.UnitY, Paint);
        }

        var points = builder.Triangle(default, Vector3.UnitX, Vector3.UnitY, Paint).Build().Vertices;

        // The inner offset (0, 0, 2) is turned by the outer 90 degrees about Y into (2, 0, 0),
        // then moved by 10, which makes 12. The rotation is inexact, hence the tolerance; vertex 3
        // belongs to the second triangle, built after both scopes ended, and must be exactly zero.
        Assert.True(Vector3.Distance(new(12, 0, 0), points[0].Position) < 1e-4f);
        Assert.Equal(Vector3.Zero, points[3].Position);
    }

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and each triangle, a · (b × c)
    /// / 6. For a closed mesh the parts outside cancel, so the solid may lie anywhere. A face wound
    /// the wrong way counts negative: a mirrored unit cube left inside out would bring the pair to
    /// 0 instead of 2.
    /// </summary>
    private static float VolumeOf(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;
}
