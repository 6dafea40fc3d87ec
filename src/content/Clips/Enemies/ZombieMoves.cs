/*
 * Assembles the human zombie's controller: the states shared by enemies come from EnemyMotions.Of,
 * and Build then adds a sprint, a climb and a hang. Slouch is the stance from which the poses here
 * and in ZombieBlows are derived. The gaits come from a Gait with its own stride, and two of them
 * are then adjusted frame by frame to look uneven. Leap and Hang are keyed by hand.
 */
using Norvik.World.Enemies;
using Ventra.Animation;
using static Norvik.Content.Clips.EnemyMotions;

namespace Norvik.Content.Clips;

/// <summary>A human zombie's controller, and how it stands and gets about.</summary>
public static class ZombieMoves
{
    /// <summary>A running player just outpaces its run. Its sprint keeps up with a slow train.</summary>
    public const float WalkSpeed = 0.7f, RunSpeed = 3.2f, SprintSpeed = 10;

    /// <summary>
    /// One name serves as the parameter, the state and the clip of the sprint.
    /// </summary>
    private const string Sprint = ZombieHuman.SprintParameter;

    /// <summary>Hunched, one shoulder dropped, the head lolling.</summary>
    internal static BodyPose Slouch { get; } = BodyPose.Standing
        .Hips(0, 0.91f, -0.06f).Pelvis(10, 8, 3).Torso(30, -6, -11).Look(4, 6, 17)
        .Foot(Side.Left, new(-0.16f, 0, 0.1f), yaw: 12).Foot(Side.Right, new(0.18f, 0, -0.13f), yaw: 24)
        .Arm(Side.Left, swing: 50, elbow: 52, spread: 14, inwards: 14).Wrist(Side.Left, 0, 70, 40)
        .Arm(Side.Right, swing: 38, elbow: 14, spread: 16).Wrist(Side.Right, 0, 50, 10).Grip(Side.Both, 0.25f);

    /// <summary>
    /// Must stay below Slouch: Build reads it, directly and through ZombieBlows, and would find it
    /// null if this ran first.
    /// </summary>
    public static MotionController Controller { get; } = Build();

    /// <summary>Both arms stretched out, palms down; a positive <paramref name="paddle"/> raises the left and lowers the right.</summary>
    internal static BodyPose Grasping(this BodyPose pose, float swing, float paddle = 0) => pose
        .Arm(Side.Left, swing + paddle, elbow: 26 - paddle / 2, spread: 8)
        .Arm(Side.Right, swing - paddle, elbow: 26 + paddle / 2, spread: 8)
        .Wrist(Side.Both, 0, 80, 8).Grip(Side.Both, 0.25f);

    private static MotionController Build()
    {
        // The order of the attacks sets their AttackType: Swipe is 0 and Maul 1.
        var controller = Of(Sway(), Shamble(), Lope(), [ZombieBlows.Swipe(), ZombieBlows.Maul()], ZombieBlows.Flinch(), ZombieBlows.Fall());
        var layer = controller.Declare(Sprint).Base;
        // Relies on Of having added Run already. Run is the only state given a transition into the
        // sprint, so a zombie must get up to a run first.
        layer.Find(Run)!.To(Sprint, Fade, When.True(Sprint));
        layer.Add(Sprint, Dash()).OrAttack().To(Run, Fade, When.False(Sprint)).To(Idle, Fade, Slowed);
        // No transition leads into the climb or the hang, so they have to be entered by name. The
        // climb fades to Idle by itself; the hang can be left only through the any-state
        // transitions to Hit and Death, or by name again.
        layer.Add(ZombieHuman.ClimbState, Leap()).AtSpeed(ZombieHuman.ClimbClipSpeed).Then(Idle, Fade);
        layer.Add(ZombieHuman.HangState, Hang());
        return controller;
    }

    private static Clip Sway() => ClipBuilder.Calculated(Idle, 4.2f, phase =>
        {
            float sway = Shapes.Wave(phase), breath = Shapes.Wave(3 * phase);
            // A sudden jerk of the head: it takes 0.025 of the cycle, about 0.1 seconds, to snap
            // over, lingers, and eases back by 0.85. It is zero at both ends, so the loop closes.
            float twitch = Shapes.Through(phase, (0.52f, 0), (0.545f, 1), (0.7f, 0.85f), (0.85f, 0));
            return Slouch.Shift(0.04f * sway, 0.008f * breath, 0)
                .Arm(Side.Right, swing: 38 + 6 * Shapes.Wave(phase - 0.15f), elbow: 14, spread: 16).Wrist(Side.Right, 0, 50, 10)
                .Swayed(new(0, 0, 2 * sway), new(3 * breath, 6 * Shapes.Wave(phase + 0.2f), -5 * sway))
                .Swayed(look: new Vector3(-14, -22, -38) * twitch);
        })
        .Idling().Build();

