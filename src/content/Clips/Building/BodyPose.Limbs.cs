using Norvik.Content.Models;

namespace Norvik.Content.Clips;

// Arms and legs. A limb is either carried by the trunk (Arm, Leg) or pinned to a place (Foot, HandAt, HandOn, Holding).
public partial record struct BodyPose
{
    /// <summary>
    /// Plants a foot with the sole under its ankle at a point. A positive <paramref name="heel"/> raises the heel about the ball of
    /// the foot, and a negative one the toes about the heel. <paramref name="pitch"/> tilts the ground itself: -90 is a wall ahead.
    /// </summary>
    public readonly BodyPose Foot(Side side, Vector3 point, float heel = 0, float yaw = 0, float pitch = 0)
    {
        var turn = Quaternion.FromAngles(pitch, yaw, 0);
        return WithFoot(side, foot => foot with
        {
            Point = point,
            Pin = 1,
            PinnedBend = Vector3.Transform(new Vector3(0, 0.3f, 1), Quaternion.FromAngles(pitch / 2, yaw, 0)),
            Up = Vector3.Transform(Vector3.Up, turn),
            Forward = Vector3.Transform(Vector3.Forward, turn),
            Steer = 1,
            Curl = heel,
            Slack = 0,
        });
    }

    /// <summary>Lets a leg hang from the hips: swung forward, spread outwards, bent at the knee, the toes pointed.</summary>
    public readonly BodyPose Leg(Side side, float swing, float knee, float spread = 3, float point = 15) => WithFoot(side, _ =>
    {
        var leg = Swung(HumanRig.HipJointHeight - HumanRig.KneeHeight, HumanRig.KneeHeight - HumanRig.AnkleHeight, swing, spread, 0, knee);
        return Outwards(side, leg with { Bend = -leg.Bend, Angles = new(point, 0, 0) });
    });

    /// <summary>Lets the toes of a foot straighten as it leaves the ground, 0 to 1. Call it after <see cref="Foot"/>.</summary>
    public readonly BodyPose Toes(Side side, float slack) => WithFoot(side, foot => foot with { Slack = slack });

    /// <summary>Points the knee of a planted foot along a direction. Call it after <see cref="Foot"/>.</summary>
    public readonly BodyPose Knee(Side side, Vector3 direction) => WithFoot(side, foot => foot with { PinnedBend = direction });

    /// <summary>
    /// Lets an arm hang from the chest: swung forward (90 is level, 180 overhead), spread outwards, bent at the elbow, and with the
    /// forearm turned <paramref name="inwards"/> across the body.
    /// </summary>
    public readonly BodyPose Arm(Side side, float swing, float elbow, float spread = 10, float inwards = 0) => WithHand(side, hand =>
    {
        float upper = HumanRig.ShoulderHeight - HumanRig.ElbowHeight;
        var arm = Swung(upper, HumanRig.ElbowHeight - HumanRig.WristHeight, swing, spread, inwards, -elbow);
        return Outwards(side, arm) with { Curl = hand.Curl };
    });

    /// <summary>
    /// Turns a hand on its forearm: <paramref name="dip"/> towards the little finger, <paramref name="twist"/> turning the thumb
    /// inwards, <paramref name="flex"/> towards the palm. Call it after <see cref="Arm"/> or <see cref="HandAt"/>.
    /// </summary>
    public readonly BodyPose Wrist(Side side, float dip, float twist = 0, float flex = 0) =>
        WithHand(side, hand => hand with { Angles = Outwards(side, new LimbPose { Angles = new(dip, -twist, -flex) }).Angles, Steer = 0 });

    /// <summary>Pins a wrist to a point, the hand following the forearm.</summary>
    public readonly BodyPose HandAt(Side side, Vector3 point) => WithHand(side, hand => hand with
    {
        Point = point,
        Pin = 1,
        PinnedBend = new Vector3(0.6f * SignOf(side), -0.6f, -0.5f),
        Steer = 0,
    });

