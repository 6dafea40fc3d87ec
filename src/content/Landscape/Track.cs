/*
 * Lays the railway of one tile into its plan, along x with the middle of the track at z = 0. Lay
 * is the way in: ballast comes first, then sleepers, rails, telegraph line and pebbles, with the
 * plan supplying the mesh chunk for each place. Ballast and rails run past the +x end by Overlap,
 * and their outline at both ends is fixed, so that tiles meet without a gap.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;
using static Norvik.Content.Landscape.TileScenery;
using static Norvik.Content.Models.Palette;
using static Norvik.Content.Models.Train.TrainLayout;

namespace Norvik.Content.Landscape;

/// <summary>The railway down the middle of every tile: ballast, sleepers, rails and the telegraph line beside them.</summary>
internal static class Track
{
    /// <summary>
    /// The steps along x divide the tile's 300 m without a remainder, giving 120 strips of ballast,
    /// 12 rails and 8 poles, so the rhythm carries on over a seam. Keep this when changing them.
    /// </summary>
    private const float BallastHeight = 0.04f, BallastReach = 3.5f, BallastStep = 2.5f;
    private const float SleeperHeight = 0.1f, SleeperSpacing = 1;
    private const float RailLength = 25;
    private const float PoleSpacing = 37.5f, PoleOffset = 7.5f;

    private static readonly Colour Ballast = Colour.Lerp(Rock, Sand, 0.3f);

    public static void Lay(TilePlan plan)
    {
        LayBallast(plan);
        // Starting at -149.5 leaves half a spacing at both ends, which makes one full step across
        // a seam.
        for (float x = SleeperSpacing / 2 - HalfLength; x < HalfLength; x += SleeperSpacing)
        {
            Sleeper(plan.Chunks.At(Detail.Flat, new(x, 0)), x);
        }

        for (float x = -HalfLength; x < HalfLength; x += RailLength)
        {
            var land = plan.Chunks.At(Detail.Land, new(x, 0));
            // The last rail starts at 125 and is drawn out from 150 to 151.5.
            float end = x + RailLength < HalfLength ? x + RailLength : HalfLength + Overlap;
            land.Variation = 0;
            land.MirrorZ(() => Rail(land, x, end));
            var bed = Rings.Rectangle(new((x + end) / 2, 0, 0), new(end - x, 2 * BallastReach - 1));
            plan.Chunks.FarAt(Detail.Ground, new(x, 0)).Polygon(bed, Colour.Lerp(Ballast, Bark, 0.6f));
        }

        var pole = Lineside.TelegraphPole();
        var wires = Lineside.TelegraphWires(PoleSpacing);
        var marker = Lineside.MarkerPost();
        for (float x = PoleSpacing * 0.7f - HalfLength; x < HalfLength; x += PoleSpacing)
        {
            plan.Place(pole, x, PoleOffset);
            plan.Place(wires, x, PoleOffset, 0, Detail.Flat);
            plan.Place(marker, x - PoleSpacing / 2, 0.4f - TilePlan.TrackClearance, 0, Detail.Small);
        }

        plan.Strew(Variants.Of(6, seed => Rocks.Pebble(seed, seed % 2 == 0 ? Rock : PaleRock)), 520, new(2.9f, 4.4f), 2, 1);
        plan.Pave(new(-Length, Length, -2.9f, 2.9f));
    }

    private static void LayBallast(TilePlan plan)
    {
        var behind = Section(-HalfLength);
        for (float x = BallastStep - HalfLength; x <= HalfLength + BallastStep; x += BallastStep)
        {
            // The loop takes one step beyond the tile: at x = 152.5 the end outline is copied 1.5
            // m on and 2 cm lower, so that it dips beneath the next tile's ballast.
            var ahead = x <= HalfLength ? Section(x) : Array.ConvertAll(behind, point => point + new Vector3(Overlap, -0.02f, 0));
            var land = plan.Chunks.At(Detail.Ground, new(x - 1, 0));
            land.Variation = 0.035f;
            for (int i = 0; i + 1 < ahead.Length; i++)
            {
                var colour = i == 1 ? Ballast.Shaded(0.92f) : Colour.Lerp(Ballast, plan.SoilAt(new(x, ahead[i].Z)), 0.3f);
                land.Triangle(behind[i], behind[i + 1], ahead[i + 1], colour).Triangle(behind[i], ahead[i + 1], ahead[i], colour);
            }

            behind = ahead;
        }

        Vector3[] Section(float x) =>
            [new(x, 0.004f, -Reach(x)), new(x, BallastHeight, -RailOffset), new(x, BallastHeight, RailOffset), new(x, 0.004f, Reach(x))];

        // Steps of 2.5 are exact in floating point, so the comparison does hit both ends, where
        // the reach is 3.5. In between it varies from 3.15 to 3.95.
        float Reach(float x) => BallastReach + (MathF.Abs(x) == HalfLength ? 0 : plan.Dice.Range(-0.35f, 0.45f));
    }

    private static void Sleeper(MeshBuilder m, float x)
    {
        using var _ = m.At(new(x, 0, m.Stray(0.1f)), new(0, m.Stray(1.3f), 0));
        var wood = Colour.Lerp(Bark, m.Dice.Chance(0.2f) ? OldWood : Timber, m.Dice.Range(0.1f, 0.6f));
        var size = new Vector2(0.36f, 2 * RailOffset + 1.1f);
        var top = Rings.Rectangle(new(0, SleeperHeight, 0), size);
        m.Loft([Rings.Rectangle(default, size), top], wood, capped: false).Polygon(top, wood);
    }

    private static void Rail(MeshBuilder m, float from, float to)
    {
        ReadOnlySpan<Vector2> profile =
            [new(-0.09f, BallastHeight), new(-0.055f, RailHeight), new(0.055f, RailHeight), new(0.09f, BallastHeight)];
        // Four corners give three faces: a flank, the bright running surface at i = 1 and the
        // other flank. The foot stays open.
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            Vector2 near = profile[i], far = profile[i + 1];
            m.Quad(
                new(from, near.Y, RailOffset + near.X),
                new(from, far.Y, RailOffset + far.X),
                new(to, far.Y, RailOffset + far.X),
                new(to, near.Y, RailOffset + near.X),
                i == 1 ? PaleSteel : Colour.Lerp(Iron, Rust, 0.35f));
        }
    }
}
