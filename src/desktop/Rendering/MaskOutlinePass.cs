using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>Draws a <see cref="MaskOutline"/> over the whole screen, in its own colour where something hides the meshes.</summary>
internal sealed class MaskOutlinePass(MeshDrawer drawer, MaskLine line)
{
    private const float LeastOpacityOfSolid = 0.99f;

    private readonly List<Batch> batches = [];

    public static IReadOnlySet<string> ShaderNames { get; } = new HashSet<string> { MaskOutline.OutlineShader, MaskOutline.TargetShader };

    public void Gather(MaskOutline outline)
    {
        batches.Clear();
        foreach (var view in outline.Targets)
        {
            if (view is { IsLive: true, Mesh: { } mesh })
                batches.Add(drawer.Pack(drawer.Describe(view, mesh, out _)));
        }
    }

    /// <summary>Expects blending on and depth writes off, and leaves them so.</summary>
    public void Draw(MaskOutline outline, uint framebuffer, in Viewpoint viewpoint)
    {
        float leastOpacity = outline.KeepsHoles ? LeastOpacityOfSolid : 0f;
        if (!line.Prepare(CollectionsMarshal.AsSpan(batches), leastOpacity, ScreenArea.Whole(viewpoint), outline.Width, viewpoint))
            return;

        line.BeginLines(framebuffer, viewpoint, outline.Falloff);
        line.DrawLine(DepthFunction.Greater, outline.OccludedColour);
        line.DrawLine(DepthFunction.Lequal, outline.Colour);
        line.EndLines();
    }
}
