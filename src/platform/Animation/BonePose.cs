namespace Ventra.Animation;

/// <summary>A position and a rotation, relative to a parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly BonePose Mirrored => new(
        new Vector3(-Position.X, Position.Y, Position.Z),
        new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W));

    public readonly BonePose Inverse
    {
        get
        {
            var back = Quaternion.Conjugate(Rotation);
            return new BonePose(Vector3.Transform(-Position, back), back);
        }
    }

    public static BonePose Lerp(in BonePose from, in BonePose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    /// <summary>Takes a point from this pose's own space to its parent's.</summary>
    public readonly Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point, Rotation);

    /// <summary>Takes a child's pose from this pose's own space to its parent's.</summary>
    public readonly BonePose Apply(in BonePose child) => new(Apply(child.Position), Rotation * child.Rotation);
}
