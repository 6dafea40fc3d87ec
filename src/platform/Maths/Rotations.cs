namespace Ventra.Maths;

/// <summary>Rotations in degrees. In <c>a * b</c>, b is applied first; <c>rotation * vector</c> turns the vector.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Roll about z, then pitch about x (positive looks down), then yaw about y (positive turns +z towards +x).</summary>
        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegToRad, pitch * Scalar.DegToRad, roll * Scalar.DegToRad);

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.About(Vector3.Up, yaw);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.IsTiny ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegToRad);

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Turns +z to <paramref name="forward"/>, with +y as near to <paramref name="up"/> as that allows.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x.IsTiny)
                return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another; none when either is zero.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));

            return Quaternion.About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var forward = rotation * Vector3.Forward;
                var right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                bool vertical = level < 1e-4f;
                float pitch = MathF.Atan2(-forward.Y, level) * Scalar.RadToDeg;
                float yaw = vertical ? right.Yaw - 90 : forward.Yaw;
                float roll = vertical ? 0 : MathF.Atan2(right.Y, (rotation * Vector3.Up).Y) * Scalar.RadToDeg;
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(rotation, other)))) * Scalar.RadToDeg;
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Wrap(float degrees) => degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
