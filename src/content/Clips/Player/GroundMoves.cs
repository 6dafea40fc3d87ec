using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>Standing, walking, running and sidestepping.</summary>
public static class GroundMoves
{
    public const string Footstep = "OnFootstep";

    /// <summary>The survivor's stance, in which moves that start or end on foot start and end.</summary>
    public static BodyPose Stance { get; } = BodyPose.Standing
        .Hips(0, 0.969f, 0).Pelvis(2, 5).Torso(0, -4).Look(2)
        .Foot(Side.Left, new(-0.135f, 0, 0.05f), yaw: -7).Foot(Side.Right, new(0.14f, 0, -0.06f), yaw: 15)
        .Arm(Side.Both, swing: -5, elbow: 24, spread: 12, inwards: 14).Wrist(Side.Both, 14).Grip(Side.Both, 0.7f);

    private static Gait Walk => new(new Stride(Speed: 2, Cycle: 0.82f, Contact: 0.54f, Lift: 0.06f))
    {
        Posture = BodyPose.Standing.Hips(0, 0.94f, 0).Pelvis(4).Torso(1).Look(3).Grip(Side.Both, 0.6f),
        Footing = new(0.09f, 0, -0.07f),
        Bob = 0.022f,
    };

    internal static Gait Run => new(new Stride(Speed: 3.6f, Cycle: 0.68f, Contact: 0.32f, Lift: 0.24f) { Peak = 0.36f })
    {
        Posture = BodyPose.Standing.Hips(0, 0.925f, 0.02f).Pelvis(11).Torso(4).Look(4).Grip(Side.Both, 0.9f),
        Footing = new(0.08f, 0, -0.11f),
        HeelStrike = 8,
        ToeOff = 52,
        Kick = 30,
        Bob = -0.032f,
        Sway = 0.01f,
        Twist = 8,
        Arms = (-8, 36),
        Elbows = (86, 18),
        ArmSpread = 16,
    };

    private static Gait Sprint => Run with
    {
        Stride = new Stride(Speed: 5.3f, Cycle: 0.6f, Contact: 0.26f, Lift: 0.38f) { Peak = 0.36f },
        Posture = Run.Posture.Hips(0, 0.915f, 0.04f).Pelvis(15).Torso(5).Look(6),
        Footing = new(0.075f, 0, -0.11f),
        HeelStrike = 2,
        ToeOff = 58,
        Kick = 45,
        Twist = 10,
        Arms = (-2, 52),
        Elbows = (84, 20),
    };

    /// <summary>
    /// How far the right hand bends towards its little finger while it carries a tool on foot, and turns its thumb outwards, so that
    /// the head hangs forward and down beside the leg instead of pointing ahead like a torch.
    /// </summary>
    private const float CarryingDip = 50, CarryingTwist = -18;

    internal static void AddTo(MotionController controller)
    {
        var idle = Idle().Build();
        controller.Base.Add("Grounded", new LineBlend("Speed", (0, idle), At(Walk, "Walk"), At(Run, "Run"), At(Sprint, "Sprint")));
        controller.Base.Add("Strafe", new PlaneBlend("Horizontal", "Vertical", [(0, 0, idle), .. Sidesteps().Select(step => (step.Across, step.Along, (Motion)step.Clip.Build()))]));
    }

    /// <summary>Standing, walking, running and sidestepping with a tool in the right hand, for a tool's controller to override.</summary>
    public static (string Name, Clip With)[] Carrying() =>
    [
        .. new[] { Idle(), Walk.ToClip("Walk", Footstep), Run.ToClip("Run", Footstep), Sprint.ToClip("Sprint", Footstep) }
            .Concat(Sidesteps().Select(step => step.Clip))
            .Select(clip => clip.Adjust((_, pose) => pose.Wrist(Side.Right, CarryingDip, CarryingTwist)).Build())
            .Select(clip => (clip.Name, clip)),
    ];

    private static (float, Motion) At(Gait gait, string name) => (gait.Stride.Speed, gait.ToClip(name, Footstep).Build());

    /// <summary>Breathes, shifts his weight and glances about.</summary>
    private static ClipBuilder<BodyPose> Idle() => ClipBuilder.Calculated("Idle", 9, phase =>
        {
            float breath = Shapes.Wave(3 * phase);
            float weight = Shapes.Through(phase, (0.1f, 0), (0.25f, 1), (0.5f, 1), (0.68f, -0.6f), (0.85f, -0.6f), (1, 0));
            float glance = Shapes.Through(phase, (0.28f, 0), (0.35f, 24), (0.47f, 26), (0.58f, -20), (0.7f, -22), (0.8f, 0));
            return Stance.Shift(0.028f * weight, (0.002f * breath) - (0.005f * MathF.Abs(weight)), 0)
                .Arm(Side.Both, swing: -5 - breath, elbow: 24 + (2 * breath), spread: 12 + breath, inwards: 14).Wrist(Side.Both, 14)
                .Swayed(new(0, 0, 2.5f * weight), new(-1.6f * breath, glance / 6, -3.5f * weight), new(-0.8f * breath, glance, 0));
        })
        .Idling().Curve(PlayerMotions.AtRest, (0, 1));

    /// <summary>A guarded step in each of eight directions, wide enough that the feet never cross.</summary>
    private static IEnumerable<(float Across, float Along, ClipBuilder<BodyPose> Clip)> Sidesteps()
    {
        for (int heading = 0; heading < 360; heading += 45)
        {
            var (across, along) = float.SinCosPi(heading / 180f);
            var gait = new Gait(new Stride(Speed: 1, Cycle: 0.66f, Contact: 0.56f, Lift: 0.07f) { Heading = heading })
            {
                Posture = BodyPose.Standing.Hips(0, 0.91f, 0).Pelvis(8, 0, -2 * across).Torso(3).Look(3).Grip(Side.Both, 0.9f),
                Footing = new(0.12f + (0.12f * MathF.Abs(across)), 0, -0.02f),
                HeelStrike = 10 * along,
                ToeOff = 14 + (10 * along),
                Bob = 0.012f,
                Twist = 4,
                Arms = (2, 10),
                Elbows = (62, 6),
                ArmSpread = 16,
            };
            yield return (across, along, gait.ToClip($"Strafe {heading}", Footstep));
        }
    }
}
