using Norvik.Content.Models;
using Ventra.Rendering;
using Ventra.UI;

namespace Norvik.Content.Items;

/// <summary>All that is seen of one item, made from its one model when it is first needed.</summary>
public sealed class ItemLook
{
    /// <summary>Smaller things are enlarged to this many metres on the ground, or the grass would hide them.</summary>
    private const float LeastLyingSize = 0.55f;

    private const float MostEnlargement = 1.4f;

    private readonly Lazy<Mesh> model;
    private readonly Lazy<Mesh> lying;

    /// <param name="name">The item's asset name.</param>
    /// <param name="shape">Describes the model.</param>
    /// <param name="iconAngles">Of the camera that takes the icon.</param>
    /// <param name="lyingTurn">Euler angles that lay the model down.</param>
    /// <param name="iconGirth">Thickens a long, thin thing in its icon, where it would be a mere line.</param>
    public ItemLook(string name, Func<MeshBuilder> shape, Vector3? iconAngles = null, Vector3 lyingTurn = default, float iconGirth = 1)
    {
        Name = name;
        model = new(() => shape().Build(name));
        lying = new(() => LaidDown(new MeshBuilder().Add(shape(), turn: lyingTurn)).Build(name));
        Icon = new(() => Portrait.Of(Widened(shape(), iconGirth), angles: iconAngles));
    }

    public string Name { get; }
    public Sprite Icon { get; }
    public Mesh Model => model.Value;

    /// <summary>The model as it is found in the world: centred, and resting on y = 0.</summary>
    public Mesh Lying => lying.Value;

    private static Mesh Widened(MeshBuilder shape, float girth)
    {
        var m = new MeshBuilder();
        using var _ = m.Stretched(default, default, new(girth, 1, girth));
        return m.Add(shape).Build();
    }

    private static MeshBuilder LaidDown(MeshBuilder shape)
    {
        var bounds = shape.Build().Bounds;
        float scale = Math.Clamp(LeastLyingSize / MathF.Max(bounds.Size.Y, MathF.Max(bounds.Size.X, bounds.Size.Z)), 1, MostEnlargement);
        return new MeshBuilder().Add(shape, -bounds.Centre.WithY(bounds.Min.Y) * scale, scale: scale);
    }
}
