/*
 * Builds a salt pan round one function, Depth, which is positive on the lake bed and negative on
 * land. Soil colours the ground by it, Dress sorts boats, reeds and grass with it, and Crack draws
 * only where it is high enough. A change to Depth therefore moves colours, plants and cracks
 * together, but not the landmarks, whose positions are fixed numbers.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape.Biomes;

/// <summary>A white pan of cracked salt, with stranded boats, a lighthouse and the bones of something huge.</summary>
internal sealed class DryLake : Biome
{
    private const float PlateSize = 2.8f, CrackWidth = 0.045f, CrackReach = 28;

    private static readonly Colour Mud = Colour.Lerp(Concrete, Dirt, 0.3f);

    public override Colour Soil(Vector2 point)
    {
        var salt = Colour.Lerp(Salt.Shaded(0.97f), Colour.Lerp(Salt, Glass, 0.25f).Shaded(0.95f), Noise.Patches(point, 22, 61, 0.6f));
        // Mud replaces steppe between depths -0.14 and -0.02, and salt replaces mud between 0 and
        // 0.14. At -0.01 the ground is pure mud, at 0.07 half mud and half salt.
        var shore = Colour.Lerp(SteppeSoil(point), Mud, Scalar.SmoothStep(-0.14f, -0.02f, Depth(point)));
        return Colour.Lerp(shore, salt, Scalar.SmoothStep(0, 0.14f, Depth(point)));
    }

    public override void Dress(TilePlan plan)
    {
        plan.Place(LakeProps.Steamer(), 52, 23, 130);
        plan.Place(LakeProps.GreatBones(), 36, -22, 215);
        plan.Place(LakeProps.Lighthouse(), 108, -30, -60);
        plan.Place(LakeProps.Jetty(), -70, -30, 8);
        plan.Place(LakeProps.Jetty(), -30, 36, 175);
        plan.Place(LakeProps.GreatBones(), -92, 19, 20, scale: 0.7f);
        Crack(plan);

        // With a Favour of 1 or 0, Belt.Draw redraws until a point fits, but takes the 41st
        // whatever it is, so a few things can land outside their zone.
        var bed = new Belt(8, 45, 1, point => Depth(point) > 0.1f ? 1 : 0);
        var shore = new Belt(4, TilePlan.Edge, 1, point => Depth(point) is > -0.16f and < 0.03f ? 1 : 0);
        plan.Scatter(
            [LakeProps.RowingBoat(1, Teal), LakeProps.RowingBoat(2, Red), LakeProps.Buoy(3), LakeProps.Buoy(4)], 24, bed, Detail.Large);
        plan.Scatter(Slabs(PaleRock), 16, bed, Detail.Small, 0.4f, 0.9f);
        plan.Scatter(Bushes(Grass, Sage), 70, shore, Detail.Small, 0.8f, 1.6f);
        Litter(plan);
        plan.Strew(Variants.Of(4, Plants.Reeds), 520, shore, 8);
        plan.Strew(Pebbles(PaleRock, Salt), 800, Verge, 4, 2);
        // Has no Favour, so this grass lines the track even across the salt.
        plan.Strew(Tufts(DryGrass, Straw), 500, new(3.4f, 6.5f), 5);
        plan.Strew(Tufts(DryGrass, Straw), 700, Verge with { Favour = point => Depth(point) < 0 ? 1 : 0 }, 6);
    }

    /// <summary>1 in the middle of the lake, 0 along its shore and negative on land.</summary>
    private static float Depth(Vector2 point) => 1 - (point / new Vector2(138, 56)).Length() - 0.14f * Noise.At(point, 25, 63);

    /// <summary>Draws the walls of a warped honeycomb over the lake bed.</summary>
    private static void Crack(TilePlan plan)
    {
        // A column is half a plate wide, hence the factor 2; the rows come to 28 / 2.8 = 10 on
        // each side of the track.
        int columns = (int)(TileScenery.HalfLength / PlateSize * 2), rows = (int)(CrackReach / PlateSize);
        for (int row = -rows; row < rows; row++)
        {
            for (int column = -columns; column < columns; column++)
            {
                Wall(Corner(column, row), Corner(column + 1, row));
                // Uprights join an even corner, shifted by +0.17, to an odd one in the next row,
                // shifted by -0.17, which leaves 0.66 of a plate before the jitter. Drawn at every
                // corner, they would cut the hexagons in two.
                if ((column + row) % 2 == 0)
                {
                    Wall(Corner(column, row), Corner(column, row + 1));
                }
            }
        }

        // The jitter depends on column and row alone, so walls that share a corner meet there.
        static Vector2 Corner(int column, int row) => PlateSize * new Vector2(
            column / 2f + 0.4f * Noise.Hash(column, row, 1),
            row + ((column + row) % 2 == 0 ? 0.17f : -0.17f) + 0.4f * Noise.Hash(column, row, 2));

        void Wall(Vector2 from, Vector2 to)
        {
            if (Depth(from) > 0.08f && MathF.Min(MathF.Abs(from.Y), MathF.Abs(to.Y)) > 3 && Noise.At(from, 14, 65) > 0.3f)
            {
                Vector3 start = new(from.X, 0.012f, from.Y), end = new(to.X, 0.012f, to.Y);
                // Laid off to both sides of the line, so a crack is 0.09 wide.
                var side = Vector3.Cross(Vector3.Up, end - start).Normalized * CrackWidth;
                plan.Chunks.At(Detail.Flat, from).Quad(start - side, end - side, end + side, start + side, Mud);
            }
        }
    }
}
