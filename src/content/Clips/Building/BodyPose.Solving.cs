/*
 * Turns a body's description into bone poses, and into the flat channels that a clip interpolates.
 * Solving copies the rest pose, then sets the trunk, the neck and head, the legs and the arms, in
 * that order, because each limb hangs from a socket read off the trunk bones already written to
 * the shared array. Each limb blends a target carried by the trunk with a pinned one. Writing
 * channels solves first, so that the description a limb leaves unused can be read back from the
 * finished bones.
 */
using System.Runtime.InteropServices;
using Norvik.Content.Models;
using Ventra.Animation;

namespace Norvik.Content.Clips;

// From the description to the bones.
public partial record struct BodyPose : IKeyPose<BodyPose>
{
    private const float FistAngle = 115;
    private const float MostToeBend = 60;

    /// <summary>Degrees by which a shoulder follows its hand, for each metre that the hand is above it or ahead of it.</summary>
    private const float Shrug = 45, ShoulderReach = 28;

    /// <summary>The parts that can bear weight when the body lies or rolls, as balls round their joints.</summary>
    private static readonly (BodyBone Bone, float Above, float Radius)[] Bulk =
    [
        (BodyBone.Hips, -0.03f, 0.14f), (BodyBone.Spine, 0.05f, 0.13f), (BodyBone.Chest, 0.1f, 0.15f), (BodyBone.Head, 0.11f, 0.12f),
        (BodyBone.LeftLowerLeg, 0, 0.06f), (BodyBone.RightLowerLeg, 0, 0.06f), (BodyBone.LeftFoot, 0, 0.08f),
        (BodyBone.RightFoot, 0, 0.08f), (BodyBone.LeftToes, 0, 0.04f), (BodyBone.RightToes, 0, 0.04f),
    ];

    public readonly Skeleton Skeleton => HumanRig.Skeleton;

    /// <summary>Where a joint lies in the clip's space.</summary>
    public readonly Vector3 PositionOf(BodyBone bone) => Place(Solve().Bones, bone).Position;

    /// <summary>The pose with its hips raised, if need be, until no part of the trunk, head or legs is under a floor.</summary>
    public readonly BodyPose AboveGround(float floor = 0)
    {
        var bones = Solve().Bones;
        // A ball's centre lies Above metres along its bone's own y axis, so its lowest point is
        // that centre's height less the radius.
        float lowest = Bulk.Min(part => Place(bones, part.Bone).Apply(new Vector3(0, part.Above, 0)).Y - part.Radius);
        // With the lowest point at -0.05 and the floor at 0 the hips rise 0.05; with it at 0.1
        // they stay, as the pose is never lowered. Pinned hands and feet keep their places.
        return Shift(0, MathF.Max(0, floor - lowest), 0);
    }

    public readonly float[] ToChannels()
    {
        var bones = Solve().Bones;
        var complete = this with
        {
            leftFoot = Completed(bones, Limb.LeftFoot, leftFoot),
            rightFoot = Completed(bones, Limb.RightFoot, rightFoot),
            leftHand = Completed(bones, Limb.LeftHand, leftHand),
            rightHand = Completed(bones, Limb.RightHand, rightHand),
        };
        // Reads the struct's memory as floats, so every instance field must consist of floats
        // alone, and their order is the channel order that FromChannels relies on.
        return MemoryMarshal.Cast<BodyPose, float>(new ReadOnlySpan<BodyPose>(in complete)).ToArray();
    }

    public readonly BodyPose FromChannels(float[] channels) => MemoryMarshal.Cast<float, BodyPose>(channels.AsSpan())[0];

    public readonly (BonePose[] Bones, BonePose Root) Solve()
    {
        var bones = Skeleton.RestPose.ToArray();
        bones[Index(BodyBone.Hips)] = new BonePose(hips, Quaternion.FromAngles(pelvis));
        // The back's bend is shared equally: a pitch of 30 gives the spine and the chest 15 each.
        bones[Index(BodyBone.Spine)].Rotation = bones[Index(BodyBone.Chest)].Rotation = Quaternion.FromAngles(torso / 2);
        // The neck goes first, since the head's rotation is worked out on top of it.
        TwoBoneSolver.Orient(Skeleton, bones, Index(BodyBone.Neck), Quaternion.FromAngles(look), 0.45f);
        TwoBoneSolver.Orient(Skeleton, bones, Index(BodyBone.Head), Quaternion.FromAngles(look));
        SolveLeg(bones, Limb.LeftFoot, BodyBone.LeftToes, leftFoot);
        SolveLeg(bones, Limb.RightFoot, BodyBone.RightToes, rightFoot);
        SolveArm(bones, Limb.LeftHand, BodyBone.LeftShoulder, BodyBone.LeftFingers, leftHand);
        SolveArm(bones, Limb.RightHand, BodyBone.RightShoulder, BodyBone.RightFingers, rightHand);
        // The root is returned beside the bones and not applied to them; ClipBuilder takes it off
        // the parentless ones.
        return (bones, new BonePose(root, Quaternion.FromAngles(0, rootYaw, 0)));
    }

    private static int Index(BodyBone bone) => HumanRig.Skeleton.IndexOf(bone);

    private static BonePose Place(BonePose[] bones, BodyBone bone) => HumanRig.Skeleton.InModelSpace(bones, Index(bone));

    private static bool IsLeg(Limb limb) => limb is Limb.LeftFoot or Limb.RightFoot;

