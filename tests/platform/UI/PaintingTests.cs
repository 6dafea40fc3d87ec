/*
 * Paints widget trees with UiPainter and judges the result by its vertices, atlas size and memory
 * use, not by pixels. PaintedArea adds up the triangles of a new painter, so a changed property
 * shows in the next call. The atlas and allocation tests keep one painter instead, because they
 * are about what it carries from one frame to the next.
 */
using Norvik.Content.Screens;
using Norvik.Tools.Tour.Scenes;
using Ventra.Input;
using Ventra.Rendering;
using Ventra.UI;
using static Norvik.Tests.Platform.UI.LayoutTests;

namespace Norvik.Tests.Platform.UI;

public class PaintingTests
{
    [Theory]
    [InlineData(FillShape.FromLeft, 0.25f)]
    [InlineData(FillShape.FromBottom, 0.5f)]
    [InlineData(FillShape.Radial, 0.125f)]
    [InlineData(FillShape.Radial, 0.75f)]
    public void A_partly_filled_picture_covers_that_share_of_its_rectangle(FillShape shape, float fill)
    {
        using var host = HeadlessHost.Start();
        var picture = NewRoot().Icon(Icons.Stop, 100);
        (picture.FillShape, picture.Fill) = (shape, fill);

        // An unclipped icon of side 100 covers 10000, so a fill of 0.125 must leave 1250.
        Assert.Equal(100 * 100 * fill, PaintedArea(), 0.5f);
    }

    [Fact]
    public void A_clip_area_trims_its_children_unless_they_opt_out()
    {
        using var host = HeadlessHost.Start();
        var box = NewRoot().Group().Sized(40).Add<ClipArea>().Box(Colour.White).Sized(100);
        // The child is 100 wide inside a clip area of 40, so only 40 by 40 may be painted.
        Assert.Equal(40 * 40, PaintedArea(), 0.5f);

        box.Clippable = false;
        Assert.Equal(100 * 100, PaintedArea(), 0.5f);
    }

    [Fact]
    public void The_atlas_drops_what_is_no_longer_shown_and_grows_only_for_what_is()
    {
        using var host = HeadlessHost.Start();
        var root = NewRoot();
        var icon = root.Icon(Icons.Stop);
        var painter = new UiPainter();
        var side = painter.Atlas.Width;
        // Each size needs its own picture in the atlas. Were the earlier ones kept, five of about
        // 600 would force it to grow, but the side must stay the same.
        for (var size = 600; size < 605; size++)
        {
            icon.Sized(size);
            painter.Paint(null);
            Assert.Equal((side, side, false), (painter.Atlas.Width, painter.Atlas.Height, painter.Atlas.IsFull));
        }

        // A second large picture makes room below the first, not beside it: the atlas takes half of a square twice its side.
        root.Icon(Icons.Play, 600);
        painter.Paint(null);
        Assert.Equal((side, side * 2, false), (painter.Atlas.Width, painter.Atlas.Height, painter.Atlas.IsFull));
        // Four large pictures are now on show together, so the half square no longer suffices and
        // the width doubles too.
        root.Icon(Icons.Close, 600);
        root.Icon(Icons.Check, 601);
        painter.Paint(null);
        Assert.Equal((side * 2, side * 2, false), (painter.Atlas.Width, painter.Atlas.Height, painter.Atlas.IsFull));
    }

    [Fact]
    public void A_panel_in_the_world_has_its_size_in_metres_and_is_left_out_when_far_away()
    {
        using var host = HeadlessHost.Start();
        var camera = new SceneObject("Camera").Add<Camera>();
        var panel = new SceneObject("Bench").WorldPanel(new(0, 0, 5), 200, 100, metresWide: 2);
        panel.Box(Colour.White).Filling();
        // 200 units span 2 metres, so 100 units are 1 metre and the area is 2 square metres.
        Assert.Equal(2f, PaintedArea(camera), 0.05f);

        // The panel stands 5 metres ahead, beyond this limit.
        panel.MaxDistance = 4;
        Assert.Equal(0, PaintedArea(camera));
    }

    [Fact]
    public void An_unchanged_screen_allocates_nothing()
    {
        using var host = HeadlessHost.Start();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new(0, 0, -5);
        WidgetGallery.Sign(new SceneObject("Bench"));
        WidgetGallery.Sign(new SceneObject("Other bench"));
        var root = NewRoot();
        WidgetGallery.Templates.ToList().ForEach(template => template.Instantiate(root.Transform));
        InputQueue.Pointer(PointerPhase.Moved, new(640, 360));
        var painter = new UiPainter();
        // A first round of 30 frames lets buffers and caches fill, so that the measured round
        // shows only what a settled screen costs.
        Frames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that both the world signs and the screen widgets were painted, since zero bytes
        // would mean nothing for an empty picture.
        Assert.InRange(painter.WorldVertexCount, 1, painter.Vertices.Length - 1);

        void Frames()
        {
            for (var frame = 0; frame < 30; frame++)
            {
                host.Step();
                painter.Paint(camera);
            }
        }
    }

    private static float PaintedArea(Camera? camera = null)
    {
        var painter = new UiPainter();
        painter.Paint(camera);
        // Every three vertices form a triangle, whose area is half the length of the cross product
        // of two edges. Overlapping triangles count twice, so callers must keep their widgets from
        // overlapping.
        return painter.Vertices.ToArray().Chunk(3)
            .Sum(ends => Vector3.Cross(ends[1].Position - ends[0].Position, ends[2].Position - ends[0].Position).Length() / 2);
    }
}
