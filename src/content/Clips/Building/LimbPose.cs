namespace Norvik.Content.Clips;

/// <summary>
/// An arm or a leg in a <see cref="BodyPose"/>. It is described twice, as carried by the trunk and as pinned to a place, so that a
/// clip can pass from the one to the other. It holds nothing but floats, which are a clip's channels.
/// </summary>
internal record struct LimbPose
{
    /// <summary>The wrist or ankle seen from the shoulder or hip, and the way the elbow or knee points, in the trunk's axes.</summary>
    public Vector3 Reach, Bend;

    /// <summary>The place touched, and the way the elbow or knee points, in the clip's space.</summary>
    public Vector3 Point, PinnedBend;

    /// <summary>0 when carried, 1 when pinned.</summary>
    public float Pin;

    /// <summary>The hand's or foot's angles to the bone above it.</summary>
    public Vector3 Angles;

    /// <summary>The hand's or foot's own y and z axes in the clip's space.</summary>
    public Vector3 Up, Forward;

    /// <summary>0 when turned by <see cref="Angles"/>, 1 when by the axes.</summary>
    public float Steer;

    /// <summary>How far a hand is closed, 0 to 1, or the degrees by which a foot's heel (below zero, its toes) is raised.</summary>
    public float Curl;

    /// <summary>For a foot, how far its toes have stopped bending against the ground, 0 to 1.</summary>
    public float Slack;

    public readonly LimbPose Mirrored => this with
    {
        Reach = Flip(Reach),
        Bend = Flip(Bend),
        Point = Flip(Point),
        PinnedBend = Flip(PinnedBend),
        Angles = FlipAngles(Angles),
        Up = Flip(Up),
        Forward = Flip(Forward),
    };

    public static Vector3 Flip(Vector3 point) => point with { X = -point.X };

    public static Vector3 FlipAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);

    public readonly LimbPose Carried(Vector3 offset, Quaternion turn) => this with
    {
        Point = Vector3.Transform(Point, turn) + offset,
        PinnedBend = Vector3.Transform(PinnedBend, turn),
        Up = Vector3.Transform(Up, turn),
        Forward = Vector3.Transform(Forward, turn),
    };
}
