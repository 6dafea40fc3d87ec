/*
 * Draws a road parallel to the track and fills it with wrecks. Dress places the landmarks first,
 * then Jam crowds cars and barriers onto the road wherever Taken has room, and Surface lays
 * asphalt and paint beneath them. Swells, stray wrecks and steppe plants follow. The constants for
 * the road's middle, width and reach are shared by these steps, so lamps, wrecks and asphalt move
 * together when one is changed.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Props;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape.Biomes;

/// <summary>A road that comes out of the sand beside the line, choked with wrecks, under a broken flyover.</summary>
internal sealed class Highway : Biome
{
    /// <summary>
    /// The asphalt covers z from -20 to -10 and x from -132 to 132, tapering at both ends.
    /// </summary>
    private const float RoadMiddle = -15, RoadWidth = 10, RoadReach = 132, SlabLength = 3, FlyoverX = 84;

    private static readonly Colour[] Paints = [Red, Blue, Teal, Cream, Accent, Sage];

    public override Colour Soil(Vector2 point) =>
        Colour.Lerp(SteppeSoil(point), Concrete, 0.1f + 0.4f * Noise.Patches(point, 16, 51, 0.55f));

    public override void Dress(TilePlan plan)
    {
        var flyover = RoadProps.Flyover();
        plan.Place(flyover, FlyoverX, 0);
        plan.Taken.Take(new Clearing(FlyoverX - 6, FlyoverX + 6, -70, 70));
        plan.Place(RoadProps.FillingStation(), 22, -30);
        plan.Place(RoadProps.Billboard(), 46, 17, -120);
        plan.Place(RoadProps.Billboard(), -78, -25, -35);
        plan.Place(Wrecks.Bus(), 44, -14, 24);
        plan.Place(Wrecks.Tanker(), -36, -16, 165);
        // Nine lamps, from x = -110 to 114, stand at z = -21, one unit beyond the edge that is
        // farther from the track.
        for (float x = -110; x < 120; x += 28)
        {
            plan.Place(RoadProps.StreetLamp((int)x), x, RoadMiddle - RoadWidth / 2 - 1);
        }

        // Seeds count from 1, hence the -1; there is one car for each paint.
        var cars = Variants.Of(Paints.Length, seed => Wrecks.Car(seed, Paints[seed - 1]));
        // Jam has to run before the road itself is taken at the end of Dress, or IsFree would find
        // its points occupied.
        Jam(plan, cars, 48);
        Jam(plan, [RoadProps.Barrier(1)], 9);
        Surface(plan);
        plan.Undulate(8, 16);
        plan.Scatter(cars, 10, new(10, 36, 1, Strength), Detail.Large);
        plan.Scatter([Wrecks.Tyres(1), RoadProps.WarningSign(2), Lineside.Barrels(3)], 26, new(7, 26, 1, Strength), Detail.Small);
        Litter(plan);
        GrowSteppe(plan, 0.75f);

        // The tile's own trees and bushes must not grow out of the asphalt.
        plan.Taken.Take(new Clearing(-RoadReach, RoadReach, RoadMiddle - RoadWidth / 2, RoadMiddle + RoadWidth / 2));
    }

    private static void Jam(TilePlan plan, Prop[] props, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var prop = props[i % props.Length];
            var point = new Vector2(plan.Dice.Range(-120f, 120f), RoadMiddle + plan.Dice.Range(-3.6f, 3.6f));
            // A point that is not free is skipped, not drawn again, so count is an upper limit.
            if (plan.Taken.IsFree(point, prop.Radius))
            {
                // Wrecks on the half nearer the track are turned by 180 degrees, so the two
                // directions of traffic face opposite ways, each up to 35 degrees askew.
                plan.Place(prop, point.X, point.Y, (point.Y > RoadMiddle ? 180 : 0) + plan.Dice.Range(-35f, 35f));
            }
        }
    }

    /// <summary>Lays the asphalt, which narrows to nothing where the sand has buried its ends.</summary>
    private static void Surface(TilePlan plan)
    {
        const float Level = 0.02f, PaintLevel = 0.035f;
        plan.Pave(new(10 - RoadReach, RoadReach - 10, RoadMiddle - RoadWidth / 2 + 0.4f, RoadMiddle + RoadWidth / 2 - 0.4f));
        // Each cross-section is kept and used again as the start of the next slab. Section draws
        // random offsets, so a second call for the same x would give other points and tear the
        // surface.
        var behind = Section(-RoadReach);
        for (float x = -RoadReach; x < RoadReach; x += SlabLength)
        {
            var ahead = Section(x + SlabLength);
            var land = plan.Chunks.At(Detail.Land, new(x, RoadMiddle));
            for (int lane = 0; lane + 1 < ahead.Length; lane++)
            {
                float dust = 0.08f + 0.3f * Noise.Patches(new(x, ahead[lane].Z), 12, 53, 0.6f);
                land.Triangle(behind[lane], behind[lane + 1], ahead[lane + 1], Colour.Lerp(Asphalt, Sand, dust));
                // The second triangle varies its dust by a random factor, so the two halves of a
                // quad differ in shade.
                land.Triangle(behind[lane], ahead[lane + 1], ahead[lane], Colour.Lerp(Asphalt, Sand, dust * plan.Dice.Range(0.6f, 1.2f)));
            }

            // Paint stops short of |x| = 114, while the road keeps its full width up to 116, so no
            // line runs over the tapering ends. About one slab in eight is left bare.
            if (MathF.Abs(x) < RoadReach - 18 && plan.Dice.Chance(0.88f))
            {
                // The middle line covers 1.65 of each 3 and so is dashed; the edge lines fill the
                // slab and run on, 3.9 from the middle.
                Line(x, SlabLength * 0.55f, 0, Accent);
                Line(x, SlabLength, RoadWidth / 2 - 1.1f, Cream);
                Line(x, SlabLength, 1.1f - RoadWidth / 2, Cream);
            }

            behind = ahead;
        }

        Vector3[] Section(float x)
        {
            // Half the width is 5 up to |x| = 116, 2.5 at 124 and 0 at 132, where the four points
            // fall together.
            float half = RoadWidth / 2 * Scalar.SmoothStep(RoadReach, RoadReach - 16, MathF.Abs(x));
            // The offset is up to a tenth of the half width, so a full edge wanders between 4.5
            // and 5.5 and still holds the edge lines at 3.9.
            return Array.ConvertAll<float, Vector3>(
                [-1, -0.35f, 0.35f, 1], across => new(x, Level, RoadMiddle + half * (across + plan.Dice.Range(-0.1f, 0.1f))));
        }

        void Line(float x, float length, float offset, Colour colour) => plan.Chunks.At(Detail.Flat, new(x, RoadMiddle))
            .Polygon(Rings.Rectangle(new(x + length / 2, PaintLevel, RoadMiddle + offset), new(length, 0.2f)), colour.Shaded(0.9f));
    }
}
