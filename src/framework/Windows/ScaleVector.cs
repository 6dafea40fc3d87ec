namespace Ferrow;

/// <summary>By how much each axis of an animated part is shrunk while it is hidden. An axis of 0 is left alone.</summary>
public class ScaleVector
{
    public float x = 1.4f;
    public float y = 1.4f;
    public float z = 1.4f;

    /// <summary>The share by which an appearing part overshoots its size before it settles.</summary>
    public float punchScaleForce = 0.1f;

    public bool isZeroVector => GetVector() == Vector3.Zero;

    public static Vector3 operator /(Vector3 uniVector, ScaleVector scaleVector) =>
        new(Divide(uniVector.X, scaleVector.x), Divide(uniVector.Y, scaleVector.y), Divide(uniVector.Z, scaleVector.z));

    public Vector3 GetVector() => new(x, y, z);

    private static float Divide(float value, float divisor) => divisor == 0 ? value : value / divisor;
}
