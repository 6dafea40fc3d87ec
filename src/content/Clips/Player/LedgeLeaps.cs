/*
 * Builds the clips for hopping between ledges and for the two jumps off them, and registers each
 * under its state name on the layer that LedgeMoves.AddTo passes in. The poses are variations on
 * Hang's Braced pose or the standing one, keyed in seconds from the start of the clip. Only the
 * sideways hop has a braced and a free form; the others start from the braced pose.
 */
using Ventra.Animation;
using static Norvik.Character.ClimbParameters;
using static Norvik.Content.Clips.Hang;

namespace Norvik.Content.Clips;

/// <summary>Hops and jumps from a ledge. The ability carries the body, so these stay in place: they coil, stretch out and catch.</summary>
public static class LedgeLeaps
{
    /// <summary>
    /// Each is the time of its clip's last key, while the earlier keys, hand curves and slaps are
    /// fixed times. A shorter length must still come after them: the upward hop slaps at 0.48 of
    /// its 0.55 seconds.
    /// </summary>
    public const float HopSeconds = 0.6f, HopUpSeconds = 0.55f, HopDownSeconds = 0.42f;

    private static readonly BodyPose Coiled = Braced.Shift(0, -0.1f, 0.03f).Look(-35);

    internal static void AddTo(MotionLayer layer)
    {
        // One blend serves both sides, so the hop is posed to the right only and the left state
        // mirrors it. The side leap and the jump back choose their side by the Mirror parameter
        // instead.
        var hop = EitherWay(Hop);
        layer.Add("Climb.Hop Right", hop);
        layer.Add("Climb.Hop Left", hop).Mirrored();
        layer.Add("Climb.Hop Up", HopUp());
        layer.Add("Climb.Hop Drop", HopDown());
        layer.Add("Climb.Hop Side", Leap()).Mirrored(Mirror);
        layer.Add("Climb.Jump From Wall", JumpBack()).Mirrored(Mirror);
    }

    /// <summary>Stretched out to the right in mid-air, the leading hand and knee first.</summary>
    private static BodyPose Flying => Braced.Hips(0, 1.1f, 0.02f).Pelvis(6, 10, -18).Torso(4, 10, -10).Look(-10, 55)
        .HandAt(Side.Right, new(0.72f, Top + 0.08f, 0.25f)).HandAt(Side.Left, new(-0.2f, 1.45f, 0.28f)).Grip(Side.Both, 0.15f)
        .Leg(Side.Right, 55, 85, spread: 32).Leg(Side.Left, 18, 35, spread: 14, point: 40);

    /// <summary>
    /// Dips to the left before flying right. Both forms pass through the same Flying pose, so free
    /// changes only the name and the poses near the ledge. At 0.5 seconds the right hand holds at
    /// 0.34, which is 0.11 beyond its usual Span, with the left still 0.06 above the edge.
    /// </summary>
    private static Clip Hop(bool free)
    {
        var rest = Pose(free);
        return ClipBuilder.Keyed(Named("Hop", free), rest)
            .Key(0.1f, rest.Shift(-0.12f, -0.03f, 0).Torso(6, 8, -8).Look(-10, 55))
            .Key(0.3f, Flying)
            .Key(0.5f, rest.Shift(0.02f, 0.03f, 0.03f).Pelvis(10, 0, -8).Look(-15, 20).Gripping(Side.Right, 0.34f)
            .Gripping(Side.Left, -0.2f, 0.06f))
            .Key(HopSeconds, rest.Shift(0.07f, -0.06f, 0.02f))
            .Curve(RightHand, (0.15f, 0), (0.33f, 0.35f), (0.45f, 0)).Event(LedgeMoves.Slap, 0.52f).Build();
    }

