using Norvik.Content.Landscape.Biomes;
using Norvik.Content.Models.Train;
using Ventra.Physics;

namespace Norvik.Content.Landscape;

/// <summary>
/// Everything of a tile that is only looked at and bumped into: ground, track, cliffs, plants and landmarks.
/// It is modelled once, in the background, and its meshes serve every copy, so keep it in a static field. Any tile joins any other.
/// </summary>
public sealed class TileScenery
{
    public const float Length = 300;
    internal const float HalfLength = Length / 2;

    /// <summary>How far a tile reaches under the next one, which the strip may place up to one step's travel too far ahead.</summary>
    internal const float Overlap = 1.5f;

    private const float GroundThickness = 6, GroundWidth = 200;

    private readonly Task<TilePlan> plan;
    private readonly int seed;

    private TileScenery(Biome biome, int seed)
    {
        this.seed = seed;
        plan = Task.Run(() => TilePlan.Of(biome, seed));
    }

    public static TileScenery PineWood { get; } = new(new PineWood(), 11);
    public static TileScenery RockyFlats { get; } = new(new RockyFlats(), 23);
    public static TileScenery Farm { get; } = new(new Farm(), 37);
    public static TileScenery Highway { get; } = new(new Highway(), 41);
    public static TileScenery DryLake { get; } = new(new DryLake(), 59);

    /// <summary>Open steppe without landmarks. Nothing but grass and pebbles lies in the clearings, and no spot is offered there.</summary>
    public static TileScenery Steppe(int seed, params Clearing[] clearings) => new(new Steppe(clearings), seed);

    /// <summary>
    /// Builds the scenery and its colliders under a tile whose pivot is in the middle, at the height of the world's origin.
    /// </summary>
    /// <returns>The room that is left for the tile's own objects.</returns>
    public FreeSpots AddTo(SceneObject tile)
    {
        var scenery = tile.AddChild("Scenery", new(0, TrainLayout.GroundLevel, 0));
        scenery.Layer = GameLayers.Scenery;
        plan.Result.Chunks.AddTo(scenery);
        AddColliders(scenery, plan.Result);
        return new(plan.Result.Taken, seed);
    }

    private static void AddColliders(SceneObject scenery, TilePlan plan)
    {
        var ground = scenery.AddChild("Ground");
        ground.Layer = GameLayers.Terrain;
        ground.Add(new BlockCollider
        {
            Centre = new(0, -GroundThickness / 2, 0),
            Size = new(Length + 2 * Overlap, GroundThickness, GroundWidth),
            Material = Surfaces.Ground,
        });
        foreach (var swell in plan.Swells)
        {
            ground.Add(new HullCollider { Points = swell.Points, Material = Surfaces.Ground });
        }

        var cliffs = scenery.AddChild("Cliffs");
        foreach (var wall in plan.Walls)
        {
            cliffs.Add(new HullCollider { Points = wall, Material = Surfaces.Ground });
        }

        foreach (var block in plan.Blocks)
        {
            scenery.AddChild("Prop", block.Centre, Quaternion.FromYaw(block.Yaw))
                .Add(new BlockCollider { Size = block.Size, Material = Surfaces.Ground });
        }
    }
}
