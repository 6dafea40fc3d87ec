using Norvik.Content.Items;
using Norvik.Content.Landscape;
using Norvik.Content.Models;
using Norvik.Content.Models.Train;
using Norvik.Content.Tiles.Pieces;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Places;

/// <summary>
/// The first stop on the line: a platform with its station house, a water tower, fences and low walls, a crate, a bench, a low beam
/// and a culvert; and down the line the goods yard, whose climbing way leads to the prize (<see cref="HaltBuilding"/>).
/// </summary>
public static class Halt
{
    public const int Kilometre = 3;

    /// <summary>Of the platform, which runs along the track beside the steps of the cars.</summary>
    public const float PlatformTop = 0.06f;

    private const float HouseHeight = 3.2f, TankFloor = 6.5f;

    private static readonly Vector3 Origin = new(0, TrainLayout.GroundLevel, 0);
    private static readonly Vector3 TowerFoot = new(14, 0, 19);

    /// <summary>Where the goods yard's building stands, beyond the platform's end.</summary>
    private static readonly Vector3 GoodsYard = new(48, 0, 0);
    private static readonly Colour Paint = Colour.Hex(0xC9A66B);
    private static readonly Colour Brick = Colour.Hex(0xA5573A);

    /// <summary>On the goods shed's roof, for whoever climbs its pipe.</summary>
    private static readonly TileThing ShedStore = LootBoxes.Fixed(BoxLook.Crate, "Crate");

    public static Structure Structure { get; } = new Structure("Halt", 3).Platform().House().Tower().Yard();

    public static Template Tile { get; } = TileLayout.Tile("Halt", TileScenery.Steppe(3, new Clearing(-30, 68, -14, 32)), tile =>
    {
        Structure.AddTo(tile.Root, Origin);
        HaltBuilding.Structure.AddTo(tile.Root, Origin + GoodsYard);

        // A pine has come down over the line on the way in, so the first run out always meets an obstacle before the halt.
        tile.Place(Nodes.TrackLog, -110, 0, yaw: -7);
        tile.Place(LootBoxes.HaltStore, Origin + new Vector3(-6.5f, PlatformTop, 13.2f), yaw: 180);
        tile.Place(LootBoxes.HaltPrize, Origin + GoodsYard + new Vector3(6, HaltBuilding.TankTop, 22.6f), yaw: 180);
        tile.Place(ShedStore, Origin + GoodsYard + new Vector3(-12.4f, HaltBuilding.ShedRoof, 24.4f), yaw: 180);
        tile.Scatter(Nodes.Pine, 18, Presence.Common, -80, 80);
        tile.Scatter(Nodes.DeadTree, 6, Presence.Common, -80, 80);
        tile.Scatter(Nodes.Boulder, 10, Presence.Common, -80, 80);
        tile.Scatter(Nodes.Coal, 4, Presence.Common, -80, 80);
        tile.Scatter(PickUps.BerryBush, 6, Presence.Common, -60, 60);
        tile.Scatter(PickUps.Deadfall, 5, Presence.Common, -60, 60);
        tile.Scatter(PickUps.Rubble, 5, Presence.Common, -60, 60);
    });

    extension(Structure site)
    {
        private Structure Platform()
        {
            site.Apron(new(-22, 6), new(22, 14), Concrete, Surfaces.Ground);
            site.Shape.Box(new(0, PlatformTop + 0.01f, 6.2f), new(44, 0.02f, 0.25f), Accent.Shaded(0.9f));
            return site;
        }

        private Structure House()
        {
            site.Brickwork(new(-10, 0, 15), new(0, HouseHeight, 21), Brick)
                .Loft(new(-10, HouseHeight, 15), new(0, 5.6f, 21), Paint, Rust, ridgeAlongX: true);
            site.Shape.Gate(new(-5, 0, 15), 1.4f, 2.3f, Teal).ArchedWindow(new(-8, 1, 15)).ArchedWindow(new(-2, 1, 15))
                .Signboard(new(-5, 2.75f, 14.9f), "HALT", 0.5f, Teal);

            // The bench under the windows, and a crate that has been left on the platform.
            return site.Solid(new(-3, 0, 14), new(-1, 0.45f, 14.5f), Timber, Surfaces.Wood)
                .Solid(new(7, 0, 10), new(8.2f, 1.2f, 11.2f), Plank, Surfaces.Wood);
        }

