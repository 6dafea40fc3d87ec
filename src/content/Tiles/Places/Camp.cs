/*
 * Lays out the camp as a tile: props round a fire, pick-ups and nodes at hand-set places, and more
 * of them scattered further along the line. The props' shapes and the trodden earth are merged
 * into one mesh when the class is initialised. The tile's callback hangs that mesh, the props'
 * colliders and the fire's emitters under one object at ground level, then places the loot. Mesh
 * and colliders are both read from the Props table, so a prop moved there moves in both.
 */
using Norvik.Content.Effects;
using Norvik.Content.Landscape;
using Norvik.Content.Models;
using Norvik.Content.Models.Props;
using Norvik.Content.Models.Train;
using Ventra.Effects;
using Ventra.Physics;
using Ventra.Rendering;

namespace Norvik.Content.Tiles;

/// <summary>Where the journey begins: tents round a fire, a few steps from the train, with more than the onboarding needs.</summary>
public static class Camp
{
    public const int Kilometre = 0;

    private static readonly Vector3 Hearth = new(12, 0, 16);
    private static readonly TileScenery Ground = TileScenery.Steppe(7, new Clearing(-14, 34, 6, 36), new Clearing(-22, 38, -14, -6));

    /// <summary>
    /// Yaw is in degrees, and heights are left out because props stand on the camp's ground. The
    /// bunting sits at the origin unturned, since its four points are already camp coordinates.
    /// </summary>
    private static readonly (Prop Prop, float X, float Z, float Yaw)[] Props =
    [
        (CampProps.Hearth(), Hearth.X, Hearth.Z, 0),
        (CampProps.LogSeat(Palette.Red), 9.7f, 16.9f, 110), (CampProps.LogSeat(), 12.3f, 18.5f, 5),
        (CampProps.LogSeat(Palette.Teal), 14.4f, 16.6f, 75),
        (CampProps.Tent(Palette.Rust), 7.5f, 22, 150), (CampProps.Tent(Palette.Teal), 16.5f, 23, 200),
        (CampProps.Workshop(), 21.5f, 15.5f, 225), (CampProps.WashingLine(), 12, 26, 175), (CampProps.Garden(), 24, 22, 20),
        (Lineside.Barrels(2), 25.5f, 12.5f, 0), (Outposts.LogPile(4), 0, 25, 30), (Outposts.Cabin(), 13, 33, 180),
        (CampProps.Bunting(new(6, 0, 18.5f), new(8.5f, 0, 9), new(17, 0, 9), new(18.5f, 0, 18.5f)), 0, 0, 0),
        (FarmProps.WindPump(), 27, 29, 200), (Outposts.Lookout(), -10, 30, 15),
    ];

    /// <summary>The trodden earth, as overlapping discs.</summary>
    private static readonly (float X, float Z, float Radius)[] Yard =
        [(12, 16, 4.6f), (8.8f, 19, 2.6f), (15.5f, 19.5f, 2.6f), (19, 14, 3.4f), (13.2f, 11, 2.2f), (13, 8, 1.6f)];

    /// <summary>
    /// Has to stay below Props and Yard: static initialisers run in the order of the text, and
    /// BuildModel would find null arrays if it ran before them.
    /// </summary>
    private static readonly Mesh Model = BuildModel();

    public static Template Tile { get; } = TileLayout.Tile("Camp", Ground, tile =>
    {
        AddScenery(tile.Root.AddChild("Camp", new(0, TrainLayout.GroundLevel, 0)));

        // In the order in which the onboarding leads past them: from the middle car's steps to those of the front car.
        Put(PickUps.Of("Wood"), (-0.5f, 10), (1.5f, 12.5f), (-5, 13), (3, 21), (-3, 19), (19.5f, 20));
        Put(PickUps.Of("Stone"), (4.5f, 10.5f), (6.8f, 12), (-8, 16), (-9.5f, 12), (23, 9), (29, 17));
        Put(Nodes.Pine, (3.5f, 16.5f), (-3, 16), (-7, 21), (-12, 18), (4, 29), (-3, 31), (21, 29), (31, 21), (30, 14), (22, 35));
        // The box must carry an InteractableObject somewhere beneath it, as the result of the
        // search is used without a null check.
        tile.Place(LootBoxes.Camp, 17.5f, 12.5f, yaw: 235).GetInChildren<InteractableObject>()!.KnownAs("camp-box");
        Put(Nodes.Boulder, (-12, 12), (33, 11), (-6, 26));
        Put(PickUps.BerryBush, (21, 25), (27.5f, 19.5f), (3.5f, 25.5f));

        // The two stretches leave x from -24 to 40 to the things set by hand above, which stand
        // between -12 and 33. Each count is asked for once per stretch, so 12 pines means 12 on
        // either side.
        foreach (var (from, to) in ((float, float)[])[(-90, -24), (40, 140)])
        {
            tile.Scatter(Nodes.Pine, 12, Presence.Always, from, to);
            tile.Scatter(Nodes.Boulder, 4, Presence.Always, from, to);
            tile.Scatter(Nodes.Coal, 2, Presence.Always, from, to);
            tile.Scatter(Nodes.DigSpot, 2, Presence.Always, from, to);
            tile.Scatter(PickUps.Deadfall, 2, Presence.Always, from, to);
            tile.Scatter(PickUps.Rubble, 2, Presence.Always, from, to);
            tile.Scatter(LootBoxes.Crate, 2, Presence.Always, from, to);
        }

        // Turns each thing by an angle taken from its x, so a row looks mixed yet comes out the
        // same every time: x 3 gives 141 degrees, x -5 gives -235.
        void Put(TileThing thing, params (float X, float Z)[] places)
        {
            foreach (var (x, z) in places)
                tile.Place(thing, x, z, yaw: 47 * x);
        }
    });

    private static Mesh BuildModel()
    {
        var m = new MeshBuilder(Kilometre);
        foreach (var (prop, x, z, yaw) in Props)
            m.Add(prop.Shape, new(x, 0, z), new(0, yaw, 0));

        // Set between the two loops, so that it is not yet in force while the props are added.
        m.Variation = 0;
        foreach (var (x, z, radius) in Yard)
            m.Cylinder(new(x, -0.1f, z), new(x, 0.02f, z), radius, Palette.Dirt, 11);

        return m.Build("Camp");
    }

    private static void AddScenery(SceneObject site)
    {
        site.Layer = GameLayers.Scenery;
        site.AddModel(Model);
        foreach (var (prop, x, z, yaw) in Props)
        {
            // The holder takes the prop's place and turn, so its blocks can keep the prop's own
            // coordinates and still match the shape in the mesh.
            var holder = site.AddChild("Prop", new(x, 0, z), Quaternion.FromYaw(yaw));
            foreach (var block in prop.Blocks)
            {
                holder.AddChild("Block", block.Centre, Quaternion.FromYaw(block.Yaw))
                    .Add(new BlockCollider { Size = block.Size, Material = Surfaces.Wood });
            }
        }

        site.AddChild("Flames", Hearth + Vector3.Up * 0.25f).Add(new ParticleEmitter { Effect = Puffs.Fire, PerSecond = 25 });
        // The with expression makes a changed copy and leaves the shared Puffs.Smoke as it was.
        var wisps = Puffs.Smoke with { StartSize = 0.12f, EndSize = 0.5f, Speed = 0.8f };
        site.AddChild("Smoke", Hearth + Vector3.Up * 1.3f).Add(new ParticleEmitter { Effect = wisps, PerSecond = 4 });
    }
}
