/*
 * Lays out a farm round two lists of rectangular fields, which Soil and Dress share. Dress places
 * the buildings, fills the fields through Sow and Plough, then fences each one, gives it a
 * scarecrow and marks it as taken. Only after that come the swells and the scattered bales, trees
 * and steppe plants. X runs along the track and Z across it, with the track at z = 0.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Props;
using static Norvik.Content.Models.Palette;

namespace Norvik.Content.Landscape.Biomes;

/// <summary>A deserted farm: a barn, a silo and a wind pump among fields that have run wild.</summary>
internal sealed class Farm : Biome
{
    private const float FurrowSpacing = 1.5f, FurrowStep = 5, FenceLength = 3;

    /// <summary>
    /// The order is FromX, ToX, FromZ, ToZ. Each field must lie wholly on one side of the track,
    /// because Dress and Fence tell the side from the sign of FromZ alone.
    /// </summary>
    private static readonly Clearing[] WheatFields = [new(-20, 22, 11, 30), new(62, 112, -32, -11), new(-112, -72, 11, 29)];
    private static readonly Clearing[] PloughedFields = [new(-62, -17, -30, -11), new(78, 118, 12, 28)];

    public override Colour Soil(Vector2 point)
    {
        // Only wheat colours the soil itself; ploughed fields get their colour from the quads that
        // Plough lays over the pasture.
        if (Array.Exists(WheatFields, field => field.Touches(point)))
        {
            return Straw;
        }

        var pasture = Colour.Lerp(Colour.Lerp(DryGrass, Grass, 0.5f * Noise.At(point, 14, 41)), Straw, Noise.Patches(point, 21, 42, 0.56f));
        // Bare earth is full within 13 of the yard's middle and gone at 22; along the track it
        // fades from 3 to 7. The larger of the two counts, so an overlap does not exceed 1.
        float yard = Scalar.SmoothStep(22, 13, Vector2.Distance(point, new(46, 17)));
        return Colour.Lerp(pasture, Colour.Lerp(Dirt, Sand, 0.55f), MathF.Max(yard, Scalar.SmoothStep(7, 3, MathF.Abs(point.Y))));
    }

    public override void Dress(TilePlan plan)
    {
        plan.Place(FarmProps.Barn(), 48, 27, 205);
        plan.Place(FarmProps.Silo(), 62, 25, 220);
        plan.Place(FarmProps.Farmhouse(), 36, -24, -20);
        plan.Place(FarmProps.WindPump(), 52, -15, -60);
        plan.Place(FarmProps.WindPump(), -125, 18, 250);
        plan.Place(FarmProps.Tractor(), 33, 13, 150);
        plan.Place(FarmProps.Tractor(), -40, -20, 8);
        Array.ForEach(WheatFields, field => Sow(plan, field));
        Array.ForEach(PloughedFields, field => Plough(plan, field));
        foreach (var field in WheatFields.Concat(PloughedFields))
        {
            Fence(plan, field);
            // Stands 6 past the middle and 5 inside the side that faces the track: the field
            // -20..22, 11..30 gets its scarecrow at (7, 16).
            plan.Place(
                FarmProps.Scarecrow(),
                (field.FromX + field.ToX) / 2 + 6,
                field.FromZ > 0 ? field.FromZ + 5 : field.ToZ - 5,
                20,
                Detail.Small);
            plan.Taken.Take(field);
        }

        plan.Undulate(5, 16);
        // Strength as Favour thins these out towards the ends of the tile, where the steppe takes
        // over.
        plan.Scatter(Variants.Of(3, FarmProps.HayBale), 30, new(9, 45, 1, Strength), Detail.Small);
        plan.Scatter(Aspens(), 48, new(34, 50, 1, Strength), Detail.Large, 0.9f, 1.7f);
        Litter(plan);
        GrowSteppe(plan, 0.8f);
    }

    private static void Sow(TilePlan plan, Clearing field)
    {
        var wheat = Variants.Of(6, Plants.Wheat);
        // For z from 11 to 30 this gives 13 rows, from 11.5 to 29.5.
        for (float z = field.FromZ + 0.5f; z < field.ToZ; z += FurrowSpacing)
        {
            for (float x = field.FromX; x < field.ToX; x += plan.Dice.Range(0.4f, 0.9f))
            {
                plan.Plant(plan.Dice.Pick(wheat), new(x, z), plan.Dice.Range(0.9f, 1.4f));
            }
        }
    }

    private static void Plough(TilePlan plan, Clearing field)
    {
        const float Crest = 0.13f, Trough = 0.01f;
        // Only whole furrows are laid: from -30 to -11 there are 12, ending at -12.
        for (float z = field.FromZ; z + FurrowSpacing < field.ToZ; z += FurrowSpacing)
        {
            // The last piece is not clipped, so a field's length should be a multiple of
            // FurrowStep, as 45 and 40 are, or the ridges stick out past ToX.
            for (float x = field.FromX; x < field.ToX; x += FurrowStep)
            {
                float end = x + FurrowStep, middle = z + FurrowSpacing / 2, next = z + FurrowSpacing;
                // The first piece rises from the trough and the last sinks back to it, so that a
                // ridge has no open end.
                float rise = x == field.FromX ? Trough : Crest, fall = end >= field.ToX ? Trough : Crest;
                plan.Chunks.At(Detail.Land, new(x, z))
                    .Quad(new(x, Trough, z), new(x, rise, middle), new(end, fall, middle), new(end, Trough, z), Dirt)
                    .Quad(new(x, rise, middle), new(x, Trough, next), new(end, Trough, next), new(end, fall, middle), Dirt.Shaded(0.85f));
            }
        }
    }

    /// <summary>Fences the side towards the track, with gaps to walk through.</summary>
    private static void Fence(TilePlan plan, Clearing field)
    {
        // One unit outside the near side: 11 gives 10, and -11 gives -10.
        float z = field.FromZ > 0 ? field.FromZ - 1 : field.ToZ + 1;
        for (float x = field.FromX; x < field.ToX; x += FenceLength)
        {
            // A field 42 long has 14 sections, of which about 10 are built.
            if (plan.Dice.Chance(0.72f))
            {
                plan.Place(Lineside.Fence(plan.Dice.Range(0, 100)), x, z, 0, Detail.Small);
            }
        }
    }
}
