using Norvik.Content.Models;

namespace Norvik.Content.Clips;

/// <summary>
/// A way of going on two legs, in place, for a body that is moved at the stride's speed. In every gait the left foot is under the
/// body at phase 0 and the right at a half, so any two blend. Angles are degrees.
/// </summary>
public sealed record Gait(Stride Stride)
{
    /// <summary>The height of the hips, the lean and the head. Keep the hips low enough for the legs to reach the stride's ends.</summary>
    public BodyPose Posture { get; init; } = BodyPose.Standing;

    /// <summary>Where the right foot is in the middle of its contact; the left mirrors it.</summary>
    public Vector3 Footing { get; init; } = new(HumanRig.LegOffset, 0, -0.06f);

    /// <summary>How far the toes are raised at landing, and the heel at leaving.</summary>
    public float HeelStrike { get; init; } = 18;

    /// <inheritdoc cref="HeelStrike"/>
    public float ToeOff { get; init; } = 45;

    /// <summary>How much further the foot tips as it trails behind in the air.</summary>
    public float Kick { get; init; } = 8;

    /// <summary>How far the hips rise over the standing foot. A run sinks there, which is a negative bob.</summary>
    public float Bob { get; init; } = 0.02f;

    /// <summary>How far the hips move towards the standing foot.</summary>
    public float Sway { get; init; } = 0.015f;

    /// <summary>How far the pelvis turns with the legs; the shoulders turn as far against it.</summary>
    public float Twist { get; init; } = 7;

    /// <summary>The upper arms' mean angle, and how far they swing to either side of it.</summary>
    public (float Mean, float Swing) Arms { get; init; } = (-4, 24);

    /// <summary>The elbows' mean bend, and how much more they bend in front.</summary>
    public (float Mean, float Swing) Elbows { get; init; } = (28, 14);

    public float ArmSpread { get; init; } = 10;

    public BodyPose PoseAt(float phase)
    {
        float overLeft = Shapes.Wave(phase);
        float leftAhead = Shapes.Wave(phase + 0.27f) * float.CosPi(Stride.Heading / 180);
        float bounce = Shapes.Wave((2 * phase) - 0.04f);
        var pose = Posture
            .Shift(-Sway * overLeft, Bob * bounce, 0)
            .Swayed(
                pelvis: new(0, Twist * leftAhead, -2.5f * overLeft),
                torso: new(-60 * Bob * Shapes.Wave((2 * phase) - 0.15f), -2.2f * Twist * leftAhead, 3.5f * overLeft),
                look: new(-30 * Bob * Shapes.Wave((2 * phase) - 0.25f), -0.2f * Twist * leftAhead, 0));
        return Step(Step(pose, Side.Left, phase), Side.Right, phase + 0.5f);
    }

    /// <summary>The loop, with an event at each footfall. Use <c>Adjust</c> on it for a limp or for other arms.</summary>
    public ClipBuilder<BodyPose> ToClip(string name, string? footfall = null)
    {
        var clip = ClipBuilder.Calculated(name, Stride.Cycle, PoseAt).Looping();
        return footfall is null ? clip : clip.Event(footfall, Stride.TouchDown(0), Stride.TouchDown(0.5f));
    }

    private BodyPose Step(BodyPose pose, Side side, float phase)
    {
        const float ToesOut = 5, ToeLength = 0.09f;
        float heel = Shapes.Through(
            Stride.Progress(phase),
            (0, -HeelStrike), (0.2f, 0), (0.5f, 0), (1, ToeOff), (1.2f, ToeOff + Kick), (1.7f, 8), (2, -HeelStrike));
        float facing = float.CosPi(Stride.Heading / 180);
        float swing = -Shapes.Wave(phase + 0.25f) * facing;
        float lagging = -Shapes.Wave(phase + 0.19f) * facing;
        var place = (Footing * new Vector3((int)side, 1, 1)) + Stride.At(phase);
        return pose
            .Foot(side, place, heel, ToesOut * (int)side).Toes(side, Scalar.InverseLerp(0, ToeLength, place.Y - Footing.Y))
            .Arm(side, Arms.Mean + (Arms.Swing * swing), Elbows.Mean + (Elbows.Swing * lagging), ArmSpread, 14 + (8 * swing))
            .Wrist(side, 12 - (6 * lagging));
    }
}
