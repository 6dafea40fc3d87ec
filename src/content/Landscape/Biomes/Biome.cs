using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape.Biomes;

/// <summary>A kind of country: the colour of its soil and what stands on it.</summary>
internal abstract class Biome
{
    /// <summary>The ground that is seen from the train, thickest along the track.</summary>
    protected static readonly Belt Verge = new(3.4f, 46, 1.7f);

    /// <summary>The ground beyond the strip in which things are harvested.</summary>
    protected static readonly Belt Outskirts = new(35, TilePlan.Edge);

    /// <summary>The soil with which every tile begins and ends.</summary>
    public static Colour SteppeSoil(Vector2 point)
    {
        var sand = Colour.Lerp(
            Colour.Lerp(Sand, PaleSand, Noise.Patches(point, 12, 3, 0.58f) * 0.7f), Dirt, Noise.Patches(point, 17, 5, 0.68f) * 0.4f);
        var grass = Colour.Lerp(DryGrass, Straw, Noise.At(point, 9, 7) * 0.5f);
        return Colour.Lerp(sand, grass, Grassiness(point));
    }

    /// <summary>1 in the body of a tile, falling to 0 along a ragged line before each end.</summary>
    public static float Strength(Vector2 point) => Scalar.SmoothStep(148, 126, MathF.Abs(point.X) + 16 * Noise.At(point, 15, 9));

    public virtual Colour Soil(Vector2 point) => SteppeSoil(point);

    /// <summary>Lays out the landmarks first, then the swells, then whatever is scattered over them.</summary>
    public abstract void Dress(TilePlan plan);

    protected static float Grassiness(Vector2 point) => Noise.Patches(point, 23, 1, 0.5f);

    protected static MeshBuilder[] Tufts(Colour dark, Colour light) =>
        Variants.Of(8, seed => Plants.Tuft(seed, Colour.Lerp(dark, light, seed / 8f)));

    protected static MeshBuilder[] Pebbles(Colour dark, Colour light) =>
        Variants.Of(6, seed => Rocks.Pebble(seed, Colour.Lerp(dark, light, seed / 6f)));

    protected static Prop[] Bushes(Colour dark, Colour light) =>
        Variants.Of(6, seed => new Prop(Plants.Bush(seed, Colour.Lerp(dark, light, seed / 6f)), 0.7f));

    protected static Prop[] Slabs(Colour colour) =>
        Variants.Of(6, seed => new Prop(Rocks.Slab(seed, colour), 1.6f, Block.Standing(2.1f, 1.05f, 1.6f)));

    protected static Prop[] Pines(Func<int, MeshBuilder> model) => Grove(model, Trees.FarPine());

    protected static Prop[] Aspens() => Grove(Trees.Aspen, Trees.FarAspen());

    /// <summary>Dry grass, flowers, pebbles and sage, at <paramref name="share"/> of their density on the open steppe.</summary>
    protected static void GrowSteppe(TilePlan plan, float share)
    {
        var grassy = Verge with { Favour = point => 0.35f + 0.65f * Grassiness(point) };
        plan.Scatter(
            Bushes(Colour.Lerp(Grass, Pine, 0.4f), Sage), (int)(130 * share), new(7, TilePlan.Edge, 1.3f), Detail.Small, 0.6f, 1.4f);
        plan.Strew(Tufts(Grass.Shaded(0.95f), Straw), (int)(6000 * share), grassy, 8);
        plan.Strew([Plants.Flowers(1, Accent), Plants.Flowers(2, Cream), Plants.Flowers(3, Red)], (int)(200 * share), grassy, 4, 1.1f);
        plan.Strew(Pebbles(Rock, Colour.Lerp(PaleRock, Sand, 0.5f)), (int)(700 * share), Verge, 3, 1.6f);
        plan.Dapple((int)(2600 * share), Verge, Dirt, PaleSand, Grass, Straw);
    }

    /// <summary>What any stretch of the line has: a signal, railway litter, bones, and rock falls under the cliffs.</summary>
    protected static void Litter(TilePlan plan)
    {
        plan.Scatter([Lineside.SpareSleepers(1), Lineside.Barrels(2), Lineside.Carcass(3)], 7, new(7.5f, 14), Detail.Small);
        plan.Scatter(Slabs(Clay), 30, new(TilePlan.Edge - 8, TilePlan.Edge + 6), Detail.Large, 0.9f, 3);
    }

    private static Prop[] Grove(Func<int, MeshBuilder> model, MeshBuilder farShape) =>
        Variants.Of(6, seed => new Prop(model(seed), 1.1f, Block.Standing(0.45f, 4, 0.45f)) { FarShape = farShape });
}
