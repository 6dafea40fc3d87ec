namespace Ventra.Maths;

/// <summary>What <see cref="Vector3"/> and <see cref="Vector2"/> lack for a space with x right, y up and z forward.</summary>
public static class Vectors
{
    private const float TinySquared = 1e-10f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The point at <paramref name="t"/> of the quadratic curve from start to end that bends towards control.</summary>
        public static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
            Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

        public bool IsTiny => vector.LengthSquared() < TinySquared;

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector3 Normalized => vector.IsTiny ? Vector3.Zero : Vector3.Normalize(vector);

        /// <summary>The horizontal part.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>Degrees from +z towards +x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.RadToDeg;

        public Vector3 OnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);

        public Vector3 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        public Vector3 MovedTowards(Vector3 target, float maxStep) =>
            Vector3.DistanceSquared(vector, target) <= maxStep * maxStep ? target : vector + (target - vector).Normalized * maxStep;

        /// <summary>The unsigned angle in degrees; 0 when either has no direction.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.RadToDeg;

        /// <summary>The angle in degrees, positive for a positive turn about <paramref name="axis"/>.</summary>
        public float AngleTo(Vector3 other, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(vector, other)) < 0 ? -vector.AngleTo(other) : vector.AngleTo(other);
    }

    extension(Vector2 vector)
    {
        public bool IsTiny => vector.LengthSquared() < TinySquared;

        /// <summary>The unit vector, or zero where there is no direction.</summary>
        public Vector2 Normalized => vector.IsTiny ? Vector2.Zero : Vector2.Normalize(vector);

        public Vector2 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;
    }
}
