/*
 * Declares the climbing parameters and registers the ledge states on the base layer, then has
 * LedgeLeaps and LedgeMantles add theirs. A catch leads into the idle state, which blends hanging
 * still with shimmying by Horizontal. The clips here come in a braced and a free form, which
 * Hang.EitherWay blends by HangWeight.
 */
using Ventra.Animation;
using static Norvik.Character.ClimbParameters;
using static Norvik.Content.Clips.Hang;

namespace Norvik.Content.Clips;

/// <summary>Catching a ledge, hanging from it, going along it and round its corners, and letting go.</summary>
public static class LedgeMoves
{
    public const float CornerSeconds = 0.6f;

    internal const string IdleState = "Climb.Brace Idle";
    internal const string Slap = "OnFootstep";

    private const string Scuff = "OnCrouching";
    /// <summary>
    /// How far one shimmy cycle carries the body, the hands and the braced feet. They share it so
    /// that the end of a cycle matches its start, one step further along.
    /// </summary>
    private const float ShimmyStep = 0.5f;

    internal static void AddTo(MotionController controller)
    {
        controller.Declare(HangWeight, LeftHand, RightHand, FootIK).Declare(HandHorOffset, 1);
        var layer = controller.Base;
        // All three transitions lead to the idle state. Two need Horizontal beyond 0.3 either way
        // and the last has no condition, so with a Horizontal of 0.2 only the last applies.
        layer.Add("Climb.Start Climb", EitherWay(Catch)).Then(IdleState, 0.12f, 0.3f, When.Above(Horizontal, 0.3f))
            .Then(IdleState, 0.12f, 0.3f, When.Below(Horizontal, -0.3f)).Then(IdleState, 0.15f);
        layer.Add(IdleState, EitherWay(free => new LineBlend(Horizontal, (-1, Shimmy(free, -1)), (0, Idle(free)), (1, Shimmy(free, 1)))));
        var corner = EitherWay(Corner);
        layer.Add("Climb.Right Corner Out", corner);
        layer.Add("Climb.Left Corner Out", corner).Mirrored();
        layer.Add("Climb.Braced Drop", EitherWay(LetGo));
        LedgeLeaps.AddTo(layer);
        LedgeMantles.AddTo(layer);
    }

    /// <summary>The hands land first; the weight then sags into the arms and is drawn up again.</summary>
    private static Clip Catch(bool free)
    {
        var rest = Pose(free);
        // The free legs swing from -8 to 18, back to -8 and then to rest, like a pendulum dying
        // down. The braced body drops 0.12 and comes up again in two stages.
        var sag = free ? rest.Shift(0, -0.02f, 0.1f).Pelvis(-14).Dangling(18) : rest.Shift(0, -0.12f, 0.04f).Torso(0).Look(-30);
        return ClipBuilder.Keyed(Named("Catch", free), rest.Shift(0, 0.04f, 0).Dangling(free ? -8 : 24))
            .Key(0.24f, sag)
            .Key(0.45f, free ? rest.Shift(0, 0, -0.04f).Pelvis(4).Dangling(-8) : rest.Shift(0, -0.03f, 0))
            .Key(0.65f, rest)
            .HoldingOn().Event(Slap, 0.12f).Build();
    }

    /// <summary>
    /// Breath runs at twice the rate of the sway, and both use whole multiples of the phase so that
    /// the loop closes. Only the free legs move with the breath; the braced feet keep their places
    /// on the wall.
    /// </summary>
    private static Clip Idle(bool free) => ClipBuilder.Calculated(Named("Hang", free), 3.6f, phase =>
        {
            float sway = Shapes.Wave(phase), breath = Shapes.Wave(2 * phase);
            var pose = Pose(free).Shift(0.015f * sway, 0.008f * breath, 0)
                .Swayed(look: new(3 * breath, 16 * Shapes.Wave(phase - 0.25f), 0));
            return free ? pose.Dangling(4 * breath) : pose;
        })
        .Idling().HoldingOn().Curve(HandHorOffset, (0, free ? 0 : 1)).Build();

