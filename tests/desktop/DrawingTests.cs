/*
 * Follows a scene from the camera to the draw calls: projecting a point, culling by the view,
 * keeping casters whose shadow is seen, and packing copies into batches. Viewpoint's WorldToClip
 * matrix links the first three, as Frustum is built from it and the first test holds it against
 * Camera.WorldToScreen. The packing test needs neither host nor camera.
 */
using Norvik.Desktop.Rendering;
using Ventra.Hosting;
using Ventra.Rendering;

namespace Norvik.Tests.Desktop;

/// <summary>The renderer's arithmetic, which needs no driver. What it draws is seen in the tour.</summary>
public sealed class DrawingTests
{
    [Fact]
    public void A_point_is_drawn_where_the_camera_says_it_is_on_the_screen()
    {
        using var host = HeadlessHost.Start();
        var camera = AddCamera();
        var point = camera.Transform.PointToWorld(new(2, -1, 9));

        var clip = Vector4.Transform(point, Viewpoint.Of(camera, 1280, 720).WorldToClip);
        // Dividing by W applies the perspective, then -1 to 1 becomes 0 to 1 and is scaled to
        // pixels. Y is not flipped, as screen places count from the bottom.
        var drawnAt = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Display.Size;

        Assert.InRange(Vector2.Distance(drawnAt, camera.WorldToScreen(point).AsVector2()), 0, 0.01f);
    }

    /// <summary>
    /// Offsets are along the camera's own axes. A box 20 to the right is out with a half size of 1
    /// but reaches in with 12, and one of 50 centred behind the camera surrounds it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, 1, true)]
    [InlineData(0, 0, -10, 1, false)]
    [InlineData(20, 0, 10, 1, false)]
    [InlineData(0, -20, 10, 1, false)]
    [InlineData(20, 0, 10, 12, true)]
    [InlineData(0, 0, -10, 50, true)]
    [InlineData(0, 0, 5000, 1, false)]
    public void Only_what_reaches_into_the_view_is_kept(float right, float up, float ahead, float halfSize, bool kept)
    {
        using var host = HeadlessHost.Start();
        var camera = AddCamera();
        var view = new Frustum(Viewpoint.Of(camera, 1280, 720).WorldToClip);

        Assert.Equal(kept, view.Touches(camera.Transform.PointToWorld(new(right, up, ahead)), new(halfSize)));
    }

    [Theory]
    [InlineData(-10, 1, true)]
    [InlineData(-10, -1, false)]
    [InlineData(10, -1, true)]
    [InlineData(-60, 1, false)]
    public void A_thing_out_of_view_casts_only_if_its_shadow_reaches_into_it(float behind, float sunFromBehind, bool casts)
    {
        using var host = HeadlessHost.Start();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new(0, 2, 0), Quaternion.Identity);
        var view = new Frustum(Viewpoint.Of(camera, 1280, 720).WorldToClip);
        var pole = new Bounds(new(-0.2f, 0, behind - 0.2f), new(0.2f, 8, behind + 0.2f));

        // The direction points towards the sun: with 1 its Z is negative, so the sun stands behind
        // the camera and shadows fall forward into the view. With -1 they fall back towards the
        // camera and beyond.
        var fall = new ShadowFall(Vector3.Normalize(new(0, 1, -sunFromBehind)), groundLevel: 0);

        Assert.Equal(casts, fall.Touches(view, pole));
    }

    /// <summary>
    /// Rank 3 differs in Shadowed and cannot share a call with the others. Without strict order 4
    /// may join 1 and 2 ahead of it; with strict order 3 must come between them, which costs a
    /// third call.
    /// </summary>
    [Theory]
    [InlineData(false, "1 2 4 | 3")]
    [InlineData(true, "1 2 | 3 | 4")]
    public void Copies_share_a_call_unless_that_breaks_a_strict_order(bool strictOrder, string calls)
    {
        var queue = new DrawQueue(strictOrder);
        foreach (int rank in new[] { 4, 2, 3, 1 })
            queue.Add(new(new(null!, Shadowed: rank == 3, Mirrored: false), new(default, default, Glow: rank)), rank);
        // One instance is already there, so each batch's First has to be an index into the whole
        // list and not a count from this queue's own start.
        List<MeshInstance> instances = [default];

        queue.Pack(instances);

        var ranks = queue.Batches.ToArray().Select(call => string.Join(' ', instances.Slice(call.First, call.Count).Select(i => i.Glow)));
        Assert.Equal(calls, string.Join(" | ", ranks));
    }

    private static Camera AddCamera()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new(3, 9, -4), Quaternion.FromAngles(15, 70, 5));
        return camera;
    }
}
