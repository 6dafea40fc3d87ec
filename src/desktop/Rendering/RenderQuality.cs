using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>What the renderer spends on a picture.</summary>
/// <param name="Samples">Samples to a pixel for smooth edges, or 0.</param>
/// <param name="ShadowMapSize">The shadow map's side in texels.</param>
/// <param name="ShadowRadius">Half the width, in metres, of the ground in front of the camera on which shadows fall.</param>
/// <param name="FineShadows">Whether a shadow's edge is filtered over several texels.</param>
public sealed record RenderQuality(int Samples, int ShadowMapSize, float ShadowRadius, bool FineShadows)
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    /// <summary>For drawing on the processor, with no graphics card.</summary>
    public static RenderQuality Low { get; } = new(0, 1024, 30, false);

    public static RenderQuality High { get; } = new(4, 4096, 70, true);

    /// <summary>"low" or "high", whatever the case; null for any other name.</summary>
    public static RenderQuality? Named(string name) => name.ToLowerInvariant() switch
    {
        "low" => Low,
        "high" => High,
        _ => null,
    };

    /// <summary>The quality that the driver behind <paramref name="gl"/> can keep up at full speed.</summary>
    public static RenderQuality For(GL gl)
    {
        string driver = gl.GetStringS(StringName.Renderer);
        return SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase)) ? Low : High;
    }
}
