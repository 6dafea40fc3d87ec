using Norvik.Content.Models;
using Norvik.Content.Tiles.Pieces;
using Ventra.Physics;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Places;

/// <summary>
/// The halt's goods yard, facing the track. The way in runs straight back from the line: over the fence, over the low wall, and
/// to the water tower, whose ladder starts too high to reach from the ground until the crate is pushed under it; up the ladder to
/// the prize on the tank, and down again by the tank's painted rim. The shed beside it has a pipe up to its store on the roof.
/// </summary>
public static class HaltBuilding
{
    // Low enough that letting go of its rim does no harm.
    public const float TankTop = 4.6f, FenceLine = 11, WallLine = 14;

    private const float TankBottom = TankTop - 2;

    /// <summary>The ladder's rungs start this high, out of reach from the ground.</summary>
    public const float FirstRung = 1.9f;

    public const float ShedRoof = 3.4f;

    /// <summary>Where the crate stands, and where the ladder is.</summary>
    public static readonly Vector3 CrateSpot = new(2.5f, 0, 17.5f), LadderFoot = new(6, 0, 20);

    private static readonly Colour Boards = Colour.Hex(0x9C7A52);
    private static readonly Colour Paint = Colour.Hex(0x6F8F5C);

    public static Structure Structure { get; } = new Structure("Halt", 3).Yard().Tower().Shed().Obstacles();

    extension(Structure site)
    {
        private Structure Yard()
        {
            site.Apron(new(-16, 6), new(16, 28), Dirt.Shaded(1.05f), Surfaces.Ground);

            // The platform's bench, with its back to the track.
            site.Solid(new(-6, 0.06f, 7.2f), new(-4, 0.48f, 7.6f), Boards, Surfaces.Wood).Solid(new(-6, 0.48f, 7.55f), new(-4, 1, 7.65f), Boards);
            site.Shape.Box(new(-5.8f, 0.25f, 7.4f), new(0.08f, 0.4f, 0.4f), Iron).Box(new(-4.2f, 0.25f, 7.4f), new(0.08f, 0.4f, 0.4f), Iron);
            site.Shape.Signboard(new(-5, 2.2f, 7.9f), "GOODS", 0.4f, Paint);
            // The posts take the board by its edges.
            site.Shape.Beam(new(-5.93f, 0, 7.9f), new(-5.93f, 2.45f, 7.9f), 0.1f, Iron).Beam(new(-4.07f, 0, 7.9f), new(-4.07f, 2.45f, 7.9f), 0.1f, Iron);
            return site;
        }

        private Structure Obstacles()
        {
            site.Fence(new(-16, 0.06f, FenceLine), new(16, 0.06f, FenceLine));
            return site.LowWall(new(-16, 0, WallLine), new(16, 1.25f, WallLine + 0.6f)).Crate(CrateSpot);
        }

        private Structure Tower()
        {
            var (min, max) = (new Vector3(4, TankBottom, 20), new Vector3(8, TankTop, 24));
            site.Solid(min, max, Boards, Surfaces.Wood);
            var m = site.Shape;
            for (float y = TankBottom + 0.3f; y < TankTop; y += 0.55f)
                m.Box(new(6, y, 22), new(4.06f, 0.08f, 4.06f), Iron);
            m.Box(new(6, TankTop + 0.02f, 22), new(4.1f, 0.04f, 4.1f), OldWood);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(4.2f, 20.2f), (7.8f, 20.2f), (4.2f, 23.8f), (7.8f, 23.8f)])
            {
                site.Solid(new(x - 0.15f, 0, z - 0.15f), new(x + 0.15f, TankBottom, z + 0.15f), Timber, Surfaces.Wood);
            }

            m.Beam(new(4.2f, 0.4f, 20.2f), new(7.8f, TankBottom - 0.2f, 20.2f), 0.08f, Timber)
                .Beam(new(7.8f, 0.4f, 23.8f), new(4.2f, TankBottom - 0.2f, 23.8f), 0.08f, Timber);
            m.Cylinder(new(7.8f, TankBottom + 0.4f, 22), new(9, TankBottom + 0.4f, 22), 0.09f, Iron)
                .Cylinder(new(9, TankBottom + 0.4f, 22), new(9, 1.2f, 22), 0.09f, Iron);
            return site
                .Ladder("Tower Ladder", LadderFoot, 180, TankTop, firstRung: FirstRung)
                .Ledge("Tank Rim Back", new(7.6f, TankTop, 24), new(4.4f, TankTop, 24));
        }

        // The pipe climbs to the roof, where the store is, and the painted rim at the front leads down again.
        private Structure Shed()
        {
            site.Brickwork(new(-14, 0, 20), new(-8, ShedRoof, 26), PaleRock)
                .Railing(Timber, new(-13.9f, ShedRoof, 25.9f), new(-8.1f, ShedRoof, 25.9f));
            site.Shape.Gate(new(-11, 0, 20), 1.4f, 1.35f, Teal);
            return site.Ladder("Shed Pipe", new(-9.2f, 0, 20), 180, ShedRoof, pipe: true)
                .Ledge("Shed Rim", new(-13.6f, ShedRoof, 20), new(-10.4f, ShedRoof, 20));
        }
    }
}
