/*
 * Draws small meshes with Portrait.Of and checks single pixels for orientation, depth, rim and
 * leftovers. Pixels are addressed by column and row, counted from the top left.
 */
using Norvik.Content.Models;
using Ventra.Rendering;

namespace Norvik.Tests.Platform.Rendering;

public sealed class PortraitTests
{
    private const int Size = 96;

    [Fact]
    public void A_portrait_is_upright_and_unmirrored_with_the_nearer_surface_in_front()
    {
        // Red stands at the upper left in front of the blue sheet and green at the lower right
        // behind it. A flipped, mirrored or wrongly sorted picture puts another colour at the
        // checked points. The whole stands around x = 100, so the framing has to follow the mesh.
        var mesh = new MeshBuilder()
            .Box(new(99, 1, -1), Vector3.One, Colour.Red)
            .Box(new(100, 0, 0), new(4, 4, 0.1f), Colour.Blue)
            .Box(new(101, -1, 1), Vector3.One, Colour.Green)
            .Build();

        var picture = Portrait.Of(mesh, Size, Vector3.Zero);

        Assert.True(picture[Size / 4, Size / 4] is { R: > 0.5f, B: < 0.2f, A: 1 });
        Assert.True(picture[3 * Size / 4, 3 * Size / 4] is { B: > 0.5f, G: < 0.2f, A: 1 });
    }

    [Fact]
    public void A_portrait_has_a_dark_soft_rim_and_stays_clear_of_the_edges()
    {
        var picture = Portrait.Of(new MeshBuilder().Ball(default, Vector3.One, Colour.White).Build(), Size);

        // Walks the middle row from the left edge to the centre of the ball.
        var fromTheEdge = Enumerable.Range(0, Size / 2).Select(x => picture[x, Size / 2]).ToList();
        Assert.Equal(0, fromTheEdge[0].A);
        Assert.True(fromTheEdge.First(pixel => pixel.A > 0) is { R: < 0.2f, A: < 1 });
        Assert.True(fromTheEdge[^1] is { R: > 0.6f, A: 1 });
    }

    [Fact]
    public void A_portrait_shows_nothing_of_the_one_drawn_before_it()
    {
        var small = new MeshBuilder().Box(default, new(1, 0.2f, 1), Colour.Blue).Build();
        var first = Portrait.Of(small, Size);

        // The tall box covers places the flat one leaves empty, so anything not cleared would show
        // in the second picture.
        Portrait.Of(new MeshBuilder().Box(default, new(1, 5, 1), Colour.Red).Build(), Size);
        var again = Portrait.Of(small, Size);

        Assert.Equal(first.Pixels, again.Pixels);
    }
}
