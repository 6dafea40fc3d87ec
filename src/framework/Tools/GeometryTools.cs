using Ferrow.Persistence;

namespace Ferrow;

/// <summary>Directions, conversions and copies of vectors with one coordinate changed.</summary>
public static class GeometryTools
{
    /// <summary>The unit vector from one point towards another; zero when they coincide.</summary>
    public static Vector3 Direction(this Vector3 from, Vector3 to) => (to - from).Normalized;

    /// <inheritdoc cref="Direction(Vector3, Vector3)"/>
    public static Vector2 Direction(this Vector2 from, Vector2 to) => (to - from).Normalized;

    public static Vector3 WithX(this Vector3 from, float x) => new(x, from.Y, from.Z);

    public static Vector3 WithY(this Vector3 from, float y) => new(from.X, y, from.Z);

    public static Vector3 WithZ(this Vector3 from, float z) => new(from.X, from.Y, z);

    public static Vector3 WithX(this Vector3 from, Func<float, float> xFunc) => from.WithX(xFunc(from.X));

    public static Vector3 WithY(this Vector3 from, Func<float, float> yFunc) => from.WithY(yFunc(from.Y));

    public static Vector3 WithZ(this Vector3 from, Func<float, float> zFunc) => from.WithZ(zFunc(from.Z));

    public static Vector2 WithX(this Vector2 from, float x) => new(x, from.Y);

    public static Vector2 WithY(this Vector2 from, float y) => new(from.X, y);

    public static SerializableVector3 ToSerializable(this Vector3 vector) => new(vector);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>A world point in the transform's local space.</summary>
    public static Vector3 ToLocal(this Vector3 vector, Transform localizator) => localizator.PointToLocal(vector);
}
