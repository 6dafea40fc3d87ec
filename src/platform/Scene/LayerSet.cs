namespace Ventra.Scene;

/// <summary>
/// A set of the 32 layers, one bit each. Layer 31 stays unused, so that a layer of -1 (none) is in no set that names its layers.
/// </summary>
public readonly record struct LayerSet(int Bits)
{
    public const int DefaultLayer = 0;

    /// <summary>"Ignore Raycast": left out of queries that name no layers.</summary>
    public const int IgnoreRaycastLayer = 2;

    public const int UiLayer = 5;

    public static LayerSet None => new(0);
    public static LayerSet All => new(~0);
    public static LayerSet DefaultQuery { get; } = ~Of(IgnoreRaycastLayer);

    /// <summary>The set of one layer; unlike the list form it never allocates, so it suits per-step queries.</summary>
    public static LayerSet Of(int layer) => new(1 << layer);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new(bits);
    }

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet operator &(LayerSet a, LayerSet b) => new(a.Bits & b.Bits);

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;
}
