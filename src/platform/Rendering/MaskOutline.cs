namespace Ventra.Rendering;

/// <summary>A soft line that is worked out on the screen, from a mask into which some meshes are drawn.</summary>
public sealed class MaskOutline
{
    /// <summary>Spreads the mask and lays the line over the picture.</summary>
    public const string OutlineShader = "Outline/PostprocessOutline";

    /// <summary>Draws a mesh into the mask.</summary>
    public const string TargetShader = "Outline/Target";

    public List<MeshView> Targets { get; } = [];

    /// <summary>Whether the see-through parts of a mesh are left out of the mask.</summary>
    public bool KeepsHoles { get; set; }

    /// <summary>In pixels at a height of 720.</summary>
    public float Width { get; set; }

    /// <summary>The power with which the line fades outwards: near 0 it is solid.</summary>
    public float Falloff { get; set; }

    public Colour Colour { get; set; }

    /// <summary>The line's colour where something stands in front of the mesh.</summary>
    public Colour OccludedColour { get; set; }
}
