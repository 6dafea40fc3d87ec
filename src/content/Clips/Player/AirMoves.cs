/*
 * Adds the jump, the fall and two kinds of landing to the controller's base layer. Jump runs on
 * into the fall by itself; the fall and the landings have no transitions here, so whoever drives
 * the controller must choose when they start and end. Descending joins the first two, being the
 * last key of the jump and the pose about which the fall sways. The landings build on GroundMoves,
 * so that they come out in its stance or in its run.
 */
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>Jumping, falling and landing. The motor does the flying, so the feet are where the body's origin is.</summary>
public static class AirMoves
{

    /// <summary>On the way down, with the legs reaching for the ground.</summary>
    public static BodyPose Descending { get; } = BodyPose.Standing.Hips(0, 0.96f, 0).Pelvis(6).Torso(6).Look(16)
        .Leg(Side.Left, swing: 36, knee: 44, spread: 6, point: 0).Leg(Side.Right, swing: 10, knee: 46, spread: 6, point: 25)
        .Arm(Side.Left, swing: 8, elbow: 42, spread: 52).Arm(Side.Right, swing: 22, elbow: 46, spread: 56).Grip(Side.Both, 0.25f);

    internal static void AddTo(MotionController controller)
    {
        controller.Base.Add("Air.Jump", Jump()).Then("Air.Falling", 0.3f);
        controller.Base.Add("Air.Falling", Fall());
        // The two thresholds almost touch, so this works as a switch rather than a mixture: up to
        // 1.2 he lands standing, from 1.25 in a stride. The walk has a speed of 2, so a walker
        // lands in a stride too.
        controller.Base.Add("Air.Land", new LineBlend("Speed", (1.2f, Land()), (1.25f, RunningLand())));
        controller.Base.Add("Air.Hard Land", HardLand());
    }

    private static Clip Jump()
    {
        // The jump starts already crouched, with no wind-up from standing, so that the pose
        // matches a body which is leaving the ground.
        var push = BodyPose.Standing.Hips(0, 0.86f, 0).Pelvis(16).Torso(8).Look(0).Grip(Side.Both, 0.9f)
            .Leg(Side.Left, swing: 50, knee: 62, point: -15).Leg(Side.Right, swing: 26, knee: 46, point: -15)
            .Arm(Side.Both, swing: -25, elbow: 45, spread: 16);
        // The keys given as functions change only what they name, so the tight grip of the push
        // lasts until Descending loosens it. The right leg trails at 0.15, as if it had pushed off
        // last.
        return ClipBuilder.Keyed("Jump", push)
            .Key(0.15f, pose => pose.Hips(0, 0.99f, 0).Pelvis(4, 8).Torso(-5, -16).Look(-6)
                .Leg(Side.Left, swing: 68, knee: 92, point: 25).Leg(Side.Right, swing: -14, knee: 16, point: 48)
                .Arm(Side.Left, swing: -38, elbow: 55, spread: 24).Arm(Side.Right, swing: 72, elbow: 80, spread: 16), Arrival.Cushioned)
            .Key(0.4f, pose => pose.Hips(0, 0.98f, 0).Pelvis(8, 4).Torso(10, -8).Look(8)
                .Leg(Side.Left, swing: 76, knee: 100, spread: 6).Leg(Side.Right, swing: 16, knee: 98, spread: 6, point: 35)
                .Arm(Side.Left, swing: -14, elbow: 55, spread: 42).Arm(Side.Right, swing: 48, elbow: 65, spread: 38))
            .Key(0.7f, Descending).Build();
    }

    /// <summary>The arms circle for balance and the legs tread the air.</summary>
    private static Clip Fall() => ClipBuilder.Calculated("Fall", 0.9f, phase =>
        {
            float beat = Shapes.Wave(phase);
            // A quarter of a cycle behind the beat. Swinging by one and bending or spreading by
            // the other makes the limbs go round in circles instead of to and fro; opposite signs
            // keep left and right out of step.
            float late = Shapes.Wave(phase - 0.25f);
            return Descending.Swayed(pelvis: new(0, 4 * beat, 0), torso: new(0, -8 * beat, 3 * late))
                .Leg(Side.Left, 26 + (15 * beat), 48 - (14 * late), spread: 7)
                .Leg(Side.Right, 22 - (15 * beat), 48 + (14 * late), spread: 7)
                .Arm(Side.Left, 18 - (26 * beat), 42, 66 + (13 * late)).Arm(Side.Right, 18 + (26 * beat), 42, 66 - (13 * late));
        })
        .Looping().Build();

