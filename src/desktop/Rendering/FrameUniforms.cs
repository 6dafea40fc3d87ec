namespace Norvik.Desktop.Rendering;

/// <summary>The uniform block of Shaders/frame.glsl, field for field.</summary>
internal struct FrameUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector3 Eye;
    public float HazeStart;
    public Vector3 ToSun;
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
}
