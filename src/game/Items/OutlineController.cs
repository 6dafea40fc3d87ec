using Ventra.Rendering;

namespace Norvik.Items;

/// <summary>How a line round a mesh looks. The width is in pixels at a height of 720.</summary>
public sealed record OutlineStyle(Colour Colour, float Width = 2, OutlineMode Mode = OutlineMode.VisibleParts);

/// <summary>Gives chosen meshes a line of one style, and leaves any other line that they have alone.</summary>
public class OutlineController : SceneComponent
{
    public readonly List<MeshView> targetRenderers = [];

    public OutlineStyle outlineMaterial = new(Colour.White);

    private readonly Dictionary<MeshView, Outline> lines = [];

    public void AddTarget(MeshView? renderer)
    {
        if (renderer is not { IsDestroyed: false } || !targetRenderers.AddIfNotContains(renderer))
            return;

        var (colour, width, mode) = outlineMaterial;
        lines[renderer] = renderer.Object.Add(new Outline { Colour = colour, Width = width, Mode = mode });
    }

    public void RemoveTarget(MeshView? renderer)
    {
        if (renderer is not null && targetRenderers.Remove(renderer) && lines.Remove(renderer, out var line))
            line.DestroyComponent();
    }
}
