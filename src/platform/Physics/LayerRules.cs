using Ventra.Hosting;

namespace Ventra.Physics;

/// <summary>Which layers block and sense each other. At the start all of them do. Queries go by their own layer set instead.</summary>
public static class LayerRules
{
    private static readonly LayerSet[] Ignored = new LayerSet[32];

    static LayerRules() => Host.Resetting += () => Array.Clear(Ignored);

    /// <summary>Lets a layer and each of the others pass through one another unnoticed.</summary>
    public static void Separate(int layer, LayerSet others)
    {
        Ignored[layer] |= others;
        for (var other = 0; other < Ignored.Length; other++)
        {
            if (others.Contains(other))
            {
                Ignored[other] |= LayerSet.Of(layer);
            }
        }
    }

    public static LayerSet Touching(int layer) => ~Ignored[layer];
}
