using Norvik.Content.Models.Props;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Content.Models.Nature;

/// <summary>The look and the solid part of something that the player fells, mines, digs or picks.</summary>
public sealed record Harvestable(Mesh Mesh, Block Solid, float DrawDistance)
{
    private const float TreeDistance = 260, RockDistance = 150, SmallDistance = 90, FarFrom = 110, LongestPiece = 2.2f;

    private static readonly Mesh FarPine = Trees.FarPine().Build("FarPine");

    public static IReadOnlyList<Harvestable> Pines { get; } = Variants.Of(3, seed => Pine(Trees.Pine(seed)));
    public static IReadOnlyList<Harvestable> DeadTrees { get; } = Variants.Of(2, seed => Tree(Trees.DeadTree(seed), "DeadTree"));
    public static IReadOnlyList<Harvestable> Boulders { get; } = Variants.Of(3, seed => Rock(Rocks.Boulder(seed), "Boulder"));
    public static Harvestable IronOre { get; } = Rock(Rocks.IronOre(4), "IronOre");
    public static Harvestable Coal { get; } = Rock(Rocks.CoalSeam(5), "Coal");
    public static Harvestable BerryBush { get; } =
        new(Plants.BerryBush(1).Build("BerryBush"), Block.Standing(1.2f, 1.1f, 1.2f), SmallDistance);
    public static Harvestable DigMound { get; } = new(Finds.DigMound(1).Build("DigMound"), Block.Standing(1.3f, 0.3f, 1.3f), SmallDistance);
    public static Harvestable TrackLog { get; } = new(Finds.TrackLog(1).Build("TrackLog"), Block.Standing(1.4f, 1.4f, 6.4f), TreeDistance);
    public static Harvestable TrackBoulder { get; } =
        new(Finds.TrackBoulder(1).Build("TrackBoulder"), Block.Standing(2.8f, 2.2f, 5.6f), TreeDistance);

    /// <summary>What a tree leaves behind.</summary>
    public static Mesh Stump { get; } = Trees.Stump(1).Build("Stump");

    /// <summary>What a dig mound leaves behind.</summary>
    public static Mesh Pit { get; } = Finds.DugPit(1).Build("Pit");

    private Mesh? FarMesh { get; init; }

    /// <summary>
    /// Puts the collider on the object itself, or a long one's pieces on children, and the model on a child, which may be
    /// shaken by itself.
    /// </summary>
    public MeshView AddTo(SceneObject root)
    {
        AddSolid(root);
        var view = root.AddModel(Mesh);
        view.DrawDistance = DrawDistance;
        (view.FarMesh, view.FarFrom) = (FarMesh, FarFrom);
        return view;
    }

    /// <summary>
    /// What the player looks at is found by how near to the view each collider's object lies, so something as long as a
    /// fallen log is solid in pieces, each on a child in its own stretch: looking at either end of it finds it.
    /// </summary>
    private void AddSolid(SceneObject root)
    {
        int pieces = (int)MathF.Ceiling(Solid.Size.Z / LongestPiece);
        if (pieces <= 1)
        {
            root.Add(new BlockCollider { Centre = Solid.Centre, Size = Solid.Size, Material = Surfaces.Ground });
            return;
        }

        var size = Solid.Size with { Z = Solid.Size.Z / pieces };
        for (int piece = 0; piece < pieces; piece++)
        {
            float z = Solid.Centre.Z - (Solid.Size.Z / 2) + ((piece + 0.5f) * size.Z);
            root.AddChild("Solid", Solid.Centre with { Z = z }).Add(new BlockCollider { Size = size, Material = Surfaces.Ground });
        }
    }

    private static Harvestable Pine(MeshBuilder shape) => Tree(shape, "Pine") with { FarMesh = FarPine };

    private static Harvestable Tree(MeshBuilder shape, string name) =>
        new(shape.Build(name), Block.Standing(0.6f, 4.5f, 0.6f), TreeDistance);

    private static Harvestable Rock(MeshBuilder shape, string name) =>
        new(shape.Build(name), Block.Standing(1.6f, 1.25f, 1.5f), RockDistance);
}
