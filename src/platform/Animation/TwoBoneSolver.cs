namespace Ventra.Animation;

/// <summary>Inverse kinematics for a limb of two bones with a hinge between them.</summary>
public static class TwoBoneSolver
{
    /// <summary>A limb stops just short of straight, so that the way it bends is never lost.</summary>
    private const float LongestReach = 0.9995f;

    private const float Tiny = 1e-10f;

    /// <summary>
    /// Turns the parent and grandparent of <paramref name="end"/> so that it lies at a point in the model's space, or as near as it
    /// can. The limb goes on bending the way it does in the pose.
    /// </summary>
    public static void Reach(Skeleton skeleton, Span<BonePose> pose, int end, Vector3 target)
    {
        int lower = skeleton.ParentOf(end);
        int upper = skeleton.ParentOf(lower);
        var (hinge, span) = Measure(pose[lower].Position, Vector3.Transform(pose[end].Position, pose[lower].Rotation));
        var socket = skeleton.InModelSpace(pose, skeleton.ParentOf(upper));
        var wanted = socket.Inverse.Apply(target) - pose[upper].Position;

        Fold(pose, lower, end, hinge, span, wanted.Length());
        var reached = Vector3.Transform(pose[lower].Apply(pose[end].Position), pose[upper].Rotation);
        pose[upper].Rotation = Quaternion.Normalize(Quaternion.Between(reached, wanted) * pose[upper].Rotation);
    }

    /// <summary>
    /// Poses a limb afresh, with its end at a point and its middle joint pointing along <paramref name="jointDirection"/>, both in
    /// the model's space. <paramref name="restDirection"/> is the way that joint points at rest: forward for a knee, back for an elbow.
    /// </summary>
    public static void Place(Skeleton skeleton, Span<BonePose> pose, int end, Vector3 target, Vector3 jointDirection, Vector3 restDirection)
    {
        int lower = skeleton.ParentOf(end);
        int upper = skeleton.ParentOf(lower);
        var socket = skeleton.InModelSpace(pose, skeleton.ParentOf(upper)).Inverse;
        var wanted = socket.Apply(target) - pose[upper].Position;
        var hinge = Vector3.Normalize(Vector3.Cross(restDirection, pose[lower].Position + pose[end].Position));
        float angle = SignedAngle(pose[lower].Position, pose[end].Position, hinge);

        pose[lower].Rotation = Quaternion.Identity;
        Fold(pose, lower, end, hinge, angle, wanted.Length());
        var aim = Quaternion.Between(pose[lower].Apply(pose[end].Position), wanted);
        var axis = wanted.LengthSquared() > Tiny ? Vector3.Normalize(wanted) : Vector3.UnitY;
        var wantedHinge = Vector3.Cross(Vector3.Transform(jointDirection, socket.Rotation), axis);
        float twist = SignedAngle(Vector3.Transform(hinge, aim), wantedHinge, axis);
        pose[upper].Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, twist) * aim);
    }

    /// <summary>Turns a bone so that its rotation in the model's space moves a share of the way to the one given.</summary>
    public static void Orient(Skeleton skeleton, Span<BonePose> pose, int bone, Quaternion rotation, float share = 1)
    {
        var parent = skeleton.InModelSpace(pose, skeleton.ParentOf(bone)).Rotation;
        pose[bone].Rotation = Quaternion.Slerp(pose[bone].Rotation, Quaternion.Conjugate(parent) * rotation, share);
    }

    private static (Vector3 Hinge, float Angle) Measure(Vector3 upper, Vector3 lower)
    {
        var across = Vector3.Cross(upper, lower);
        var hinge = across.LengthSquared() > Tiny ? Vector3.Normalize(across) : Vector3.UnitX;
        return (hinge, SignedAngle(upper, lower, hinge));
    }

    /// <summary>Opens or closes the hinge, now at <paramref name="angle"/> from straight, until the limb spans a distance.</summary>
    private static void Fold(Span<BonePose> pose, int lower, int end, Vector3 hinge, float angle, float distance)
    {
        float a = pose[lower].Position.Length();
        float b = pose[end].Position.Length();
        distance = MathF.Min(distance, (a + b) * LongestReach);
        float wanted = MathF.Acos(Math.Clamp(((distance * distance) - (a * a) - (b * b)) / (2 * a * b), -1, 1));
        pose[lower].Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(hinge, wanted - angle) * pose[lower].Rotation);
    }

    private static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to));
}
