namespace Norvik.Desktop.Rendering;

/// <summary>The volume that a world-to-clip matrix shows, without its near side.</summary>
internal readonly struct Frustum
{
    // The four sides' planes, one to a lane, so that a box is tested against all of them at once.
    private readonly Vector4 normalX, normalY, normalZ, offset;
    private readonly Vector4 far;

    public Frustum(in Matrix4x4 m)
    {
        normalX = new Vector4(m.M14) + new Vector4(m.M11, -m.M11, m.M12, -m.M12);
        normalY = new Vector4(m.M24) + new Vector4(m.M21, -m.M21, m.M22, -m.M22);
        normalZ = new Vector4(m.M34) + new Vector4(m.M31, -m.M31, m.M32, -m.M32);
        offset = new Vector4(m.M44) + new Vector4(m.M41, -m.M41, m.M42, -m.M42);
        far = new Vector4(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43);
    }

    /// <summary>False only when no point of the box, whose sides lie along the world's axes, is inside.</summary>
    public bool Touches(Vector3 centre, Vector3 halfSize)
    {
        var inside = normalX * centre.X + normalY * centre.Y + normalZ * centre.Z + offset
            + Vector4.Abs(normalX) * halfSize.X + Vector4.Abs(normalY) * halfSize.Y + Vector4.Abs(normalZ) * halfSize.Z;
        return Vector4.GreaterThanOrEqualAll(inside, Vector4.Zero)
            && Vector4.Dot(far, new Vector4(centre, 1)) + Vector3.Dot(Vector3.Abs(far.AsVector3()), halfSize) >= 0;
    }
}
