/*
 * Builds landscape tiles in a headless scene and probes them with physics queries and by reading
 * mesh vertices. Most tests run once for each name in Tiles, whose scenery objects are static and
 * shared, while the scene is not: xUnit makes a new instance, and so a new host, for each case.
 * AnythingIn answers whether an area is free of colliders, and CliffAt extracts the cliff outline
 * at one x, so that tile ends can be compared.
 */
using Norvik.Content.Landscape;
using Norvik.Content.Models.Train;
using Ventra.Physics;
using Ventra.Rendering;
using static Norvik.Content.Models.Train.TrainLayout;

namespace Norvik.Tests.Content.Landscape;

public class TileSceneryTests : IDisposable
{
    private static readonly Clearing Yard = new(-40, 40, -35, -8);

    private static readonly Dictionary<string, TileScenery> Tiles = new()
    {
        ["pine wood"] = TileScenery.PineWood,
        ["rocky flats"] = TileScenery.RockyFlats,
        ["farm"] = TileScenery.Farm,
        ["highway"] = TileScenery.Highway,
        ["dry lake"] = TileScenery.DryLake,
        ["steppe"] = TileScenery.Steppe(7, Yard),
    };

    private readonly HeadlessHost host = HeadlessHost.Start();

    public static TheoryData<string> Names => [.. Tiles.Keys];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void The_train_has_a_clear_way_between_unbroken_cliffs(string name)
    {
        Tiles[name].AddTo(new SceneObject("Tile"));

        Assert.False(AnythingIn(new(-150, 150, -CarWidth / 2 - StepsRun, CarWidth / 2 + StepsRun)));
        // Walks the tile's length in steps of 1.3 and looks to both sides from a height of 40.
        // Each ray must hit something within 90, so a gap in either cliff at a sampled x fails.
        for (float x = -149.9f; x < 150; x += 1.3f)
        {
            Assert.True(Probe.Ray(new(x, 40, 0), Vector3.Forward, out _, 90) && Probe.Ray(new(x, 40, 0), Vector3.Back, out _, 90));
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Spots_are_level_empty_and_the_same_on_every_copy(string name)
    {
        var first = Tiles[name].AddTo(new SceneObject("Tile"));
        // The copy stands in the same place as the first tile, so the emptiness check below covers
        // the scenery of both.
        var second = Tiles[name].AddTo(new SceneObject("Copy"));

        for (int i = 0; i < 250; i++)
        {
            var spot = first.Next();
            Assert.Equal(spot, second.Next());
            Assert.False(AnythingIn(new(spot.X - 0.8f, spot.X + 0.8f, spot.Z - 0.8f, spot.Z + 0.8f)), $"Something stands at {spot}.");
        }
    }

    [Fact]
    public void A_clearing_stays_empty()
    {
        Tiles["steppe"].AddTo(new SceneObject("Tile"));

        Assert.False(AnythingIn(Yard));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_cliffs_at_both_ends_of_a_tile_meet_those_of_any_other(string name)
    {
        // Comparing each tile's two ends with one reference outline is enough to show that any two
        // of them fit together, in either order.
        var outline = CliffAt(Tiles["steppe"], 150);

        Assert.NotEmpty(outline);
        Assert.Equal(outline, CliffAt(Tiles[name], -150));
        Assert.Equal(outline, CliffAt(Tiles[name], 150));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void One_can_walk_from_the_ground_up_the_steps_and_over_the_gangways_to_the_engine_mount(int side)
    {
        Tiles["steppe"].AddTo(new SceneObject("Tile"));
        TrainBody.AddTo(new SceneObject("Train"));
        float steps = CarCentres[0] + StepsOffset;
        var walker = new SceneObject("Walker").Add(new Walker { Centre = new(0, 0.9f, 0) });
        walker.Transform.Position = new(steps, GroundLevel + 0.1f, 5.6f * side);

        foreach (var goal in (Vector3[])[new(steps, 0, 0), EngineMount])
        {
            for (int step = 0; step < 600; step++)
            {
                // A step covers at most 0.07 on the flat, so 600 steps reach up to 42 units. The
                // constant 0.04 downwards keeps the walker pressed to the floor, since the goal's
                // height is flattened away.
                walker.Move((goal - walker.Transform.Position).Flat.LimitedTo(0.07f) + Vector3.Down * 0.04f);
            }
        }

        Assert.InRange(Vector3.Distance(EngineMount, walker.Transform.Position), 0, 0.1f);
    }

    /// <summary>
    /// The box starts 0.1 above GroundLevel, so that the ground itself does not count, and is 10
    /// high. Yard, for example, gives half sizes of 40, 5 and 13.5 around x = 0, z = -21.5.
    /// </summary>
    private static bool AnythingIn(Clearing area)
    {
        var half = new Vector3((area.ToX - area.FromX) / 2, 5, (area.ToZ - area.FromZ) / 2);
        return Overlap.AnyInBox(new Vector3(area.FromX, GroundLevel + 0.1f, area.FromZ) + half, half, Quaternion.Identity);
    }

    private static List<(float Z, float Y)> CliffAt(TileScenery scenery, float x)
    {
        // Only this tile's own children are read, so tiles built earlier in the same scene do not
        // disturb the result. Positions are taken as the mesh stores them, and x is compared
        // exactly: a vertex slightly off the edge is left out. Distinct and Order make the outline
        // independent of shared corners and of the order in which the mesh was built.
        var tile = new SceneObject("Tile");
        scenery.AddTo(tile);
        return
        [
            .. tile.GetAllInChildren<MeshView>().SelectMany(view => view.Mesh!.Vertices.ToArray())
                .Where(vertex => vertex.Position.X == x && vertex.Position.Y > 1 && MathF.Abs(vertex.Position.Z) < 100)
                .Select(vertex => (vertex.Position.Z, vertex.Position.Y)).Distinct().Order(),
        ];
    }
}
