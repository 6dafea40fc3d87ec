/*
 * Colours red badlands and sets out their arch, pit and pillars. Dress first places and reserves
 * the fixed pieces, then raises swells, then scatters rocks from large to small and strews what
 * takes up no room. That order matters, because Scatter only looks for ground that nothing has
 * taken yet and gives up on a prop after a few tries.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape.Biomes;

/// <summary>Red badlands of pillars and slabs, with a stone arch over the line and a worked-out pit.</summary>
internal sealed class RockyFlats : Biome
{
    private const float ArchX = 70;

    public override Colour Soil(Vector2 point)
    {
        var clay = Colour.Lerp(Colour.Lerp(Clay, Sand, 0.3f), Sand, 0.75f * Noise.Patches(point, 19, 31, 0.56f));
        // Red rock covers at most 55 % of the colour, so the clay and sand still show through.
        return Colour.Lerp(clay, RedRock, 0.55f * Noise.Patches(point, 13, 33, 0.62f));
    }

    public override void Dress(TilePlan plan)
    {
        // The arch spans the track, so it takes no ground as a whole; the next two lines reserve a
        // circle for each leg, from 10 to 28 m out.
        plan.Place(new(Rocks.Arch(3), 0, Block.Standing(11, 10, 10, 0, 20), Block.Standing(10, 10, 8.5f, 0, -18.5f)), ArchX, 0);
        plan.Taken.Take(new(ArchX, 19), 9);
        plan.Taken.Take(new(ArchX, -19), 9);
        plan.Place(Outposts.PitHead(), -60, 26, 170);
        plan.Undulate(10, 14);

        var pillars = Variants.Of(6, seed => new Prop(Rocks.Hoodoo(seed), 2.4f, Block.Standing(3, 7, 3)));
        plan.Scatter(pillars, 16, new(13, 32, 1, Strength), Detail.Large, 0.6f, 1.3f);
        plan.Scatter(pillars, 30, Outskirts with { Favour = Strength }, Detail.Large, 0.9f, 2.4f);
        plan.Scatter(Slabs(RedRock), 44, new(26, TilePlan.Edge), Detail.Large, 1.4f, 3.4f);
        plan.Scatter(Slabs(RedRock), 50, new(7, 30), Detail.Small, 0.5f, 1.3f);
        plan.Crown(pillars, 0.1f, 0.7f, 1.3f);
        Litter(plan);
        plan.Strew(Pebbles(RedRock.Shaded(0.85f), Clay), 2000, Verge, 5, 2.2f);
        plan.Dapple(2400, Verge, RedRock, Sand, Rust);
        plan.Strew(Variants.Of(4, Plants.Agave), 230, Verge with { Nearest = 5.5f }, 2, 1.5f);
        GrowSteppe(plan, 0.3f);
    }
}