    /// <summary>The leading hand reaches out and the other follows it; each foot steps with the opposite hand.</summary>
    private static Clip Shimmy(bool free, int way)
    {
        float length = free ? 0.62f : 0.5f;
        // The pose is worked out to the right and mirrored for the left, but the curves are named
        // by hand, so the leading one has to be picked here.
        var (leading, trailing) = way > 0 ? (RightHand, LeftHand) : (LeftHand, RightHand);
        return ClipBuilder.Calculated(Named(way > 0 ? "Shimmy Right" : "Shimmy Left", free), length, phase =>
            {
                // The first reach takes up the phase to 0.48 and the second starts at 0.52, so one
                // hand always holds still. At 0.24 the leading hand is halfway along and lifted by
                // the full 0.05.
                float first = Scalar.SmoothStep(0, 0.48f, phase), second = Scalar.SmoothStep(0.52f, 1, phase);
                float swing = Shapes.Wave(phase - 0.7f);
                // The grips are measured from where the cycle starts while the body moves
                // steadily. Halfway, the body is at 0.25 and the hands at 0.61 and -0.11, so 0.36
                // to either side; at the end they are 0.11 to either side again, as at the start.
                var pose = Pose(free).Carried(Vector3.Right * ShimmyStep * phase)
                    .Shift(0.04f * swing, 0.02f + (0.015f * Shapes.Wave(2 * phase)), 0.03f)
                    .Swayed(pelvis: new(0, 0, (free ? 7 : 4) * swing), torso: new(0, 6, -5 * swing), look: new(8, 42, 0))
                    .Gripping(Side.Right, 0.11f + (ShimmyStep * first), Lift(first))
                    .Gripping(Side.Left, -0.11f + (ShimmyStep * second), Lift(second));
                pose = free
                    ? pose.Leg(Side.Left, 8, 22, spread: 5 - (6 * swing), point: 35)
                        .Leg(Side.Right, 4, 18, spread: 7 + (8 * swing), point: 35)
                    : pose.Footing(Side.Left, -0.3f + (ShimmyStep * first), LeftFootHeight + Lift(first), Lift(first))
                        .Footing(Side.Right, 0.3f + (ShimmyStep * second), RightFootHeight + Lift(second), Lift(second));
                return way > 0 ? pose : pose.Mirrored;
            })
            .Looping().Curve(FootIK, (0, 1))
            .Curve(leading, (0, 1), (0.24f * length, 0.2f), (0.48f * length, 1))
            .Curve(trailing, (0.52f * length, 1), (0.76f * length, 0.2f), (length, 1))
            .Event(Scuff, 0.48f * length, 0.98f * length).Build();

        // Zero at both ends of a step, so a hand or foot touches down exactly where it will hold.
        static float Lift(float step) => 0.05f * float.SinPi(step);
    }

    /// <summary>
    /// To the right. The ability carries the body round; the clip leans into the turn and keeps the hands towards the corner.
    /// </summary>
    private static Clip Corner(bool free)
    {
        var rest = Pose(free);
        // The right hand reaches 0.48, which is 0.25 beyond its usual hold, before the body
        // follows.
        var reach = rest.Shift(0.08f, 0.06f, 0.12f).Torso(8, -14, -8).Look(-8, 25).Gripping(Side.Right, 0.48f, 0.06f)
            .Gripping(Side.Left, -0.3f);
        // Both hands are 0.2 past the ledge's face and the legs are off the wall, whichever form
        // it is.
        var round = rest.Shift(0, 0.1f, 0.2f).Torso(14).Look(-10, 15)
            .HandAt(Side.Left, new(-0.32f, Top, 0.55f)).HandAt(Side.Right, new(0.32f, Top, 0.55f))
            .Leg(Side.Left, 40, 75, spread: 14).Leg(Side.Right, 58, 80, spread: 24);
        return ClipBuilder.Keyed(Named("Corner", free), rest)
            .Key(0.12f, reach)
            .Key(0.3f, round)
            .Key(0.48f, rest.Shift(0.04f, 0.02f, 0.08f).Gripping(Side.Left, -0.42f, 0.05f))
            .Key(CornerSeconds, rest)
            .Event(Slap, 0.5f).Build();
    }

    /// <summary>Falls out of reach before the climb ends, or in a corner he would catch the other ledge at once.</summary>
    private static Clip LetGo(bool free)
    {
        // The fall is in the clip itself: the body is carried down 0.88 between 0.06 and 0.38
        // seconds, with the arms still up.
        var loose = AirMoves.Descending.Shift(0, -0.1f, 0).Arm(Side.Both, swing: 125, elbow: 40, spread: 30).Look(25);
        return ClipBuilder.Keyed(Named("Let Go", free), Pose(free))
            .Key(0.06f, pose => pose.Shift(0, -0.03f, 0).Look(20))
            .Key(0.38f, loose.Carried(new(0, -0.88f, -0.08f)), Arrival.Hard).Build();
    }
}
