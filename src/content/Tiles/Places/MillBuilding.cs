/*
 * Builds the mill once, as one shared structure of walls, drawn shapes and climbing pieces in its
 * own space. Each step of the chain adds to the site it is given and hands it on, from the yard
 * through the buildings to the route. The route's coordinates repeat those of the walls, so a wall
 * and the ledges on it must be moved together. The sails are a mesh of their own, hung on a child
 * object, so that they can spin while the tower stands still.
 */
using Norvik.Content.Models;
using Norvik.Content.Tiles.Pieces;
using Norvik.World.Machinery;
using Ventra.Physics;
using Ventra.Rendering;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Tiles.Places;

/// <summary>
/// The mill, facing the track. The way up runs from left to right: along the store's ledges and round two corners, over the cart
/// gate, up to the terrace, along the granary's wall at a run over the spikes, and up the pipe to the gallery under the sails.
/// </summary>
public static class MillBuilding
{
    public const float Terrace = 5.6f, Gallery = 9.6f;

    /// <summary>The gap over the spikes, between the house's terrace and the tower's, which the granary's wall is run along.</summary>
    public const float GapStart = 2.8f, GapEnd = 9.5f;

    public const float PipeX = 13.2f;

    /// <summary>
    /// Low, Middle and the terrace (3, 4.3, 5.6) rise by equal steps of 1.3. Pit is the top of the
    /// block under the spikes, 2.7 below the terrace.
    /// </summary>
    private const float Low = 3, Middle = 4.3f, Pit = 2.9f;

    private static readonly Colour Brick = Colour.Hex(0xB0623F);
    private static readonly Colour Limewash = Colour.Hex(0xC4B08C);
    private static readonly Colour Slate = Colour.Hex(0x7D8A8C);
    private static readonly Mesh Sails = BuildSails();

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the colours and Sails;
    /// placed above them, it would have Tower hang up a null mesh.
    /// </summary>
    public static Structure Structure { get; } = new Structure("Mill", 7).Yard().Store().House().Granary().Tower().Route();

    extension(Structure site)
    {
        private Structure Yard()
        {
            site.Apron(new(-15, 9), new(19, 30), Dirt.Shaded(1.1f), Surfaces.Ground);
            site.Sacks(new(0.4f, 0.06f, 19.6f), 5).Sacks(new(6.5f, 0.06f, 17.8f), 6).Sacks(new(-4.8f, Terrace, 22.3f), 3);
            site.Shape.Cylinder(new(2.9f, 0.8f, 17.5f), new(2.9f, 0.86f, 17.8f), 0.8f, PaleRock, sides: 12)
                .Cylinder(new(2.9f, 0.79f, 17.48f), new(2.9f, 0.85f, 17.7f), 0.14f, Iron);
            return site;
        }

        private Structure Store()
        {
            site.Brickwork(new(-13, 0, 15), new(-6, 4.6f, 24), Slate)
                .Loft(new(-13, 4.6f, 15), new(-6, 8, 24), Teal, Rust, ridgeAlongX: false);
            site.Shape.ArchedWindow(new(-9.5f, 5.3f, 14.95f), 0.9f, 1.3f).Gate(new(-11.3f, 0, 15), 1.4f, 2.2f, Teal)
                .ArchedWindow(new(-7.8f, 1, 15), 1, 1.2f);
            site.Shape.ArchedWindow(new(-13, 1.4f, 17.5f), yaw: 90).ArchedWindow(new(-13, 1.4f, 21.5f), yaw: 90);
            return site;
        }

        // The cart gate lies deep in the front, so the climber crosses it with nothing under the feet.
        private Structure House()
        {
            // The two lower blocks leave x -1.6 to 1.4 open back to z 20.5, while the upper one
            // spans the whole front and carries the Lintel ledge across. The front railing breaks
            // off between 1.4 and 3.9, where the climber comes up over the Terrace Rim.
            site.Brickwork(new(-6, 0, 18), new(-1.6f, 3.9f, 23), Brick).Brickwork(new(1.4f, 0, 18), new(4, 3.9f, 23), Brick)
                .Solid(new(-1.6f, 0, 20.5f), new(1.4f, 3.9f, 23), Brick.Shaded(0.8f))
                .Brickwork(new(-6, 3.9f, 18), new(4, Terrace, 23), Brick)
                .Railing(Timber, new(-5.9f, Terrace, 18.1f), new(1.4f, Terrace, 18.1f))
                .Railing(Timber, new(3.9f, Terrace, 18.1f), new(3.9f, Terrace, 20.4f));
            site.Shape.Gate(new(-0.1f, 0, 20.5f), 2.4f, 3.2f, Teal).ArchedWindow(new(-3.8f, 0.9f, 18), 1, 1.3f);
            return site;
        }

