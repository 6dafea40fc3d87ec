/*
 * Furnishes open grassland around the clearings it is given. Groves, slabs and swells fit
 * themselves around those, as Dress reserves the clearings before anything else.
 */
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape.Biomes;

/// <summary>Open grassland, with room kept for whatever the tile is about.</summary>
internal sealed class Steppe(Clearing[] clearings) : Biome
{
    public override void Dress(TilePlan plan)
    {
        Array.ForEach(clearings, plan.Taken.Take);
        plan.Place(Lineside.Semaphore(), 132, -6.6f);
        plan.Undulate(14, 16);
        // Pines and aspens share this noise field, so both favour the same patches. The plan's
        // seed gives each seed its own groves.
        var groves = Outskirts with { Favour = point => Noise.Patches(point, 40, plan.Seed, 0.55f) };
        var pines = Pines(Trees.PlainPine);
        plan.Scatter(pines, 70, groves, Detail.Large, 0.8f, 1.6f);
        plan.Scatter(Aspens(), 22, groves, Detail.Large, 0.8f, 1.3f);
        plan.Scatter(Slabs(Clay), 14, new(14, 50), Detail.Small, 0.6f, 1.5f);
        plan.Crown(pines, 0.25f, 0.7f, 1.2f);
        Litter(plan);
        GrowSteppe(plan, 1);
    }
}
