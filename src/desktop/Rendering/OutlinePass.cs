using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Ventra.Hosting;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>
/// Draws each <see cref="Outline"/> as a ring of shifted copies of its meshes, kept off the meshes themselves by the stencil.
/// Unlike a shell pushed out along the normals, that does not tear at the hard edges of flat-shaded shapes.
/// </summary>
internal sealed class OutlinePass(GL gl, MeshDrawer drawer)
{
    /// <summary>Metres towards the eye, so that the ground does not swallow the line round what lies on it.</summary>
    private const float PullForward = 0.3f;

    private const int FewestCopies = 6;
    private const int MostCopies = 12;
    private const float CopiesPerPixel = 1.8f;

    private readonly SilhouettePainter painter = new(gl, drawer);
    private readonly List<MeshView> views = [];
    private readonly List<Batch> batches = [];
    private readonly List<(Outline Outline, int First, int Count)> outlines = [];

    public void Gather(in Viewpoint viewpoint)
    {
        batches.Clear();
        outlines.Clear();
        var inView = new Frustum(viewpoint.WorldToClip);
        for (int i = 0; i < Outline.All.Count; i++)
        {
            var outline = Outline.All[i];
            int first = batches.Count;
            if (outline.StandIn is { } shape)
                batches.Add(drawer.Pack(drawer.Describe(shape, outline.Transform.DrawMatrix, outline.Colour, unlit: true)));
            else
                GatherMeshes(outline, inView);

            if (batches.Count > first)
                outlines.Add((outline, first, batches.Count - first));
        }
    }

    public void Draw(in Viewpoint viewpoint)
    {
        if (outlines.Count == 0)
            return;

        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        for (int i = 0; i < outlines.Count; i++)
        {
            var (outline, first, count) = outlines[i];
            gl.StencilFunc(StencilFunction.Notequal, i % byte.MaxValue + 1, byte.MaxValue);
            Draw(outline, CollectionsMarshal.AsSpan(batches).Slice(first, count), viewpoint);
        }

        gl.Disable(EnableCap.StencilTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    private void GatherMeshes(Outline outline, in Frustum inView)
    {
        outline.CollectInChildren(views);
        foreach (var view in views)
        {
            if (view is not { IsLive: true, Tint.A: > 0, Mesh: { } mesh })
                continue;

            var item = drawer.Describe(view, mesh, out var bounds);
            if (inView.Touches(bounds.Centre, bounds.Size / 2))
                batches.Add(drawer.Pack(item));
        }

        views.Clear();
    }

    private void Draw(Outline outline, ReadOnlySpan<Batch> meshes, in Viewpoint viewpoint)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthFunc(DepthFunction.Always);
        painter.Paint(meshes, outline.Colour, Vector3.Zero);
        gl.ColorMask(true, true, true, true);

        gl.DepthFunc(outline.Mode == OutlineMode.All ? DepthFunction.Always : DepthFunction.Lequal);
        float pixels = outline.Width * viewpoint.Height / Display.DefaultSize.Y;
        var radius = new Vector2(2 * pixels) / new Vector2(viewpoint.Width, viewpoint.Height);
        int copies = Math.Clamp((int)(pixels * CopiesPerPixel), FewestCopies, MostCopies);
        for (int copy = 0; copy < copies; copy++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * copy / copies);
            painter.Paint(meshes, outline.Colour, new Vector3(new Vector2(cos, sin) * radius, PullForward));
        }
    }
}
