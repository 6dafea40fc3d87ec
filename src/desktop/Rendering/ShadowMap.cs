using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>The depth, as the sun sees it, of the patch of the world just in front of the camera.</summary>
internal sealed class ShadowMap(GL gl, RenderQuality quality)
{
    // As shares of the shadow radius. A low sun stretches the map along the ground, so it needs less height than width.
    private const float LeadOverCamera = 0.62f;
    private const float HalfHeight = 0.72f;
    private const float HalfDepth = 2.5f;

    private readonly DrawnTexture depths = new(gl, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, comparesDepth: true);

    /// <summary>One texel as a share of the map's side.</summary>
    public float Texel => 1f / quality.ShadowMapSize;

    /// <summary>How far, in metres, a surface is lifted before it is looked up, so that it does not shadow itself.</summary>
    public float Lift => 2 * quality.ShadowRadius / quality.ShadowMapSize * (quality.FineShadows ? 1.7f : 1.2f);

    /// <summary>The world-to-clip matrix of the map for a camera. It moves by whole texels, so that shadows' edges stand still.</summary>
    public Matrix4x4 Fit(Vector3 eye, Vector3 forward, Vector3 toSun)
    {
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ);
        var worldToMap = toLight * Matrix4x4.CreateScale(Vector3.One / (new Vector3(1, HalfHeight, HalfDepth) * quality.ShadowRadius));
        var ahead = forward with { Y = MathF.Min(forward.Y, 0) } * (quality.ShadowRadius * LeadOverCamera);
        float texelsPerUnit = quality.ShadowMapSize / 2f;
        worldToMap.Translation = -Vector3.Round(Vector3.Transform(eye + ahead, worldToMap) * texelsPerUnit) / texelsPerUnit;
        return worldToMap;
    }

    /// <summary>Empties the map and directs drawing into it.</summary>
    public void BeginDrawing()
    {
        depths.BeginDrawing(quality.ShadowMapSize, quality.ShadowMapSize);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void BindForReading() => depths.BindForReading();
}
