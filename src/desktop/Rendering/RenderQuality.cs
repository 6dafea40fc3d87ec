namespace Norvik.Desktop.Rendering;

/// <summary>What the renderer spends on a picture.</summary>
/// <param name="Samples">Samples to a pixel for smooth edges, or 0.</param>
/// <param name="ShadowMapSize">The shadow map's side in texels.</param>
/// <param name="ShadowRadius">Half the width, in metres, of the ground in front of the camera on which shadows fall.</param>
/// <param name="FineShadows">Whether a shadow's edge is smoothed by nine look-ups instead of two.</param>
public sealed record RenderQuality(int Samples, int ShadowMapSize, float ShadowRadius, bool FineShadows)
{
    /// <summary>For drawing on the processor, with no graphics card.</summary>
    public static RenderQuality Low { get; } = new(0, 1280, 34, false);

    public static RenderQuality High { get; } = new(4, 4096, 70, true);

    /// <summary>"low" or "high", whatever the case; null for any other name.</summary>
    public static RenderQuality? Named(string name) => name.ToLowerInvariant() switch
    {
        "low" => Low,
        "high" => High,
        _ => null,
    };
}
