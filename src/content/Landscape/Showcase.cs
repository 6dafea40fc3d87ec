/*
 * Assembles a scene of backdrop, train and tiles, and sets harvestable things on the free spots
 * each tile hands back.
 */
using Norvik.Content.Models.Nature;
using Norvik.Content.Models.Train;

namespace Norvik.Content.Landscape;

/// <summary>The train standing in the landscape, with no game behind it.</summary>
public static class Showcase
{
    /// <summary>Lines the tiles up along the track, with the middle one under the train.</summary>
    public static SceneObject Build(int engineLevel, params TileScenery[] tiles)
    {
        var root = new SceneObject("Showcase");
        Backdrop.AddTo(root);
        var train = TrainBody.AddTo(root);
        EngineBody.AddTo(train.Mount);
        EngineBody.AddSmoke(train.Mount);
        foreach (var (part, level) in train.Upgrades)
        {
            // Upgrades add up: level 2 shows the parts of level 2 and of those below.
            part.SetActive(engineLevel >= level);
        }

        for (int i = 0; i < tiles.Length; i++)
        {
            // Whole-number division puts three tiles at -1, 0 and 1 lengths, and two at -1 and 0.
            var tile = root.AddChild("Tile", new((i - tiles.Length / 2) * TileScenery.Length, 0, 0));
            var spots = tiles[i].AddTo(tile);
            Harvestable[] kinds =
                [.. Harvestable.Pines, .. Harvestable.Boulders, Harvestable.DeadTrees[0], Harvestable.BerryBush, Harvestable.IronOre];
            int count = tiles[i] == TileScenery.DryLake ? 0 : 45;
            for (int n = 0; n < count; n++)
            {
                // Kinds take turns, and steps of 67 degrees vary their facing without random
                // draws.
                kinds[n % kinds.Length].AddTo(tile.AddChild("Harvestable", spots.Next(), Quaternion.FromYaw(67 * n)));
            }
        }

        return root;
    }
}
