using Norvik.Content.Models;

namespace Norvik.Content.Clips;

/// <summary>
/// A pose of the <see cref="HumanRig"/>, made by changing <see cref="Standing"/>; every method returns a changed copy. Places are
/// metres in the clip's space, where the character starts at the origin facing +z. Angles are degrees: positive pitch bows forward,
/// positive yaw turns to the right and positive roll leans to the left.
/// </summary>
public partial record struct BodyPose
{
    private Vector3 hips;
    private Vector3 pelvis;
    private Vector3 torso;
    private Vector3 look;
    private Vector3 root;
    private float rootYaw;
    private LimbPose leftFoot;
    private LimbPose rightFoot;
    private LimbPose leftHand;
    private LimbPose rightHand;

    /// <summary>Upright and at ease, the feet planted and the arms hanging.</summary>
    public static BodyPose Standing { get; } = default(BodyPose)
        .Hips(0, HumanRig.HipsHeight - 0.012f, 0)
        .Foot(Side.Both, new(0.12f, 0, 0), yaw: 7)
        .Arm(Side.Both, swing: -3, spread: 10, elbow: 16)
        .Grip(Side.Both, 0.35f);

    public readonly Vector3 HipsPosition => hips;

    /// <summary>The same pose with left and right exchanged.</summary>
    public readonly BodyPose Mirrored => new()
    {
        hips = LimbPose.Flip(hips),
        pelvis = LimbPose.FlipAngles(pelvis),
        torso = LimbPose.FlipAngles(torso),
        look = LimbPose.FlipAngles(look),
        root = LimbPose.Flip(root),
        rootYaw = -rootYaw,
        leftFoot = rightFoot.Mirrored,
        rightFoot = leftFoot.Mirrored,
        leftHand = rightHand.Mirrored,
        rightHand = leftHand.Mirrored,
    };

    /// <summary>Puts the hips, and with them the trunk, at a place. Pinned hands and feet stay where they are.</summary>
    public readonly BodyPose Hips(float x, float y, float z) => this with { hips = new(x, y, z) };

    /// <summary>Moves the hips from where they are.</summary>
    public readonly BodyPose Shift(float x, float y, float z) => this with { hips = hips + new Vector3(x, y, z) };

    /// <summary>Turns the hips, and with them the whole trunk.</summary>
    public readonly BodyPose Pelvis(float pitch, float yaw = 0, float roll = 0) => this with { pelvis = new(pitch, yaw, roll) };

    /// <summary>Bends and twists the back, relative to the pelvis.</summary>
    public readonly BodyPose Torso(float pitch, float yaw = 0, float roll = 0) => this with { torso = new(pitch, yaw, roll) };

    /// <summary>Points the head in the clip's space, however the trunk is turned.</summary>
    public readonly BodyPose Look(float pitch, float yaw = 0, float roll = 0) => this with { look = new(pitch, yaw, roll) };

    /// <summary>Adds (pitch, yaw, roll) to the angles that the pelvis, the back and the head already have.</summary>
    public readonly BodyPose Swayed(Vector3 pelvis = default, Vector3 torso = default, Vector3 look = default) =>
        this with { pelvis = this.pelvis + pelvis, torso = this.torso + torso, look = this.look + look };

    /// <summary>Says where the character's object has got to, which gives the clip root motion. The body stays where it is.</summary>
    public readonly BodyPose Root(Vector3 position, float yaw = 0) => this with { root = position, rootYaw = yaw };

    /// <summary>The whole pose, root included, turned about the origin and then moved: the same stance on top of a wall.</summary>
    public readonly BodyPose Carried(Vector3 offset, float yaw = 0)
    {
        var angles = new Vector3(0, yaw, 0);
        var turn = Quaternion.FromAngles(angles);
        return Swayed(pelvis: angles, look: angles) with
        {
            hips = Vector3.Transform(hips, turn) + offset,
            root = Vector3.Transform(root, turn) + offset,
            rootYaw = rootYaw + yaw,
            leftFoot = leftFoot.Carried(offset, turn),
            rightFoot = rightFoot.Carried(offset, turn),
            leftHand = leftHand.Carried(offset, turn),
            rightHand = rightHand.Carried(offset, turn),
        };
    }
}
