/*
 * Works in two steps for each picture. Gather packs the meshes of the outlines into one shared
 * list of batches, and notes for each outline its slice of that list and the screen area of its
 * bounds. Draw then hands each slice to the MaskLine, which prepares the mask and draws the line.
 * Draw only reads what Gather left, so Gather must come first, with the drawer's Upload between
 * the two.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws each <see cref="Outline"/> from a mask of its meshes, within the part of the screen that its line can cover.</summary>
internal sealed class OutlinePass(MeshDrawer drawer, MaskLine line)
{
    private readonly List<MeshView> views = [];
    private readonly List<Batch> batches = [];
    private readonly List<(Outline Outline, int First, int Count, ScreenArea Area)> outlines = [];

    public void Gather(in Viewpoint viewpoint)
    {
        batches.Clear();
        outlines.Clear();
        var inView = new Frustum(viewpoint.WorldToClip);
        for (int i = 0; i < Outline.All.Count; i++)
        {
            var outline = Outline.All[i];
            int first = batches.Count;
            Bounds bounds;
            if (outline.StandIn is { } shape)
            {
                var toWorld = outline.Transform.DrawMatrix;
                batches.Add(drawer.Pack(drawer.Describe(shape, toWorld, outline.Colour, unlit: true)));
                bounds = shape.Bounds.Transformed(toWorld);
            }
            else
            {
                bounds = GatherMeshes(outline, inView);
            }

            // With no mesh in view nothing was packed and the bounds are still empty, so the
            // outline is dropped here and Draw never meets an empty slice.
            if (batches.Count > first)
                outlines.Add((outline, first, batches.Count - first, ScreenArea.Of(bounds, viewpoint)));
        }
    }

    /// <summary>Expects blending on and depth writes off, and leaves them so.</summary>
    public void Draw(uint framebuffer, in Viewpoint viewpoint)
    {
        foreach (var (outline, first, count, area) in outlines)
        {
            if (!line.Prepare(CollectionsMarshal.AsSpan(batches).Slice(first, count), 0, area, outline.Width, viewpoint))
                continue;

            line.BeginLines(framebuffer, viewpoint, falloff: 0);
            // Always lets the line show through whatever stands in front of it; Lequal keeps it
            // only where the depth test passes.
            line.DrawLine(outline.Mode == OutlineMode.All ? DepthFunction.Always : DepthFunction.Lequal, outline.Colour);
            line.EndLines();
        }
    }

    private Bounds GatherMeshes(Outline outline, in Frustum inView)
    {
        var all = Bounds.Empty;
        outline.CollectInChildren(views);
        foreach (var view in views)
        {
            if (view is not { IsLive: true, Tint.A: > 0, Mesh: { } mesh })
                continue;

            var item = drawer.Describe(view, mesh, out var bounds);
            if (inView.Touches(bounds.Centre, bounds.Size / 2))
            {
                // Only meshes in view widen the bounds, so one far off screen cannot enlarge the
                // area.
                batches.Add(drawer.Pack(item));
                all = all.Including(bounds);
            }
        }

        // The list is shared by all outlines, so it is emptied for the next one and holds on to no
        // views.
        views.Clear();
        return all;
    }
}
