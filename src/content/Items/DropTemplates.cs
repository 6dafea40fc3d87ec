using Norvik.Content.Effects;
using Norvik.Content.Models;
using Norvik.Items.Drops;
using Ventra.Assets;
using Ventra.Effects;
using Ventra.Physics;

namespace Norvik.Content.Items;

/// <summary>What items look like, and how they are reached, where they lie in the world.</summary>
public static class DropTemplates
{
    private const float Reach = 3;
    private const float TapRadius = 0.6f;
    private const float DrawDistance = 90;
    private const float GlintRange = 30;
    private const float GlintsPerSecond = 3;

    /// <summary>A falling drop stops up to a hand's breadth short of the ground.</summary>
    private const float Sink = 0.07f;

    private static readonly ParticleEffect Glint = Puffs.Sparks with
    {
        Mesh = new MeshBuilder().Lathe(default, [new(0, -0.5f), new(0.3f, 0), new(0, 0.5f)], Colour.White, 4).Build("Glint"),
        Lifetime = 1.3f,
        StartSize = 0.16f,
        EndSize = 0.11f,
        Speed = 0.7f,
        Spread = 15,
        Scatter = 0.3f,
        Gravity = 0,
        Drag = 0,
        Spin = 60,
        StartColour = Palette.Glow,
        EndColour = Palette.Accent,
    };

    public static Template Bundle { get; } = new(DropItemData.DefaultTemplate, root => Build<BaseDropView>(root, ItemLooks.Bundle));

    /// <summary>The one-tap drop of each item, under the item's name.</summary>
    public static IReadOnlyList<Template> Singles { get; } =
        [.. ItemLooks.All.Select(look => new Template(look.Name, root => Build<CollectableDropView>(root, look)))];

    /// <summary>Tells something that can be picked up from the stones and sticks of the scenery.</summary>
    public static void AddGlint(SceneObject thing) =>
        thing.Add(new ParticleEmitter { Effect = Glint, PerSecond = GlintsPerSecond, Range = GlintRange });

    private static void Build<TView>(SceneObject root, ItemLook look)
        where TView : BaseDropView, new()
    {
        root.Layer = GameLayers.Interactable;
        root.Transform.Interpolated = true;
        root.Add(new BallCollider { Radius = TapRadius, Centre = Vector3.Up * (TapRadius / 2), IsTrigger = true });
        AddGlint(root);

        var model = root.AddModel(look.Lying, Vector3.Down * Sink, new(0, Dice.Shared.Range(0, 360), 0));
        model.DrawDistance = DrawDistance;
        root.Add(new TView { renderers = [model], interactiveIcon = look.Icon, _interactDistance = Reach });
    }
}