    /// <summary>Lurches onto the left leg and drags the right one after it.</summary>
    private static Clip Shamble()
    {
        var gait = new Gait(new Stride(WalkSpeed, Cycle: 1.4f, Contact: 0.62f, Lift: 0.06f))
        {
            Posture = Slouch.Hips(0, 0.89f, -0.03f),
            Footing = new(0.13f, 0, -0.04f),
            HeelStrike = 6,
            ToeOff = 30,
            Sway = 0.05f,
        };
        return gait.ToClip(Walk).Adjust((time, pose) =>
            {
                // Adjust passes seconds, so they are divided by the cycle to get a phase. The
                // lurch is at its strongest at phase 0.75.
                float phase = time / gait.Stride.Cycle, lurch = Shapes.Wave(phase - 0.5f);
                // Half a cycle behind the other foot. Only the height is scaled, so the foot keeps
                // pace with the ground but rises by 0.15 of the usual lift: 0.06 becomes 0.009, a
                // scrape.
                var dragged = new Vector3(0.15f, 0, -0.12f) + gait.Stride.At(phase + 0.5f) * new Vector3(1, 0.15f, 1);
                // Grasping stretches out both arms, so the right one has to be set after it in
                // order to hang; put first, it would be overwritten.
                return pose.Foot(Side.Right, dragged, heel: 16, yaw: 32).Shift(0, -0.02f * lurch, 0)
                    .Swayed(torso: new(5 * lurch, 0, -6 * lurch), look: new(5 * lurch, 0, 7 * Shapes.Wave(phase - 0.7f)))
                    .Grasping(100, 7 * lurch)
                    .Arm(Side.Right, 42 - 12 * Shapes.Wave(phase - 0.7f), elbow: 14, spread: 16).Wrist(Side.Right, 0, 50, 10);
            })
            .Build();
    }

    private static Clip Lope()
    {
        // Takes heel, toe, kick and the rest from the survivor's run and replaces only what is
        // listed. The stride covers 3.2 * 0.7 = 2.24 per cycle.
        var gait = GroundMoves.Run with
        {
            Stride = new Stride(RunSpeed, Cycle: 0.7f, Contact: 0.36f, Lift: 0.2f),
            Posture = Slouch.Hips(0, 0.88f, 0).Pelvis(18).Torso(22, 0, -6).Look(-4, 0, 12),
            Footing = new(0.12f, 0, -0.08f),
            Sway = 0.035f,
        };
        return gait.ToClip(Run).Adjust((time, pose) =>
            {
                // The head rolls against the chest, -9 to 7, and the arms paddle in the same
                // rhythm: at the peak the left is at 135 and the right at 101.
                float swing = Shapes.Wave(time / gait.Stride.Cycle - 0.2f);
                return pose.Swayed(torso: new(0, 0, 7 * swing), look: new(0, 0, -9 * swing)).Grasping(118, 17 * swing);
            })
            .Build();
    }

    /// <summary>Bent almost double, with the arms flailing.</summary>
    private static Clip Dash() => (GroundMoves.Run with
    {
        Stride = new Stride(SprintSpeed, Cycle: 0.46f, Contact: 0.18f, Lift: 0.42f),
        Posture = Slouch.Hips(0, 0.86f, 0.06f).Pelvis(30).Torso(22).Look(0),
        ToeOff = 60,
        Kick = 45,
        Twist = 12,
        Arms = (35, 80),
        Elbows = (40, 22),
        ArmSpread = 24,
    }).ToClip(Sprint).Build();

    /// <summary>In place: the zombie's object flies the arc.</summary>
    private static Clip Leap()
    {
        var coiled = Slouch.Hips(0, 0.6f, -0.12f).Pelvis(36).Torso(26).Look(-16).Arm(Side.Both, -35, 25, 20);
        var stretched = Slouch.Hips(0, 1, 0).Pelvis(16).Torso(0).Look(-10).Leg(Side.Left, 55, 90).Leg(Side.Right, -10, 20).Grasping(160);
        var tucked = stretched.Pelvis(20).Torso(20).Look(6).Leg(Side.Left, 105, 120, 14).Leg(Side.Right, 85, 115, 14)
            .Arm(Side.Both, 120, 45, 45);
        var landed = Slouch.Hips(0, 0.56f, -0.08f).Pelvis(38).Torso(30).Look(-4).Arm(Side.Both, 75, 25, 30);
        // Starts slightly above the crouch and sinks into it. It ends half risen from the landing,
        // not in Slouch, and leaves the rest to the fade into Idle.
        return ClipBuilder.Keyed(ZombieHuman.CLIMB_CLIP, coiled.Shift(0, 0.15f, 0))
            .Key(0.22f, coiled).Key(0.65f, stretched, Arrival.Cushioned).Key(1.25f, tucked).Key(1.95f, landed)
            .Key(2.25f, landed.Shift(0, 0.1f, 0))
            .Build();
    }

    /// <summary>Clings with the left hand and both feet, and hammers with the right once a second, as the wall loses health.</summary>
    private static Clip Hang()
    {
        // How far ahead of the body the wall stands. The left hand, the feet and the striking fist
        // are placed from it, so a change moves them together.
        const float Wall = 0.4f;
        var cling = Slouch.Hips(0, 0.82f, -0.14f).Pelvis(14).Torso(12).Look(-8, 0, 12)
            .Foot(Side.Left, new(-0.2f, 0.42f, Wall - 0.1f), pitch: -55).Foot(Side.Right, new(0.18f, 0.04f, Wall - 0.16f), pitch: -30)
            .HandOn(Side.Left, new(-0.26f, 1.62f, Wall), Vector3.Up, Vector3.Forward).Grip(Side.Left, 0.3f).Grip(Side.Right, 1);
        var struck = cling.Shift(0, 0, 0.05f).Torso(18, -14).HandAt(Side.Right, new(0.22f, 1.42f, Wall - 0.06f));
        var raised = cling.Shift(0, 0.04f, -0.02f).Torso(-2, 26, 6).Look(-22, 8, -8).HandAt(Side.Right, new(0.38f, 1.74f, -0.22f));
        // Begins and ends on the struck pose, so the loop has no seam. The arm recoils and rises
        // until 0.75 and comes down in the last quarter second.
        return ClipBuilder.Keyed(ZombieHuman.HangState, struck)
            .Key(0.2f, struck.Shift(0, -0.03f, -0.02f), Arrival.Cushioned).Key(0.75f, raised).Key(1, struck, Arrival.Hard)
            .Looping().Build();
    }
}
