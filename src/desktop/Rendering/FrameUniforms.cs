/*
 * Gathers a frame's camera, light, haze and shadow values into one struct whose memory layout is
 * the shader block's, so a field moved here must move there too.
 */
using Ventra.Rendering;

namespace Norvik.Desktop.Rendering;

/// <summary>The uniform block of Shaders/frame.glsl, field for field.</summary>
internal struct FrameUniforms
{
    private const float CloudRadiansPerSecond = 0.002f;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    /// <summary>
    /// Each Vector3 from here on is followed by a float that fills its 16 bytes, as the block
    /// aligns vectors: Eye is at byte 128, HazeStart at 140, ToSun at 144.
    /// </summary>
    public Vector3 Eye;
    public float HazeStart;
    public Vector3 ToSun;
    /// <summary>
    /// One over the haze's depth: a start of 100 and an end of 300 give 0.005.
    /// </summary>
    public float HazeRate;
    public Vector3 SunLight;
    public float ShadowTexel;
    public Vector3 SkyLight;
    public float ShadowLift;
    public Vector3 GroundLight;
    public float GroundLevel;
    public Vector3 HazeColour;
    public float CloudTurn;
    public Vector4 ZenithColour;

    /// <summary>
    /// Initialisers run in the order written, so Fit is called before Texel and Lift are read.
    /// </summary>
    public static FrameUniforms For(in Viewpoint viewpoint, Atmosphere air, ShadowMap shadows) => new()
    {
        WorldToClip = viewpoint.WorldToClip,
        WorldToShadow = shadows.Fit(viewpoint.Eye, viewpoint.Forward, air.ToSun),
        Eye = viewpoint.Eye,
        HazeStart = air.HazeStart,
        ToSun = air.ToSun,
        HazeRate = 1 / (air.HazeEnd - air.HazeStart),
        SunLight = Rgb(air.SunLight),
        ShadowTexel = shadows.Texel,
        SkyLight = Rgb(air.SkyLight),
        ShadowLift = shadows.Lift,
        GroundLight = Rgb(air.GroundLight),
        GroundLevel = air.GroundLevel,
        HazeColour = Rgb(air.Haze),
        CloudTurn = Clock.Time * CloudRadiansPerSecond,
        ZenithColour = Rgb(air.Zenith).AsVector4(),
    };

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);
}
