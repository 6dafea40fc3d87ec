namespace Norvik.Content.Models.Props;

/// <summary>A piece of scenery that stands on its origin.</summary>
/// <param name="Shape">What is drawn.</param>
/// <param name="Radius">How much ground it takes up around its origin.</param>
/// <param name="Blocks">The boxes that cannot be walked through.</param>
public sealed record Prop(MeshBuilder Shape, float Radius, params Block[] Blocks)
{
    /// <summary>A plainer shape that stands in from afar, if there is one.</summary>
    public MeshBuilder? FarShape { get; init; }
}
