using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>Ladders and pipes, low walls and fences, running along a wall, and pushing a crate.</summary>
public static class TraversalMoves
{
    /// <summary>From one rung to the next, and the line of the rungs ahead of the character.</summary>
    public const float RungSpacing = 0.3f, RungsAhead = 0.3f;

    /// <summary>The height of the wall that a short climb is made for.</summary>
    public const float LowWall = 1;

    /// <summary>The climbing speed that the ladder's cycle keeps up with.</summary>
    public const float ClimbSpeed = 1.2f;

    internal const string LadderStep = "OnLadder";

    // Each limb takes every other rung, and is on one for half of the cycle.
    private const float ClimbCycle = 2 * RungSpacing / ClimbSpeed;

    internal static void AddTo(MotionController controller)
    {
        var layer = controller.Base;
        layer.Add("Ladder", Climbing("Ladder", pipe: false)).AtSpeed(1, "Vertical");
        layer.Add("Pipe", Climbing("Pipe", pipe: true)).AtSpeed(1, "Vertical");
        layer.Add("Short Climb", ShortClimb());
        layer.Add("Vault", Vault());
        layer.Add("Wall Run", WallRun()).Mirrored("Mirror");
        layer.Add("Push Blend", Pushing()).AtSpeed(1, "Motion Speed");
    }

    /// <summary>
    /// Up a ladder, in place: the motor lifts the body, so a limb on a rung sinks as fast as the body rises, and then reaches
    /// two rungs higher. The same clip run backwards goes down. A pipe is hugged with the knees and gripped round.
    /// </summary>
    private static Clip Climbing(string name, bool pipe)
    {
        float reach = pipe ? 0.12f : 0.2f, ahead = pipe ? RungsAhead - 0.1f : RungsAhead - 0.04f;
        var body = BodyPose.Standing.Hips(0, 0.86f, 0.02f).Pelvis(pipe ? 18 : 8).Torso(pipe ? -2 : 2).Look(-12).Grip(Side.Both, 0.85f);
        return ClipBuilder.Calculated(name, ClimbCycle, phase =>
            {
                var pose = body.Shift(0, 0.01f * Shapes.Wave(2 * phase), 0).Swayed(pelvis: new(0, 0, 3 * Shapes.Wave(phase)));
                foreach (var (side, offset) in (ReadOnlySpan<(Side, float)>)[(Side.Left, 0), (Side.Right, 0.5f)])
                {
                    int x = (int)side;
                    float hand = Limb(phase + offset), foot = Limb(phase + offset + 0.5f);
                    pose = pose.HandOn(side, new(x * reach, 1.62f + hand, ahead - 0.02f), new(-x * 0.3f, 0.2f, 1), new(0, 0, 1))
                        .Elbow(side, new(x, -0.6f, -0.4f));
                    pose = pipe
                        ? pose.Foot(side, new(x * 0.13f, 0.32f + foot, ahead - 0.14f), heel: 10, yaw: -x * 35, pitch: -30)
                            .Knee(side, new(x * 0.5f, 0.4f, 1))
                        : pose.Foot(side, new(x * 0.14f, 0.3f + foot, ahead - 0.1f), heel: 5).Knee(side, new(x * 0.3f, 0.5f, 1));
                }

                return pose;
            })
            .Looping().Event(LadderStep, 0.02f * ClimbCycle, 0.52f * ClimbCycle).Build();

        // A limb's height about its middle: it sinks with the rung for half of the cycle and then reaches up again.
        static float Limb(float phase)
        {
            float q = phase - MathF.Floor(phase);
            return q < 0.5f
                ? RungSpacing / 2 - (2 * q * RungSpacing)
                : -RungSpacing / 2 + (RungSpacing * Scalar.SmoothStep(0.5f, 1, q)) + (0.06f * float.SinPi(2 * (q - 0.5f)));
        }
    }

    /// <summary>
    /// Hands on the top, a knee over it and up. The root rises by the height of the wall and steps onto it; the ability steers it to
    /// the top that was found.
    /// </summary>
    private static Clip ShortClimb()
    {
        const float Top = LowWall, Face = 0.4f;
        var reaching = AirMoves.Descending.Hips(0, 0.9f, 0).Pelvis(20).Torso(18).Look(-10)
            .HandOn(Side.Both, new(0.22f, Top + 0.01f, Face + 0.08f), Vector3.Forward, Vector3.Down).Elbow(Side.Both, new(0.8f, -0.4f, -0.5f));
        var pressing = reaching.Hips(0, Top + 0.1f, 0.12f).Pelvis(38).Torso(34).Look(10)
            .HandOn(Side.Both, new(0.22f, Top + 0.01f, Face + 0.08f), Vector3.Forward, Vector3.Down).Elbow(Side.Both, new(0.4f, 0.4f, -1))
            .Foot(Side.Right, new(0.16f, Top, Face + 0.12f), heel: 20, yaw: 10).Knee(Side.Right, new(0.4f, 0.7f, 1))
            .Leg(Side.Left, -10, 70, point: 40).Root(new(0, Top * 0.8f, 0.15f));
        var rising = pressing.Hips(0, Top + 0.72f, Face + 0.2f).Pelvis(24).Torso(16).Look(6).Arm(Side.Both, 30, 45, spread: 18)
            .Foot(Side.Right, new(0.16f, Top, Face + 0.22f), heel: 10, yaw: 10).Leg(Side.Left, 60, 100).Root(new(0, Top, Face + 0.2f));
        var standing = GroundMoves.Stance.Carried(new(0, Top, Face + 0.3f));
        return ClipBuilder.Keyed("Short Climb", reaching)
            .Key(0.18f, pressing)
            .Key(0.42f, rising)
            .Key(0.7f, standing)
            .Hold(0.8f)
            .Curve(PlayerMotions.AtRest, (0, 0))
            .Event(GroundMoves.Footstep, 0.2f, 0.66f).Build();
    }