    /// <summary>Lays an open hand on a point, with the fingers along one direction and the palm facing another.</summary>
    public readonly BodyPose HandOn(Side side, Vector3 point, Vector3 fingers, Vector3 palm) =>
        Holding(side, point, Vector3.Cross(fingers, palm) * -SignOf(side), fingers).Grip(side, 0);

    /// <summary>
    /// Closes a fist round a shaft at a point. The shaft leaves it on the thumb's side along <paramref name="shaft"/>, and the
    /// knuckles, like the edge of a tool, face <paramref name="edge"/>.
    /// </summary>
    public readonly BodyPose Holding(Side side, Vector3 point, Vector3 shaft, Vector3 edge)
    {
        shaft = Vector3.Normalize(shaft);
        var up = -Vector3.Normalize(edge - (shaft * Vector3.Dot(edge, shaft)));
        return HandAt(side, point).WithHand(side, hand => hand with { Up = up, Forward = shaft, Steer = 1, Curl = 1 });
    }

    /// <summary>Puts the left hand on the shaft that the right is <see cref="Holding"/>, a distance along it towards the head.</summary>
    public readonly BodyPose BothOnShaft(float distance)
    {
        var held = rightHand;
        var point = held.Point + (Vector3.Transform(Vector3.Forward, Shapes.Frame(held.Up, held.Forward)) * distance);
        var bend = leftHand.Pin > 0 ? leftHand.PinnedBend : LimbPose.Flip(held.PinnedBend);
        return this with { leftHand = held with { Point = point, PinnedBend = bend, Reach = leftHand.Reach, Bend = leftHand.Bend } };
    }

    /// <summary>Points the elbow of a pinned hand along a direction. Call it after pinning.</summary>
    public readonly BodyPose Elbow(Side side, Vector3 direction) => WithHand(side, hand => hand with { PinnedBend = direction });

    /// <summary>Closes the fingers: 0 is flat, 1 a fist.</summary>
    public readonly BodyPose Grip(Side side, float closed) => WithHand(side, hand => hand with { Curl = closed });

    private static float SignOf(Side side) => side == Side.Left ? -1 : 1;

    private static LimbPose Outwards(Side side, LimbPose right) => side == Side.Left ? right.Mirrored : right;

    /// <summary>A right limb that hangs down and is then turned; a positive fold bends it backwards. Its bend is an elbow's.</summary>
    private static LimbPose Swung(float upper, float lower, float swing, float spread, float inwards, float fold)
    {
        var top = Quaternion.FromAngles(-swing, 0, spread) * Quaternion.FromAngles(0, -inwards, 0);
        var reach = new Vector3(0, -upper, 0) + Vector3.Transform(new Vector3(0, -lower, 0), Quaternion.FromAngles(fold, 0, 0));
        var bend = Vector3.Transform(Vector3.Back, top * Quaternion.FromAngles(fold / 2, 0, 0));
        return new LimbPose { Reach = Vector3.Transform(reach, top), Bend = bend };
    }

    private static (LimbPose Left, LimbPose Right) Changed(Side side, LimbPose left, LimbPose right, Func<LimbPose, LimbPose> change) =>
        side switch
        {
            Side.Left => (change(left), right),
            Side.Right => (left, change(right)),
            _ => (change(left.Mirrored).Mirrored, change(right)),
        };

    private readonly BodyPose WithFoot(Side side, Func<LimbPose, LimbPose> change)
    {
        var (left, right) = Changed(side, leftFoot, rightFoot, change);
        return this with { leftFoot = left, rightFoot = right };
    }

    private readonly BodyPose WithHand(Side side, Func<LimbPose, LimbPose> change)
    {
        var (left, right) = Changed(side, leftHand, rightHand, change);
        return this with { leftHand = left, rightHand = right };
    }
}
