namespace Ventra.Physics;

/// <summary>A choice among the 32 object layers. Layer numbers wrap, so "no layer" (−1) tests layer 31, which stays unused.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet None => default;

    public static LayerSet All => new(~0);

    /// <summary>What a query sees when it is given no set.</summary>
    public static LayerSet Probed => ~Of(Layers.IgnoreRaycast);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet operator &(LayerSet a, LayerSet b) => new(a.Bits & b.Bits);

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
        {
            bits |= 1 << layer;
        }

        return new LayerSet(bits);
    }

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