    /// <summary>
    /// A hand on the rail and the legs swung over to the side. The ability carries the body across; the clip's own root motion only
    /// finishes the landing stride.
    /// </summary>
    private static Clip Vault()
    {
        var planting = GroundMoves.Stance.Hips(0, 0.9f, 0.05f).Pelvis(24).Torso(20).Look(8)
            .HandOn(Side.Left, new(-0.12f, 1.02f, 0.45f), Vector3.Right, Vector3.Down).Elbow(Side.Left, new(-1, 0.2f, -0.5f))
            .Arm(Side.Right, 40, 40, spread: 30).Leg(Side.Right, 70, 80, spread: 10).Leg(Side.Left, 20, 40);
        var over = planting.Hips(0.08f, 1.32f, 0.1f).Pelvis(10, -10, 30).Torso(12, 0, -24).Look(0)
            .HandOn(Side.Left, new(-0.22f, 1.02f, 0.1f), Vector3.Right, Vector3.Down).Arm(Side.Right, 20, 30, spread: 70)
            .Leg(Side.Both, 80, 40, spread: 20, point: 30);
        var landing = AirMoves.Descending.Hips(0, 0.86f, 0).Pelvis(10).Torso(10).Look(10)
            .Foot(Side.Left, new(-0.14f, 0, 0.12f), heel: 20).Leg(Side.Right, 40, 60);
        var away = GroundMoves.Stance.Carried(new(0, 0, 0.5f));
        return ClipBuilder.Keyed("Vault", planting)
            .Key(0.12f, over)
            .Key(0.26f, landing, Arrival.Hard)
            .Key(0.45f, away)
            .Hold(0.5f)
            .Curve(PlayerMotions.AtRest, (0, 0))
            .Event(GroundMoves.Footstep, 0.27f, 0.42f).Build();
    }

    /// <summary>
    /// With the wall on the left: leant out from it, the feet striking it, the left hand brushing it. The motor carries the body;
    /// four steps and a jump off, which ends the run.
    /// </summary>
    private static Clip WallRun()
    {
        var run = GroundMoves.Run;
        const float Steps = 2, Tilt = 38;
        float length = Steps * run.Stride.Cycle;
        return ClipBuilder.Calculated("Wall Run", length + 0.2f, phase =>
            {
                float time = phase * (length + 0.2f);
                float lean = Shapes.Through(time, (0, 0), (0.15f, 1), (length, 1), (length + 0.2f, 0.2f));
                var pose = run.PoseAt(time / run.Stride.Cycle);

                // Tilting the body about the wall's foot turns the ground of the gait into the wall.
                return pose.Shift(-0.35f * lean, -0.06f * lean, 0).Swayed(pelvis: new(0, 0, -Tilt * lean), torso: new(0, 0, 8 * lean),
                        look: new(0, 0, 12 * lean))
                    .Arm(Side.Left, 30, 50, spread: 40 + (30 * lean)).Arm(Side.Right, -20 + (40 * Shapes.Wave(time / run.Stride.Cycle)), 60, 25);
            })
            .Curve(PlayerMotions.AtRest, (0, 0))
            .Event(GroundMoves.Footstep, run.Stride.TouchDown(0), run.Stride.TouchDown(0.5f), run.Stride.Cycle + run.Stride.TouchDown(0),
                run.Stride.Cycle + run.Stride.TouchDown(0.5f)).Build();
    }

    /// <summary>Leant into the block with both hands on it, stepping the way the stick points; the hands are laid on by IK.</summary>
    private static Motion Pushing()
    {
        var stance = BodyPose.Standing.Hips(0, 0.86f, 0.04f).Pelvis(24).Torso(18).Look(-6).Grip(Side.Both, 0.2f)
            .HandAt(Side.Left, new(-0.22f, 1.12f, 0.5f)).HandAt(Side.Right, new(0.22f, 1.12f, 0.5f)).Elbow(Side.Both, new(1, -0.5f, -0.3f));
        var still = ClipBuilder.Keyed("Push Idle", stance.Foot(Side.Left, new(-0.15f, 0, 0.05f)).Foot(Side.Right, new(0.15f, 0, -0.25f), heel: 25))
            .Key(1.5f, pose => pose.Shift(0, -0.01f, 0)).LoopAt(3).Idling().Build();
        var directions = new List<(float, float, Motion)> { (0, 0, still) };
        for (int heading = 0; heading < 360; heading += 90)
        {
            var (across, along) = float.SinCosPi(heading / 180f);
            var gait = new Gait(new Stride(Speed: 2, Cycle: 0.9f, Contact: 0.6f, Lift: 0.06f) { Heading = heading })
            {
                Posture = stance.Shift(0, 0, 0.04f * along).Pelvis(24 + (10 * along), 0, -4 * across),
                Footing = new(0.13f, 0, -0.15f),
                HeelStrike = 6,
                ToeOff = 40,
                Bob = 0.01f,
                Twist = 3,
            };
            directions.Add((across, along, gait.ToClip($"Push {heading}", GroundMoves.Footstep).Build()));
        }

        return new PlaneBlend("Horizontal", "Vertical", [.. directions]);
    }
}