        private Structure Granary()
        {
            // The front wall at z 23 is the one that is run along. The low block before it fills x
            // 4 to 9.5, between house and tower, so the gap to cross is 5.5 wide.
            site.Brickwork(new(-6, 0, 23), new(9.5f, 9, 29), Limewash)
                .Loft(new(-6, 9, 23), new(9.5f, 12.2f, 29), Red, Steel, ridgeAlongX: true)
                .Brickwork(new(4, 0, 19), new(9.5f, Pit, 23), Limewash).SpikeBed(new(4.3f, Pit, 20.8f), new(9.2f, Pit, 22.9f));
            site.Shape.Signboard(new(5, 7.8f, 23), "GRAIN", 0.7f, Red).Gate(new(-2.6f, Terrace, 23), 1.4f, 2.2f, Red)
                .ArchedWindow(new(0.2f, 6.6f, 23)).ArchedWindow(new(5.6f, 1, 19), 0.9f, 1.2f).ArchedWindow(new(7.9f, 1, 19), 0.9f, 1.2f);
            return site;
        }

        private Structure Tower()
        {
            var foot = new Vector3(14.4f, Gallery, 24.8f);
            // Railings are left out where the route needs a way through: on the terrace's left
            // side behind z 20.4, where the wall run lands, at the front from x 13.8 to 16.2, over
            // the Tower Rim, and along the gallery's front, where the pipe arrives.
            site.Brickwork(new(9.5f, 0, 17), new(17, Terrace, 29), Brick).Brickwork(new(11.5f, Terrace, 20), new(17, Gallery, 28), Brick)
                .Railing(Timber, new(9.6f, Terrace, 20.4f), new(9.6f, Terrace, 17.1f), new(13.8f, Terrace, 17.1f))
                .Railing(Timber, new(16.2f, Terrace, 17.1f), new(16.9f, Terrace, 17.1f), new(16.9f, Terrace, 19.9f))
                .Railing(Timber, new(9.6f, Terrace, 28.9f), new(11.5f, Terrace, 28.9f), new(11.5f, Terrace, 28))
                .Railing(Timber, new(11.6f, Gallery, 20.1f), new(11.6f, Gallery, 27.9f), new(16.9f, Gallery, 27.9f),
                new(16.9f, Gallery, 20.1f))
                .Block(foot - new Vector3(1.8f, 0, 1.8f), foot + new Vector3(1.8f, 8, 1.8f), Surfaces.Wood)
                .With(parent => parent.AddChild("Hub", foot + new Vector3(0, 8.3f, -2.5f)).AddModel(Sails).Object.Add<Spinner>());
            site.Shape.Gate(new(11.9f, 0, 17), 2, 2.9f, Red).ArchedWindow(new(15, 1.1f, 17)).ArchedWindow(new(11.9f, 3.7f, 17), 0.9f, 1.1f)
                .ArchedWindow(new(14.3f, 6.6f, 20)).ArchedWindow(new(17, 2, 21), yaw: -90).ArchedWindow(new(17, 2, 25), yaw: -90);
            // From here to the end of the method, shapes are placed relative to the foot, so
            // anything given in the building's coordinates must be drawn above this line.
            using var _ = site.Shape.At(foot);
            site.Shape.Lathe(
                default,
                [new(2.2f, 0), new(2.15f, 0.5f), new(1.85f, 3.6f), new(1.83f, 3.9f), new(1.5f, 7.3f), new(1.85f, 7.4f), new(1.75f, 8.5f),
                new(1.1f, 9.5f), new(0, 10.1f)],
                [Rock, Cream, Red, Cream, Bark, Teal],
                turn: new(0, 22.5f, 0));
            site.Shape.Cylinder(new(0, 8.3f, 0), new(0, 8.3f, -2.7f), 0.2f, Iron)
                .Box(new(0, 1.2f, -1.7f), new(1.5f, 2.4f, 0.8f), Cream).Gate(new(0, 0, -2.1f), 0.9f, 2, Teal)
                .ArchedWindow(new(0, 4.6f, -1.64f), 0.6f, 0.9f);
            return site;
        }

