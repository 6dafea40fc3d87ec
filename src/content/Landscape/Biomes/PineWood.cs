/*
 * Colours a pine wood's ground and furnishes a tile with it. TilePlan.Of calls Dress once the
 * ground, cliffs and track are laid, but Soil is asked through TilePlan.SoilAt for each face of
 * ground, so it already runs before Dress. Scattering and strewing draw from the plan's one Dice,
 * so a change to one such call shifts the random layout that follows.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape.Biomes;

/// <summary>A green wood that closes in on the line, with a loggers' cabin and a fire lookout.</summary>
internal sealed class PineWood : Biome
{
    public override Colour Soil(Vector2 point)
    {
        var green = Colour.Lerp(
            Colour.Lerp(Grass, Pine, 0.45f * Noise.At(point, 11, 21)), DryGrass, 0.8f * Noise.Patches(point, 20, 22, 0.56f));
        var needles = Colour.Lerp(green, Dirt, 0.75f * Noise.Patches(point, 13, 24, 0.66f));
        // Within 3 m of the track's middle the soil is plain dirt and sand, beyond 7 m it is the
        // wood's own, and at 5 m half of each.
        return Colour.Lerp(Colour.Lerp(Dirt, Sand, 0.5f), needles, Scalar.SmoothStep(3, 7, MathF.Abs(point.Y)));
    }

    public override void Dress(TilePlan plan)
    {
        // Fixed props come before Undulate, so they stand on level ground and swells must find
        // room around them.
        plan.Place(Outposts.Cabin(), 30, 21, 200);
        plan.Place(Outposts.LogPile(1), 40, 14, 10);
        plan.Place(Outposts.LogPile(2), 20, 16, 65);
        plan.Place(Outposts.LogPile(3), -84, -12, -8);
        plan.Place(Outposts.Lookout(), 72, -20, 20);
        plan.Place(Lineside.Semaphore(), -110, -6.6f);
        plan.Undulate(12, 16);

        var pines = Pines(Trees.PlainPine);
        var floor = Verge with { Favour = Strength };
        // The few detailed pines go first, while there is still room; the 270 plain ones fill what
        // is left.
        plan.Scatter(Pines(Trees.Pine), 22, new(17, 32, 1, Strength), Detail.Large, 1.9f, 2.5f);
        plan.Scatter(Aspens(), 34, new(16, 42, 1, Strength), Detail.Large, 0.8f, 1.4f);
        plan.Scatter(pines, 270, new(30, TilePlan.Edge + 2, 1.2f, Strength), Detail.Large, 1.1f, 2.2f);
        plan.Crown(pines, 0.7f, 0.9f, 1.6f);
        plan.Scatter(Bushes(Pine, Grass), 80, new(7, 40, 1, Strength), Detail.Small, 0.7f, 1.6f);
        plan.Scatter(Variants.Of(3, seed => new Prop(Trees.Stump(seed), 0.5f)), 36, new(7, 30, 1, Strength), Detail.Small, 0.8f, 1.3f);
        plan.Strew(Variants.Of(4, Plants.Fern), 380, floor with { Nearest = 5 }, 4, 1.5f);
        plan.Strew(Tufts(Leaf.Shaded(0.9f), DryGrass), 4200, floor, 8);
        plan.Dapple(2200, floor, Dirt, Pine, DryGrass);
        plan.Strew([Plants.Toadstools(1), Plants.Flowers(2, Cream), Plants.Flowers(3, Sky)], 200, floor, 3, 1.2f);
        GrowSteppe(plan, 0.15f);
    }
}