    /// <summary>The hip joint or the shoulder, turned as the pelvis or the chest is.</summary>
    private static BonePose Socket(BonePose[] bones, Limb limb)
    {
        var rig = HumanRig.Skeleton;
        var top = rig.InModelSpace(bones, rig.ParentOf(rig.ParentOf(rig.IndexOf(limb))));
        // The limb's own rotation is replaced by the trunk's, so the socket is the same before and
        // after the limb is solved, and Completed can invert what SolveLimb used.
        return top with { Rotation = Place(bones, IsLeg(limb) ? BodyBone.Hips : BodyBone.Chest).Rotation };
    }

    /// <summary>
    /// An unsteered limb may have zero axes, from which no frame can be built.
    /// </summary>
    private static Quaternion Facing(LimbPose limb) => limb.Steer > 0 ? Shapes.Frame(limb.Up, limb.Forward) : Quaternion.Identity;

    private static void SolveLeg(BonePose[] bones, Limb limb, BodyBone toes, LimbPose foot)
    {
        var rock = Quaternion.FromAngles(foot.Curl, 0, 0);
        var pivot = foot.Curl > 0 ? HumanRig.BallOfFoot : HumanRig.Heel;
        // The ankle swings about the ball of the foot when the heel is raised, otherwise about the
        // heel. At a Curl of 0 both pivots give the same ankle, so the change makes no jump.
        var ankle = pivot + Vector3.Transform(new Vector3(0, HumanRig.AnkleHeight, 0) - pivot, rock);
        SolveLimb(bones, limb, foot, foot.Point + (Vector3.Transform(ankle, Facing(foot)) * foot.Steer), Facing(foot) * rock);
        // Toes bend back against the foot's tilt: a Curl of 45 with no Slack gives -45, one of 80
        // stops at -60, and a negative one gives 0.
        bones[Index(toes)].Rotation = Quaternion.FromAngles(-Math.Clamp(foot.Curl, 0, MostToeBend) * (1 - foot.Slack), 0, 0);
    }

    private static void SolveArm(BonePose[] bones, Limb limb, BodyBone shoulder, BodyBone fingers, LimbPose hand)
    {
        float side = limb == Limb.LeftHand ? -1 : 1;
        var grip = HumanRig.RightGrip * new Vector3(side, 1, 1);
        // Point is where the grip goes when Steer is 1, and the wrist itself when it is 0.
        var wrist = hand.Point - (Vector3.Transform(grip, Facing(hand)) * hand.Steer);
        var reach = Vector3.Lerp(hand.Reach, Socket(bones, limb).Inverse.Apply(wrist), hand.Pin);
        // For the right arm, a hand 0.5 m ahead yaws the shoulder by -14 degrees and one 0.2 m
        // above rolls it by 9; a hand below adds no roll. The left arm's signs are reversed.
        var follow = new Vector3(0, -reach.Z * ShoulderReach, MathF.Max(0, reach.Y) * Shrug);
        bones[Index(shoulder)].Rotation = Quaternion.FromAngles(follow * side);
        // Must follow the shoulder's turn, which moves the socket that is read again here.
        SolveLimb(bones, limb, hand, wrist, Facing(hand));
        bones[Index(fingers)].Rotation = Quaternion.FromAngles(0, 0, -side * hand.Curl * FistAngle);
    }

    private static void SolveLimb(BonePose[] bones, Limb limb, LimbPose pose, Vector3 pinnedEnd, Quaternion facing)
    {
        var socket = Socket(bones, limb);
        int end = HumanRig.Skeleton.IndexOf(limb);
        var target = Vector3.Lerp(socket.Apply(pose.Reach), pinnedEnd, pose.Pin);
        var bend = Vector3.Lerp(Vector3.Transform(pose.Bend, socket.Rotation), pose.PinnedBend, pose.Pin);
        TwoBoneSolver.Place(HumanRig.Skeleton, bones, end, target, bend, IsLeg(limb) ? Vector3.Forward : Vector3.Back);
        // Angles are set first, as the rotation from which Orient turns towards the facing by the
        // share Steer.
        bones[end].Rotation = Quaternion.FromAngles(pose.Angles);
        TwoBoneSolver.Orient(HumanRig.Skeleton, bones, end, facing, pose.Steer);
    }

    /// <summary>Fills in the description that a key does not use, so that interpolation towards its neighbours starts from here.</summary>
    private static LimbPose Completed(BonePose[] bones, Limb limb, LimbPose pose)
    {
        var socket = Socket(bones, limb);
        var end = HumanRig.Skeleton.InModelSpace(bones, HumanRig.Skeleton.IndexOf(limb));
        // Only the exact ends are filled in; between 0 and 1 both descriptions are already in use.
        // A carried hand thus gets a Point where its wrist is, and a following pinned key draws it
        // from there.
        if (pose.Pin == 0)
        {
            pose = pose with { Point = end.Position, PinnedBend = Vector3.Transform(pose.Bend, socket.Rotation) };
        }
        else if (pose.Pin == 1)
        {
            var toTrunk = socket.Inverse;
            pose = pose with { Reach = toTrunk.Apply(end.Position), Bend = Vector3.Transform(pose.PinnedBend, toTrunk.Rotation) };
        }

        return pose.Steer > 0
            ? pose
            : pose with { Up = Vector3.Transform(Vector3.Up, end.Rotation), Forward = Vector3.Transform(Vector3.Forward, end.Rotation) };
    }
}
