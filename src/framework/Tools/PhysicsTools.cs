namespace Ferrow;

/// <summary>Layer tests. Only the low five bits of a layer count, so -1 tests layer 31.</summary>
public static class PhysicsTools
{
    public static bool IsInLayerMask(this SceneComponent component, LayerSet mask) => mask.Contains(component.Object.Layer);

    public static bool IsInLayerMask(this int layer, LayerSet mask) => mask.Contains(layer);

    public static bool IsInLayerMask(this LayerSet mask, int layer) => mask.Contains(layer);
}
