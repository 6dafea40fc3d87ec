/*
 * Builds one heap of fragments per finish when the class is first used, and Of hands out the heap
 * that matches.
 */
using Norvik.Content.Models;
using Norvik.Content.Models.Structures;
using Norvik.World.Building;

namespace Norvik.Content.Building;

/// <summary>What a destroyed part bursts into: broken boards, stones or torn plates.</summary>
internal static class Debris
{
    private const int Shapes = 4, Pieces = 14;

    private static readonly Template[] Heaps = [.. Enum.GetValues<Finish>().Select(Heap)];

    public static Template Of(Finish finish) => Heaps[(int)finish];

    private static Template Heap(Finish finish)
    {
        // The seed decides the dice, so a finish gets the same four fragments in each run.
        var meshes = Variants.Of(Shapes, seed => Fragment(new(seed), finish).Build("Fragment"));
        return new($"{finish} debris", root =>
        {
            root.Layer = GameLayers.Zone;
            // Fourteen pieces share four shapes, so the first two appear four times and the others
            // three. Their seconds rise from 2 to about 2.93; without the cast, integer division
            // would make them all 2.
            for (int piece = 0; piece < Pieces; piece++)
                root.AddModel(meshes[piece % Shapes]).Object.Add(new DebrisPiece { seconds = 2 + (float)piece / Pieces });
        });
    }

    private static MeshBuilder Fragment(MeshBuilder m, Finish finish)
    {
        float length = m.Dice.Range(0.25f, 0.5f);
        if (finish == Finish.Stone)
            return m.Lump(new(0, 0.1f, 0), new(length * 0.6f, 0.14f, 0.17f), m.Shade(finish));

        float width = finish == Finish.Wood ? 0.1f : 0.22f;
        // Width and length are measured from the middle: a board with length 0.5 reaches from -0.5
        // to 0.55.
        Vector2[] torn =
            [new(-length, -width), new(length, -width), new(length * 0.7f, 0), new(length * 1.1f, width), new(-length * 0.8f, width)];
        var colour = finish == Finish.Metal && m.Dice.Chance(0.5f) ? Cladding.Paintwork : m.Shade(finish);
        return m.Prism(new(0, 0.04f, 0), torn, 0.06f, colour, new(86, 0, 0));
    }
}