    private static Clip HopUp()
    {
        // The right hand leads to 2.05, which is 0.3 above the ledge being left, while the left is
        // still level with its top.
        var stretched = Braced.Hips(0, 1.0f, 0.08f).Pelvis(4).Torso(-4).Look(-42)
            .HandAt(Side.Right, new(0.22f, 2.05f, 0.26f)).HandAt(Side.Left, new(-0.26f, 1.75f, 0.28f)).Grip(Side.Both, 0.1f)
            .Leg(Side.Left, 16, 16, point: 45).Leg(Side.Right, 52, 85, spread: 12, point: 30);
        return ClipBuilder.Keyed("Hop Up", Braced)
            .Key(0.09f, Coiled)
            .Key(0.28f, stretched)
            .Key(0.45f, Braced.Shift(0, 0.06f, 0.05f).Gripping(Side.Left, -Span, 0.1f).Gripping(Side.Right, Span, 0.1f))
            .Key(HopUpSeconds, Braced.Shift(0, -0.07f, 0.02f))
            .Event(LedgeMoves.Slap, 0.48f).Build();
    }

    private static Clip HopDown()
    {
        // The hands let go unevenly, the right 0.1 above the old edge and the left 0.2 below it.
        // The left hand's curve is back at 0 by 0.33 seconds, when the braced grip returns, just
        // ahead of the slap.
        var falling = Braced.Hips(0, 0.98f, -0.08f).Pelvis(10).Torso(12).Look(38)
            .HandAt(Side.Right, new(0.28f, 1.85f, 0.22f)).HandAt(Side.Left, new(-0.28f, 1.55f, 0.26f)).Grip(Side.Both, 0.1f)
            .Leg(Side.Left, 28, 30, spread: 10).Leg(Side.Right, 45, 60, spread: 10);
        return ClipBuilder.Keyed("Hop Down", Braced)
            .Key(0.17f, falling)
            .Key(0.33f, Braced.Shift(0, 0.06f, 0).Look(0))
            .Key(HopDownSeconds, Braced.Shift(0, -0.11f, 0.03f))
            .Curve(LeftHand, (0.1f, 0), (0.24f, 0.3f), (0.33f, 0)).Event(LedgeMoves.Slap, 0.35f).Build();
    }

    /// <summary>The climb ends four tenths of the way in, so the length sets how far the leap carries.</summary>
    private static Clip Leap() => ClipBuilder.Keyed("Leap Aside", Braced.Shift(-0.1f, -0.03f, 0).Look(-10, 55))
        .Key(0.2f, Flying, Arrival.Cushioned)
        .Key(0.75f, AirMoves.Descending).Build();

    /// <summary>Looks over the right shoulder, and has turned right round by the push-off, six tenths of the way in.</summary>
    private static Clip JumpBack()
    {
        var looking = Coiled.Pelvis(8, 25).Torso(4, 40).Look(0, 125).Arm(Side.Right, swing: 35, elbow: 50, spread: 55);
        // Built from the standing pose, as if facing away from the wall; Carried turns it round
        // when it is keyed.
        var pushing = BodyPose.Standing.Hips(0, 0.95f, 0).Pelvis(30).Torso(4).Look(-8).Grip(Side.Both, 0.15f)
            .Leg(Side.Left, -8, 22, point: 45).Leg(Side.Right, 72, 95).Arm(Side.Left, 30, 50, spread: 30)
            .Arm(Side.Right, 125, 30, spread: 18);
        var reaching = pushing.Hips(0, 1.05f, -0.05f).Pelvis(8).Look(-20).Arm(Side.Both, 128, 28, spread: 12)
            .Leg(Side.Left, 55, 70, spread: 10).Leg(Side.Right, 68, 80, spread: 10);
        var turned = new Vector3(0, 0.05f, -0.2f);
        // The turn is spread over two keys, 105 degrees with half the offset and then 180 with all
        // of it. The push-off at 0.43 of 0.72 seconds is the six tenths in the summary, so moving
        // either time shifts that share. The last key keeps the same turn and offset, so only the
        // limbs and trunk move after it.
        return ClipBuilder.Keyed("Jump Back", Braced)
            .Key(0.2f, looking)
            .Key(0.32f, pushing.Shift(0, -0.1f, 0).Pelvis(18).Leg(Side.Left, 35, 80).Carried(turned / 2, 105))
            .Key(0.43f, pushing.Carried(turned, 180))
            .Key(0.72f, reaching.Carried(turned, 180))
            .Event(LedgeMoves.Slap, 0.4f).Build();
    }
}
