/*
 * Builds the depot as one Structure, along with the climbing way over it. Each private step draws
 * into the site's shape, adds solid parts or objects, and returns the same site, so the steps
 * chain in the initialiser of the Structure property. Coordinates are the building's own, with the
 * front towards low z and height 0 at the ground. The steps share no variables but meet at the
 * same numbers: Route's ledges lie on walls that Office, Shed, BoilerHouse and WaterTank put up,
 * and the railings leave gaps where a climber comes over an edge. Move a wall and its ledge, gap
 * and arrow must move too.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Props;
using Norvik.Content.Tiles.Pieces;
using Norvik.World.Machinery;
using Ventra.Physics;
using Ventra.Rendering;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Places;

/// <summary>
/// The depot, facing the track. The way up runs from left to right: up onto the dock, from the dock along the office with a leap, round its corner,
/// backwards over the alley, across the engine shed on the crane's girder, along the back wall at a run over the boiler pit's spikes, and
/// up to the water tank.
/// </summary>
public static class DepotBuilding
{
    public const float Dock = 1.45f, Roof = 6.5f, TankDeck = 9.3f;

    /// <summary>The boiler pit, between the engine shed's roof and the boiler house's, which the back wall is run along.</summary>
    public const float PitStart = 13, PitEnd = 18.5f;

    /// <summary>
    /// High is the height of the ledges round the alley, 1.3 below Roof. Pit is the top of the low
    /// boiler house, 3.6 below the roofs on either side of it.
    /// </summary>
    private const float High = 5.2f, ShedRoof = 4.4f, Pit = 2.9f;
    private const float GirderTop = 9.2f, CraneBeam = 11.6f, CraneZ = 19;

    private static readonly Colour Brick = Colour.Hex(0x96503C);
    private static readonly Colour PaleBrick = Colour.Hex(0xA08A74);

    private static readonly Mesh Girder = BuildGirder();

    /// <summary>
    /// Must stay below Brick and PaleBrick, which the steps read while this initialiser runs; above
    /// them the colours would still be default values.
    /// </summary>
    public static Structure Structure { get; } =
        new Structure("Depot", 15).Yard().Office().Shed().Crane().BoilerHouse().WaterTank().Route();

    /// <summary>
    /// The origin is the middle of the bar's top, so the hoist's height is the height of the hold.
    /// </summary>
    private static Mesh BuildGirder()
    {
        // From the bar's top up to the crane's beam, 2.4. The trolley's box is centred at 1.95 and
        // 0.6 high, so it ends at 2.25, which is 11.45 in the building and right up against the
        // beam.
        const float Rise = CraneBeam - GirderTop;
        var m = new MeshBuilder().Box(new(0, -0.1f, -0.03f), new(2.7f, 0.2f, 0.24f), ClimbPaint)
            .BevelBox(new(0, Rise - 0.45f, 0), new(1.3f, 0.6f, 0.8f), 0.08f, Red)
            .Cylinder(new(0, 1, 0), new(0, Rise - 0.5f, 0), 0.04f, Iron, sides: 4).Ball(new(0, 1, 0), new(0.16f, 0.2f, 0.1f), Red);
        // One sling is drawn from the bar's end to the hook, and the mirror gives the other.
        return m.MirrorX(() => m.Cylinder(new(1.25f, 0, 0), new(0, 1, 0), 0.03f, Iron, sides: 4)).Build("Girder");
    }

    extension(Structure site)
    {
        private Structure Yard()
        {
            var m = site.Shape;
            site.Apron(new(-23, 9), new(28, 31), Concrete.Shaded(0.85f), Surfaces.Tile);
            // The tracks' middles are those of the shed's two gates, and the rails, 7.6 long about
            // z 13.2, end at 17 on the gates' wall.
            foreach (float bay in (float[])[-0.5f, 4.5f])
            {
                for (float z = 9.6f; z < 17; z += 0.8f)
                    m.Box(new(bay, 0.07f, z), new(2.4f, 0.08f, 0.28f), Bark);
                m.Box(new(bay - 0.8f, 0.14f, 13.2f), new(0.1f, 0.12f, 7.6f), Steel)
                    .Box(new(bay + 0.8f, 0.14f, 13.2f), new(0.1f, 0.12f, 7.6f), Steel);
            }

            m.Add(Lineside.Barrels(2).Shape, new(9, 0.06f, 14.6f)).Add(Lineside.SpareSleepers(4).Shape, new(16, 0.06f, 14.5f));
            m.Lump(new(25.5f, 0, 13.4f), new(1.8f, 0.9f, 1.5f), Coal, fine: true);
            // These boxes stand round the barrels and the coal heap, whose shapes went straight
            // into the mesh; move each pair together.
            return site.Block(new(8.3f, 0, 13.9f), new(9.7f, 0.95f, 15.3f)).Block(new(24.6f, 0, 12.6f), new(26.4f, 0.7f, 14.2f));
        }

        private Structure Office()
        {
            // The dock's stone front and the plank floor of the alley share the height Dock, so
            // one walks level from one to the other. LowEdge marks only the front 0.4 of the dock
            // as the part to pull up onto.
            site.Brickwork(new(-21, 0, 16), new(-12, 7.6f, 24), PaleBrick)
                .Loft(new(-21, 7.6f, 16), new(-12, 11.2f, 24), Blue, Steel, ridgeAlongX: false)
                .Brickwork(new(-21, 0, 13), new(-8.4f, Dock, 16), Rock, Plank).LowEdge(new(-21, 0, 13), new(-8.4f, Dock, 13.4f))
                .Solid(new(-12, 0, 16), new(-8.4f, Dock, 24), Plank.Shaded(0.9f), Surfaces.Wood);
            // The gate stands at Dock because it opens onto the dock. The clock is layered towards
            // the viewer: the cream dial reaches 0.04 further out than the wider iron disc, which
            // leaves a rim, and the hands lie just before it.
            site.Shape.Gate(new(-18, Dock, 16), 1.5f, 2.2f, Blue).ArchedWindow(new(-14, 2.3f, 16))
                .ArchedWindow(new(-19, 5.4f, 16), 1, 1.4f).ArchedWindow(new(-16.5f, 5.7f, 16), 1, 1.1f)
                .ArchedWindow(new(-14, 5.7f, 16), 1, 1.1f)
                .ArchedWindow(new(-21, 4.6f, 18.3f), yaw: 90).ArchedWindow(new(-21, 4.6f, 21.7f), yaw: 90)
                .Cylinder(new(-16.5f, 9.2f, 16), new(-16.5f, 9.2f, 15.9f), 0.85f, Iron, sides: 14)
                .Cylinder(new(-16.5f, 9.2f, 16), new(-16.5f, 9.2f, 15.86f), 0.72f, Cream, sides: 14)
                .Beam(new(-16.5f, 9.2f, 15.85f), new(-16.5f, 9.8f, 15.85f), 0.07f, Iron)
                .Beam(new(-16.5f, 9.2f, 15.85f), new(-16.15f, 8.98f, 15.85f), 0.08f, Iron);
            return site;
        }

        private Structure Shed()
        {
            // Two wings at Roof flank a middle 2.1 lower, which leaves a gap of 10 from x -3 to 7
            // for the girder to cross. The left wing's railing is open from z 17.4 to 20.2, where
            // the Alley Rim ledge comes up. The taller block behind gives the wall at z 24 that
            // the pit run follows.
            site.Brickwork(new(-8.4f, 0, 16), new(-3, Roof, 24), Brick, Concrete)
                .Brickwork(new(7, 0, 16), new(13, Roof, 24), Brick, Concrete)
                .Brickwork(new(-3, 0, 17), new(7, ShedRoof, 24), PaleBrick, Steel)
                .Brickwork(new(-8.4f, 0, 24), new(18.5f, 9.6f, 30), Brick)
                .Loft(new(-8.4f, 9.6f, 24), new(18.5f, 12.6f, 30), Steel, Teal, ridgeAlongX: true)
                .Railing(Iron, new(-8.3f, Roof, 17.4f), new(-8.3f, Roof, 16.1f), new(-3.1f, Roof, 16.1f))
                .Railing(Iron, new(-8.3f, Roof, 20.2f), new(-8.3f, Roof, 23.9f))
                .Railing(Iron, new(7.1f, Roof, 16.1f), new(12.9f, Roof, 16.1f), new(12.9f, Roof, 21.2f))
                .Railing(Iron, new(-2.9f, ShedRoof, 17.1f), new(6.9f, ShedRoof, 17.1f))
                .SpikeBed(new(0, ShedRoof, 17.8f), new(4, ShedRoof, 19.6f));
            site.Shape.Gate(new(-0.5f, 0, 17), 3.4f, 3.7f, Teal).Gate(new(4.5f, 0, 17), 3.4f, 3.7f, Teal)
                .Signboard(new(2, 7.7f, 24), "DEPOT", 1.4f, Teal);
            // The middles of the two wings.
            foreach (float x in (float[])[-5.7f, 10])
                site.Shape.ArchedWindow(new(x, 1.4f, 16), 1.5f, 2).ArchedWindow(new(x, 4.2f, 16), 1.5f, 1.4f);
            return site;
        }

        private Structure Crane()
        {
            var m = site.Shape;
            foreach (float x in (float[])[-6.9f, 11.2f])
            {
                foreach (float z in (float[])[16.6f, 21.2f])
                {
                    m.Beam(new(x, Roof, z), new(x, CraneBeam, CraneZ), 0.22f, Red);
                    // Only the lowest metre of each leg gets a block, as the legs lean away from
                    // it towards the beam.
                    site.Block(new(x - 0.12f, Roof, z - 0.2f), new(x + 0.12f, Roof + 1, z + 0.2f), Surfaces.Metal);
                }

                // The crossbar's ends are worked out to meet the leaning legs: at 9.6 a leg has
                // gone about 0.61 of its way to the beam, which puts the pair at z 18.06 and
                // 19.86.
                m.Beam(new(x, 9.6f, 18), new(x, 9.6f, 19.9f), 0.14f, Red);
            }

            m.Beam(new(-7.4f, CraneBeam, CraneZ), new(11.7f, CraneBeam, CraneZ), 0.34f, 0.26f, Iron);
            m.Beam(new(-6.9f, CraneBeam + 1, CraneZ), new(11.2f, CraneBeam + 1, CraneZ), 0.16f, Red);
            // Eighteen struts of 1.005 fill the 18.1 between the frames. The remainders swap the
            // ends, so strut 0 falls from the upper bar to the lower, strut 1 rises again, and
            // each starts where the last one ended.
            for (int strut = 0; strut < 18; strut++)
            {
                float x = -6.9f + strut * 1.005f;
                m.Beam(new(x, CraneBeam + (strut + 1) % 2, CraneZ), new(x + 1.005f, CraneBeam + strut % 2, CraneZ), 0.1f, Red);
            }

            return site.With(parent =>
            {
                var hoist = parent.AddChild("Hoist", new(-4.9f, GirderTop, CraneZ));
                hoist.AddModel(Girder);
                // Carries the girder from x -4.9 to 8.9. With 1.35 of bar to each side, it hangs
                // wholly over a wing's roof at both ends.
                hoist.Add(new Shuttle { travel = new(13.8f, 0, 0), travelSeconds = 6, restSeconds = 3 });
                // The hold is added to the hoist itself, in its coordinates, so that it travels
                // with the girder.
                Ledges.AddHold(hoist, "Girder Edge", new(-1.3f, 0, 0), new(1.3f, 0, 0));
            });
        }

        private Structure BoilerHouse()
        {
            // The spikes lie at the foot of the back wall, under the run. The left railing stops
            // at z 21.2 to leave the landing by that wall open, and the front one is open from x
            // 19.4 to 21.8 for the Boiler Rim ledge.
            site.Brickwork(new(PitStart, 0, 19), new(PitEnd, Pit, 24), PaleBrick, Steel).SpikeBed(new(13.3f, Pit, 21.8f), new(18.2f, Pit, 23.9f))
                .Brickwork(new(18.5f, 0, 16), new(27, Roof, 30), Brick, Concrete)
                .Railing(Iron, new(18.6f, Roof, 21.2f), new(18.6f, Roof, 16.1f), new(19.4f, Roof, 16.1f))
                .Railing(Iron, new(21.8f, Roof, 16.1f), new(26.9f, Roof, 16.1f), new(26.9f, Roof, 29.9f), new(18.6f, Roof, 29.9f))
                .Block(new(19, Roof, 27.4f), new(21, 19, 29.4f));
            // The chimney's profile is pairs of radius and height, with one colour for each band
            // between two points: seven points, six colours.
            site.Shape.Gate(new(15.75f, 0, 19), 2, 2.3f, Red).ArchedWindow(new(20.6f, 1.2f, 16), 1.5f, 2)
                .ArchedWindow(new(24.4f, 1.2f, 16), 1.5f, 2).ArchedWindow(new(24.4f, 4.2f, 16), 1.5f, 1.4f)
                .Lathe(
                    new(20, Roof, 28.4f),
                    [new(1.2f, 0), new(0.85f, 10), new(0.84f, 10.8f), new(0.8f, 12), new(1, 12.3f), new(1, 12.8f), new(0, 12.8f)],
                    [Brick, Cream, Brick, PaleRock, PaleRock, Coal]);
            return site;
        }

        // The deck juts out on legs, so the last pull-up is from a free hang.
        private Structure WaterTank()
        {
            // The railing is one line round the deck that starts and ends at the front, leaving x
            // 22.4 to 25.2 open for the Tank Rim ledge.
            site.Solid(new(21.4f, TankDeck - 0.3f, 19.5f), new(26.8f, TankDeck, 27), Plank, Surfaces.Wood)
                .Railing(Iron, new(22.4f, TankDeck, 19.6f), new(21.5f, TankDeck, 19.6f), new(21.5f, TankDeck, 26.9f),
                new(26.7f, TankDeck, 26.9f),
                    new(26.7f, TankDeck, 19.6f), new(25.2f, TankDeck, 19.6f))
                .Block(new(22.3f, TankDeck, 23), new(25.9f, TankDeck + 4, 26.6f), Surfaces.Metal);
            // Each leg runs from the roof to the underside of the deck, which is 0.3 thick.
            foreach (var (x, z) in ((float, float)[])[(21.6f, 19.9f), (26.3f, 19.9f), (21.6f, 26.5f), (26.3f, 26.5f)])
                site.Solid(new(x, Roof, z), new(x + 0.3f, TankDeck - 0.3f, z + 0.3f), Iron, Surfaces.Metal);
            site.Shape.Lathe(
                new(24.1f, TankDeck, 24.8f),
                [new(2, 0), new(2, 0.9f), new(2, 1.1f), new(2, 2.5f), new(2, 2.7f), new(2, 3.6f), new(2.25f, 3.6f), new(0, 5)],
                [Teal, Iron, Teal, Iron, Teal, Iron, Rust],
                sides: 12);
            return site;
        }

        private Structure Route()
        {
            // The first arrow's 28 degrees is the slope of the leap from Office Low to Office
            // High: 1.8 along and 0.95 up.
            site.Shape.Arrow(new(-15.7f, 4.5f, 16), 28).Arrow(new(-8.4f, 5.75f, 18.8f), 90, yaw: 90).Arrow(new(20.6f, 3.7f, 16), -90);
            // Ledge ends keep one order: towards higher x on front walls, higher z on walls that
            // face right, lower z on those that face left. The boiler house's front has holds 1.1
            // apart, at 4.3, 5.4 and 6.5. The two stripes share a line but start at opposite ends,
            // so the wall changes side; their trigger volumes span x 12.2 to 15 and 16.5 to 19.3
            // and do not overlap.
            return site
                .Ledge("Office Low", new(-19.5f, 4.25f, 16), new(-16.5f, 4.25f, 16), leapOff: true)
                .Ledge("Office High", new(-14.7f, High, 16), new(-12, High, 16))
                .Ledge("Alley Near", new(-12, High, 16), new(-12, High, 19.2f))
                .Ledge("Alley Far", new(-8.4f, High, 19.6f), new(-8.4f, High, 18))
                .Ledge("Alley Rim", new(-8.4f, Roof, 19.8f), new(-8.4f, Roof, 17.8f))
                .Ledge("Shed Rim", new(-3, Roof, 21.6f), new(-3, Roof, 23.4f))
                .Ledge("Tank Rim", new(22.7f, TankDeck, 19.5f), new(24.9f, TankDeck, 19.5f))
                .Ledge("Boiler Rim", new(19.7f, Roof, 16), new(21.5f, Roof, 16))
                .Ledge("Boiler Upper Sill", new(19.7f, 5.4f, 16), new(21.5f, 5.4f, 16))
                .Ledge("Boiler Lower Sill", new(19.7f, 4.3f, 16), new(21.5f, 4.3f, 16))
                .WallRunStripe("Pit Run", new(PitStart, Roof, 24), new(PitEnd, Roof, 24), wallOnRight: false)
                .WallRunStripe("Pit Run Back", new(PitEnd, Roof, 24), new(PitStart, Roof, 24), wallOnRight: true, arrows: false);
        }
    }
}
