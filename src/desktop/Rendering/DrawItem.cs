namespace Norvik.Desktop.Rendering;

/// <summary>A world matrix as the three columns that are not constant.</summary>
internal readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public bool IsMirrored => Vector3.Dot(X.AsVector3(), Vector3.Cross(Y.AsVector3(), Z.AsVector3())) < 0;

    public static Placement Of(in Matrix4x4 m) =>
        new(new(m.M11, m.M21, m.M31, m.M41), new(m.M12, m.M22, m.M32, m.M42), new(m.M13, m.M23, m.M33, m.M43));
}

/// <summary>What the shaders are told about one copy of a mesh. A glow of 1 ignores the light.</summary>
internal readonly record struct MeshInstance(Placement Placement, Colour Tint, float Glow);

/// <summary>What copies of a mesh must share to be drawn in one call.</summary>
/// <param name="Shadowed">Whether it reaches into the shadow map; what does not is drawn with a cheaper shader.</param>
/// <param name="FirstBone">Where its bones start among the frame's, if <paramref name="BoneCount"/> is not 0.</param>
internal readonly record struct DrawState(GpuMesh Mesh, bool Shadowed, bool Mirrored, int FirstBone = 0, int BoneCount = 0);

internal readonly record struct DrawItem(DrawState State, MeshInstance Instance);

/// <summary>One draw call: a run of the frame's instances.</summary>
internal record struct Batch(DrawState State, int First, int Count);