    /// <summary>It starts just above the ground and is faded out from the moment of touching, so the knees give early and deep.</summary>
    private static Clip Land()
    {
        // Both this pose and the last key are based on the stance, so the feet need not move while
        // the hips drop from 0.92 to 0.62 and come back.
        var touch = GroundMoves.Stance.Hips(0, 0.92f, -0.02f).Pelvis(10).Torso(6).Look(14).Arm(Side.Both, swing: 14, elbow: 42, spread: 46);
        return ClipBuilder.Keyed("Land", touch)
            .Key(0.05f, touch.Shift(0, -0.03f, 0))
            .Key(0.16f, touch.Hips(0, 0.62f, -0.11f).Pelvis(30).Torso(18).Look(22).Arm(Side.Both, 42, 50, spread: 26), Arrival.Cushioned)
            .Key(0.45f, GroundMoves.Stance)
            .Build();
    }

    /// <summary>Takes the shock in a stride, timed so that the run which starts at the touch is in step with it.</summary>
    private static Clip RunningLand()
    {
        // Touch is the moment, in seconds from the start of the clip, when the feet meet the
        // ground.
        const float Length = 0.45f, Touch = 0.06f;
        var run = GroundMoves.Run;
        return ClipBuilder.Calculated("Running Land", Length, phase =>
            {
                float time = phase * Length;
                // No give until 0.03, all of it at 0.15, and none again at the end, by when the
                // hips are back at the height of the run.
                float give = Shapes.Through(time, (0.03f, 0), (0.15f, 1), (Length, 0));
                // Phase 0 of the run falls on the touch. Time 0 asks for -0.06 / 0.68, about
                // -0.09, so PoseAt is given negative phases as well; the end asks for about 0.57,
                // the phase that a run begun at the touch has reached by then.
                return run.PoseAt((time - Touch) / run.Stride.Cycle).Shift(0, -0.17f * give, 0)
                    .Swayed(pelvis: new(12 * give, 0, 0), torso: new(12 * give, 0, 0), look: new(10 * give, 0, 0))
                    .Arm(Side.Both, swing: 14 + (16 * give), elbow: 55, spread: 46 - (18 * give));
            })
            .Build();
    }

    /// <summary>Down on one hand, a moment to gather himself, and up.</summary>
    private static Clip HardLand()
    {
        var touch = GroundMoves.Stance.Hips(0, 0.8f, -0.05f).Pelvis(20).Torso(10).Look(20).Arm(Side.Both, swing: 25, elbow: 40, spread: 50);
        // The hand is set a hair above the ground, at 0.005, and the right knee is pointed
        // outwards to make room for the deep crouch.
        var down = touch.Hips(0.02f, 0.36f, -0.16f).Pelvis(48, -6).Torso(40, -12).Look(68)
            .Foot(Side.Right, new(0.14f, 0, -0.06f), heel: 35, yaw: 15).Knee(Side.Right, new(0.7f, 0.2f, 1))
            .Knee(Side.Left, new(-0.5f, 0.3f, 1))
            .HandOn(Side.Right, new(0.12f, 0.005f, 0.45f), new(-0.2f, 0, 1), Vector3.Down)
            .Arm(Side.Left, swing: 10, elbow: 40, spread: 48);
        // The two keys after the crouch are derived from it, so hand and feet keep their places
        // while the hips creep up by 0.035 and 0.09 and the gaze lifts from 68 to 18. The key at
        // 0.85 starts afresh from the stance, which releases the hand.
        return ClipBuilder.Keyed("Hard Land", touch)
            .Key(0.12f, down, Arrival.Cushioned)
            .Key(0.36f, down.Shift(0, 0.035f, 0).Torso(36, -12).Look(55))
            .Key(0.55f, down.Shift(0, 0.09f, 0).Torso(32, -10).Look(18).Arm(Side.Left, swing: 35, elbow: 60, spread: 30))
            .Key(0.85f, GroundMoves.Stance.Hips(0, 0.76f, -0.1f).Pelvis(28).Torso(18).Look(10).Arm(Side.Both, 25, 42, spread: 16))
            .Key(1.15f, GroundMoves.Stance)
            .Build();
    }
}