        private Structure Route()
        {
            // At the inner corner (-6, 18) both ledges stop short by this gap. Elsewhere ledges
            // overlap in x to allow a climb to the next height: House Low and Lintel share -4.2 to
            // -3, Lintel and Terrace Rim 1.7 to 3.4. Each ledge's points run from left to right
            // for someone facing its wall.
            const float Gap = Ledges.InnerCornerGap;
            site.Shape.Arrow(new(-9.8f, 3.55f, 15), 0).Arrow(new(-3.7f, 3.52f, 18), 90).Arrow(new(0, 4.85f, 18));
            return site
                .Ledge("Store Left", new(-12.4f, Low, 15), new(-10.4f, Low, 15))
                .Ledge("Store Right", new(-9.2f, Low, 15), new(-6, Low, 15))
                .Ledge("Store Side", new(-6, Low, 15), new(-6, Low, 18 - Gap))
                .Ledge("House Low", new(-6 + Gap, Low, 18), new(-3, Low, 18))
                .Ledge("Lintel", new(-4.2f, Middle, 18), new(3.4f, Middle, 18))
                .Ledge("Terrace Rim", new(1.7f, Terrace, 18), new(3.5f, Terrace, 18))
                .Ledge("Gallery Rim", new(15, Gallery, 20), new(16.6f, Gallery, 20))
                .Ledge("Tower Rim", new(14.1f, Terrace, 17), new(15.9f, Terrace, 17))
                .Ledge("Tower Sill", new(14.1f, Middle, 17), new(15.9f, Middle, 17))
                .WallRunStripe("Granary Run", new(GapStart, Terrace, 23), new(GapEnd, Terrace, 23), wallOnRight: false)
                .WallRunStripe("Granary Run Back", new(11.2f, Terrace, 23), new(GapStart + 1, Terrace, 23), wallOnRight: true, arrows: false)
                .Ladder("Tower Pipe", new(PipeX, Terrace, 20), 180, Gallery - Terrace, pipe: true);
        }

        private Structure Sacks(Vector3 place, int count)
        {
            var m = site.Shape;
            for (int i = 0; i < count; i++)
            {
                // Three sacks make a layer: number 4 falls in layer 1, middle place, so it lies
                // 0.2 to the side and 0.47 up.
                int layer = i / 3;
                m.Lump(place + new Vector3((i % 3 - 1) * 0.5f + layer * 0.2f, 0.17f + layer * 0.3f, m.Stray(0.08f)),
                    new(0.3f, 0.2f, 0.45f), Canvas, 0.08f);
            }

            return site.Block(place - new Vector3(0.7f, 0, 0.4f), place + new Vector3(0.7f, 0.3f, 0.4f), Surfaces.Ground);
        }
    }

    private static Mesh BuildSails()
    {
        const float Reach = 5.6f, Width = 1.3f;
        var m = new MeshBuilder(3).Ball(default, new(0.4f), Red);
        for (int sail = 0; sail < 4; sail++)
        {
            // The turn ends with each pass, so the angles 0, 90, 180 and 270 do not add up.
            using var _ = m.At(default, new(0, 0, 90 * sail));
            m.Beam(default, new(0, Reach, 0), 0.17f, Timber).Beam(new(Width, 1.2f, 0), new(Width, Reach, 0), 0.07f, Timber);
            // The ninth slat falls exactly on Reach (1.2 + 8 × 0.55 = 5.6); the extra 0.01 keeps
            // rounding from dropping it.
            for (float y = 1.2f; y < Reach + 0.01f; y += 0.55f)
                m.Beam(new(-0.25f, y, 0), new(Width, y, 0), 0.06f, Plank);

            // The third sail's outer corner is cut down to 3.2, and each sail's inner edge is 0.2
            // shorter than the last, from 5.6 to 5.
            float torn = sail == 2 ? 3.2f : Reach;
            m.Sheet([new(0, 1.2f, 0.05f), new(0, Reach - sail * 0.2f, 0.05f), new(Width, torn, 0.05f), new(Width, 1.2f, 0.05f)], Cream);
        }

        return m.Build("Sails");
    }
}