        private Structure Tower()
        {
            const float Leg = 2.2f;
            foreach (var (x, z) in ((float, float)[])[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            {
                var foot = TowerFoot + new Vector3(x * Leg, 0, z * Leg);
                site.Solid(foot - new Vector3(0.15f, 0, 0.15f), foot + new Vector3(0.15f, TankFloor, 0.15f), Timber, Surfaces.Wood);
            }

            site.Shape.Beam(TowerFoot + new Vector3(-Leg, 0.3f, -Leg), TowerFoot + new Vector3(Leg, TankFloor - 0.3f, -Leg), 0.1f, Timber)
                .Beam(TowerFoot + new Vector3(Leg, 0.3f, Leg), TowerFoot + new Vector3(-Leg, TankFloor - 0.3f, Leg), 0.1f, Timber)
                .Cylinder(TowerFoot + new Vector3(0, TankFloor, 0), TowerFoot + new Vector3(0, TankFloor + 3.2f, 0), 2.6f, Rust, 16)
                .Cylinder(TowerFoot + new Vector3(0, TankFloor + 3.2f, 0), TowerFoot + new Vector3(0, TankFloor + 3.5f, 0), 2.75f, Steel, 16)
                .Cylinder(TowerFoot + new Vector3(-2.4f, TankFloor + 0.6f, 0), TowerFoot + new Vector3(-3.6f, TankFloor - 0.4f, 0), 0.16f, Iron);
            return site.Block(
                TowerFoot + new Vector3(-2.6f, TankFloor, -2.6f), TowerFoot + new Vector3(2.6f, TankFloor + 3.5f, 2.6f), Surfaces.Metal);
        }

        // Behind the house a fence closes the yard; low walls of the old goods shed stand beside the platform, and a bank beyond it.
        private Structure Yard()
        {
            return site.Railing(Timber, new(-18, 0, 24), new(20, 0, 24), new(20, 0, 14.5f))
                .Railing(Timber, new(-18, 0, 24), new(-18, 0, 15))
                .Solid(new(-20, 0, 15), new(-14, 0.9f, 15.5f), Rock, Surfaces.Tile)
                .Solid(new(-20, 0, 15.5f), new(-19.5f, 0.9f, 20), Rock, Surfaces.Tile)
                .Solid(new(-14.5f, 0, 17.5f), new(-12, 1.1f, 18), Rock, Surfaces.Tile)
                .LowBeam(new(17, PlatformTop, 11.3f))
                .Culvert(new(-25, 0, 18));
        }

        // A loading gauge over the platform's end, low enough that only a crouching player passes under it.
        private Structure LowBeam(Vector3 middle)
        {
            const float Under = 1.2f, Span = 1.8f;
            foreach (float side in (float[])[-1, 1])
            {
                var post = middle + new Vector3(0, 0, side * Span);
                site.Solid(post - new Vector3(0.12f, 0, 0.12f), post + new Vector3(0.12f, 1.6f, 0.12f), Steel, Surfaces.Metal);
            }

            return site.Solid(
                middle + new Vector3(-0.1f, Under, -Span), middle + new Vector3(0.1f, Under + 0.22f, Span), Accent, Surfaces.Metal);
        }

        // A bank with a drain through it, which is crawled.
        private Structure Culvert(Vector3 mouth)
        {
            const float Bore = 0.8f, Rise = 0.72f, Top = 1.5f, Length = 3;
            var (from, to) = (mouth.X - Length / 2, mouth.X + Length / 2);
            return site.Solid(new(from, 0, mouth.Z - 4), new(to, Top, mouth.Z - Bore / 2), Dirt, Surfaces.Ground)
                .Solid(new(from, 0, mouth.Z + Bore / 2), new(to, Top, mouth.Z + 4), Dirt, Surfaces.Ground)
                .Solid(new(from, Rise, mouth.Z - Bore / 2), new(to, Top, mouth.Z + Bore / 2), Concrete, Surfaces.Tile);
        }
    }
}
