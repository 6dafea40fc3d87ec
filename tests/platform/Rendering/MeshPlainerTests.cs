/*
 * Checks how Plainer thins out a mesh on a grid of cells. A fine ball has to lose triangles, while
 * a box, a two-sided sheet and corners bound to different bones must come through whole. The
 * inputs are built in code, so their corners can be placed against the cell size on purpose.
 */
using Norvik.Content.Models;
using Ventra.Rendering;

namespace Norvik.Tests.Platform.Rendering;

public sealed class MeshPlainerTests
{
    private const float Cell = 0.1f;

    [Fact]
    public void Fine_shapes_lose_triangles_and_keep_their_place_colours_and_normals()
    {
        var fine = new MeshBuilder().Ball(new(0.3f, 1, 0), new(0.25f), Colour.Red, sides: 24).Build();

        var plainer = fine.Plainer(Cell);

        Assert.InRange(plainer.TriangleCount, 1, fine.TriangleCount / 2);
        // A corner may move within its cell, so the bounds may shift by one cell at the most.
        Assert.InRange(Vector3.Distance(plainer.Bounds.Min, fine.Bounds.Min), 0, Cell);
        Assert.InRange(Vector3.Distance(plainer.Bounds.Max, fine.Bounds.Max), 0, Cell);
        // Normal and colour are compared as exact pairs, so a kept vertex must carry the look of a
        // real one and not an average.
        var looks = fine.Vertices.ToArray().Select(vertex => (vertex.Normal, vertex.Colour)).ToHashSet();
        foreach (var vertex in plainer.Vertices)
            Assert.Contains((vertex.Normal, vertex.Colour), looks);
    }

    [Fact]
    public void Shapes_larger_than_a_cell_and_the_back_of_a_sheet_stay_whole()
    {
        var box = new MeshBuilder().Box(new(0, 1, 0), new(1, 2, 1), Colour.White).Build();
        // The two triangles use the same three corners in opposite winding, so dropping one as a
        // duplicate would lose the back.
        var sheet = new Mesh("Sheet", [Corner(0, 0), Corner(1, 0), Corner(0, 1)], [0, 1, 2, 0, 2, 1]);

        Assert.Equal(box.TriangleCount, box.Plainer(Cell).TriangleCount);
        Assert.Equal(2, sheet.Plainer(Cell).TriangleCount);

        static Vertex Corner(float x, float y) => new(new(x, y, 0), Vector3.UnitZ, Colour.White.Packed);
    }

    [Fact]
    public void Corners_that_follow_other_bones_are_not_mixed_and_keep_their_weights()
    {
        // Each corner of the one lies in a cell with a corner of the other.
        Vector3[] corners = [new(0.01f, 0.01f, 0), new(0.51f, 0.01f, 0), new(0.01f, 0.51f, 0), new(0.09f, 0.09f, 0), new(0.59f, 0.09f, 0), new(0.09f, 0.59f, 0)];
        // The division gives the first three corners bone 1 and the last three bone 2, so merging
        // by place alone would tie a corner to the wrong bone.
        var twins = new Mesh(
            "Twins",
            [.. corners.Select(corner => new Vertex(corner, Vector3.UnitZ, Colour.White.Packed))],
            [0, 1, 2, 3, 4, 5],
            [.. corners.Select((_, i) => new SkinWeight((byte)(i / 3 + 1), (byte)(i / 3 + 1), 0))]);

        var plainer = twins.Plainer(Cell);

        Assert.Equal(corners, plainer.Vertices.ToArray().Select(vertex => vertex.Position));
        Assert.Equal(twins.Skin.ToArray(), plainer.Skin.ToArray());
    }
}
