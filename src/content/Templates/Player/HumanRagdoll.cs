/*
 * Turns an animated human into a ragdoll by adding a collider, a mass and a joint to the objects
 * of its bones. AddTo works outwards from the hips, because Join needs the parent's Body to exist:
 * trunk, then head, legs and arms. The masses add up to 82.
 */
using Ventra.Animation;
using Ventra.Physics;
using static Norvik.Content.Models.HumanRig;

namespace Norvik.Content.Templates;

/// <summary>Eleven jointed bodies on the bones of the human rig.</summary>
internal static class HumanRagdoll
{
    public static void AddTo(Animator animator)
    {
        var hips = AddPart(BodyBone.Hips, 14, new BlockCollider { Size = new(0.32f, 0.2f, 0.22f), Centre = new(0, -0.02f, 0) });
        var trunk = AddPart(BodyBone.Spine, 22, new BlockCollider { Size = new(0.36f, 0.38f, 0.26f), Centre = new(0, 0.21f, -0.01f) });
        Join(trunk, hips, swing: 30, turn: (-20, 20));
        Join(AddPart(BodyBone.Head, 6, new BallCollider { Radius = 0.12f, Centre = new(0, 0.11f, 0.01f) }), trunk, 35, (-50, 50));

        AddLeg(BodyBone.LeftUpperLeg, BodyBone.LeftLowerLeg);
        AddLeg(BodyBone.RightUpperLeg, BodyBone.RightLowerLeg);
        AddArm(BodyBone.LeftUpperArm, BodyBone.LeftLowerArm);
        AddArm(BodyBone.RightUpperArm, BodyBone.RightLowerArm);

        void AddLeg(BodyBone upper, BodyBone lower)
        {
            var thigh = AddLimb(upper, 8, HipJointHeight - KneeHeight, 0.09f);
            Join(thigh, hips, swing: 65, turn: (-25, 25));
            // Knees turn only from 0 to 125 degrees and elbows only from -125 to 0, so each bends
            // one way. The pill is as long as the knee is high, which covers the foot too.
            Join(AddLimb(lower, 5, KneeHeight, 0.08f), thigh, swing: 0, turn: (0, 125));
        }

        void AddArm(BodyBone upper, BodyBone lower)
        {
            var arm = AddLimb(upper, 4, ShoulderHeight - ElbowHeight, 0.06f);
            Join(arm, trunk, swing: 100, turn: (-45, 45));
            Join(AddLimb(lower, 3, ElbowHeight - KnuckleHeight + 0.05f, 0.055f), arm, swing: 0, turn: (-125, 0));
        }

        // The pill hangs from the bone's origin, its centre half a length down, so it spans the
        // limb from joint to joint.
        Body AddLimb(BodyBone bone, float mass, float length, float radius) =>
            AddPart(bone, mass, new PillCollider { Radius = radius, Height = length, Centre = Vector3.Down * length / 2 });

        Body AddPart(BodyBone bone, float mass, Collider collider)
        {
            var part = animator.GetBone(bone)!.Object;
            part.Layer = GameLayers.Ragdoll;
            part.Add(collider);
            return part.Add(new Body { Mass = mass });
        }
    }

    /// <summary>
    /// A swing of zero marks a hinge, which turns about the sideways axis; other joints turn about
    /// the limb's own length and may also swing.
    /// </summary>
    private static void Join(Body limb, Body parent, float swing, (float, float) turn) =>
        limb.Object.Add(new LimbJoint { Parent = parent, Axis = swing > 0 ? Vector3.Up : Vector3.Right, Swing = swing, Turn = turn });
}
