/*
 * Builds the work strokes for the axe, the pickaxe and the shovel, which ToolMotions puts in place
 * of the UseTool clip. Each pose places the tool by the right hand, with directions for the shaft
 * and the edge. After keying, an adjustment sets the left hand on the shaft again, so that it
 * stays there between keys too. The Strike event shares its time with the key where the tool
 * lands, so the two must move together.
 */
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>One stroke of each tool: a wind-up, the blow with its event, and the recovery.</summary>
internal static class ToolSwings
{
    private const string Strike = "Strike";

    /// <summary>Where the left hand holds, along the shaft from the right.</summary>
    private const float BelowRightHand = -0.1f, DownTheShovel = 0.32f;

    private static BodyPose Braced => GroundMoves.Stance.Hips(0, 0.92f, 0).Pelvis(6, 10).Torso(4, -4).Look(10);

    /// <summary>Back over the right shoulder, then round and down into a trunk at the height of the waist.</summary>
    public static Clip Chop()
    {
        var ready = Braced.Holding(Side.Right, new(0.14f, 1.1f, 0.38f), shaft: new(0.3f, 0.8f, 0.5f), edge: new(0, -0.5f, 1));
        var wound = Braced.Hips(0.05f, 0.93f, -0.06f).Pelvis(0, 28).Torso(-6, 42, -4).Look(8, 8)
            .Foot(Side.Left, new(-0.135f, 0, 0.05f), heel: 14, yaw: -7)
            .Holding(Side.Right, new(0.46f, 1.52f, -0.04f), shaft: new(-0.1f, 0.5f, -0.85f), edge: new(0.8f, 0.6f, 0.2f))
            .Elbow(Side.Right, new(0, -0.7f, -0.7f)).BothOnShaft(BelowRightHand).Elbow(Side.Left, new(0.2f, -0.5f, 1));
        // The shaft points out to the right here, which takes the axe round the side instead of
        // straight over the shoulder.
        var through = Braced.Hips(0.01f, 0.9f, 0).Pelvis(6, 8).Torso(4, 32).Look(10)
            .Holding(Side.Right, new(0.4f, 1.28f, 0.34f), shaft: new(0.85f, 0.5f, 0), edge: new(0, -0.2f, 1))
            .BothOnShaft(BelowRightHand).Elbow(Side.Left, new(-0.3f, -0.6f, 0.7f));
        var hit = Braced.Hips(-0.04f, 0.87f, 0.06f).Pelvis(12, -12).Torso(12, -10, 3).Look(14)
            .Foot(Side.Right, new(0.14f, 0, -0.06f), heel: 24, yaw: 15)
            .Holding(Side.Right, new(0.04f, 1.04f, 0.7f), shaft: new(0.12f, 0.05f, 1), edge: new(-1, -0.45f, 0));
        // The wind-up creeps on by 3 degrees until 0.31 seconds, then the blow takes 0.14. After
        // landing, the body leans a little further in before the recovery.
        return ClipBuilder.Keyed(WorkMoves.UseTool, ready)
            .Key(0.26f, wound).Key(0.31f, wound.Swayed(torso: new(0, 3, 0)))
            .Key(0.39f, through, Arrival.Hard).Key(0.45f, hit, Arrival.Steady)
            .Key(0.57f, hit.Shift(0, -0.015f, 0.01f).Swayed(torso: new(3, -3, 0)), Arrival.Cushioned).Key(0.9f, ready)
            .Adjust((_, pose) => pose.BothOnShaft(BelowRightHand)).Event(Strike, 0.45f).Build();
    }

    /// <summary>Up over the head, then down with the whole back into a rock at the height of the knee.</summary>
    public static Clip Mine()
    {
        var ready = Braced.Holding(Side.Right, new(0.08f, 1.1f, 0.4f), shaft: new(0.1f, 0.8f, 0.6f), edge: new(0, -0.6f, 0.8f));
        // The hands are at 1.9 and the shaft points backwards, so the head of the pick hangs
        // behind him.
        var raised = Braced.Hips(0.02f, 0.955f, -0.03f).Pelvis(-4, 14).Torso(-14, 12).Look(6)
            .Holding(Side.Right, new(0.14f, 1.9f, 0.04f), shaft: new(0.1f, 0.15f, -1), edge: new(0, 1, 0.15f))
            .Elbow(Side.Right, new(0.8f, 0, 0.6f));
        // Passed both on the way up, with the trunk straighter, and on the way down. Its upright
        // shaft makes the pick travel over the head between the forward and backward poses.
        var over = Braced.Hips(0, 0.92f, -0.02f).Pelvis(10, 6).Torso(8).Look(18)
            .Holding(Side.Right, new(0.07f, 1.55f, 0.48f), shaft: new(0.05f, 1, 0.15f), edge: new(0, -0.15f, 1));
        var hit = Braced.Hips(0, 0.8f, -0.08f).Pelvis(28, 0).Torso(24, -4).Look(34)
            .Holding(Side.Right, new(0.03f, 0.76f, 0.68f), shaft: new(0, -0.1f, 1), edge: new(0, -1, -0.1f));
        // The hips sink on while the hands bounce up 0.03 and the shaft tips from slightly down to
        // slightly up, as off hard stone.
        var rebound = hit.Shift(0, -0.02f, 0).Holding(Side.Right, new(0.03f, 0.79f, 0.66f), shaft: new(0, 0.08f, 1), edge: new(0, -1, 0));
        return ClipBuilder.Keyed("Mine", ready)
            .Key(0.15f, over.Pelvis(3, 12).Torso(-4, 6)).Key(0.3f, raised).Key(0.35f, raised.Swayed(torso: new(-2, 0, 0)))
            .Key(0.44f, over, Arrival.Hard).Key(0.51f, hit, Arrival.Steady)
            .Key(0.62f, rebound, Arrival.Cushioned).Key(0.98f, ready)
            .Adjust((_, pose) => pose.BothOnShaft(BelowRightHand)).Event(Strike, 0.51f).Build();
    }

    /// <summary>Drives the blade into the ground, levers it up and throws the earth to the left.</summary>
    public static Clip Dig()
    {
        var back = new Vector3(0, -0.6f, -0.8f);
        var side = Braced.Pelvis(10, 24).Torso(8, 14).Look(32);
        var ready = side.Holding(Side.Right, new(0.22f, 1.08f, 0.16f), shaft: new(-0.3f, -0.45f, 0.85f), edge: back);
        var lifted = side.Hips(0.02f, 0.95f, -0.05f).Torso(2, 22)
            .Holding(Side.Right, new(0.27f, 1.32f, 0.17f), shaft: new(-0.25f, -0.75f, 0.6f), edge: back);
        // The right hand falls from 1.32 to 0.74 in 0.18 seconds, and the hips drop with it.
        var driven = side.Hips(-0.02f, 0.8f, 0.02f).Pelvis(26, 18).Torso(22, 10).Look(44)
            .Holding(Side.Right, new(0.14f, 0.74f, 0.34f), shaft: new(-0.18f, -0.78f, 0.6f), edge: back);
        // The hand goes down and back by 0.2 while the shaft flattens from -0.78 to -0.4, which
        // prises the blade up.
        var levered = driven.Hips(0, 0.74f, -0.08f)
            .Holding(Side.Right, new(0.2f, 0.6f, 0.14f), shaft: new(-0.25f, -0.4f, 0.9f), edge: back);
        // Starts from Braced and not from side, so the trunk unwinds from the right to the left as
        // the shaft swings over.
        var thrown = Braced.Pelvis(6, -4).Torso(2, -14).Look(14, -24)
            .Holding(Side.Right, new(0.08f, 1.02f, 0.33f), shaft: new(-0.7f, 0.25f, 0.65f), edge: new(0.2f, -1, 0.3f));
        // The hold to 0.46 seconds leaves the blade in the ground for a moment before the levering
        // starts.
        return ClipBuilder.Keyed("Dig", ready)
            .Key(0.22f, lifted).Key(0.4f, driven, Arrival.Hard).Hold(0.46f).Key(0.64f, levered).Key(0.86f, thrown).Key(1.15f, ready)
            .Adjust((_, pose) => pose.BothOnShaft(DownTheShovel).Elbow(Side.Both, new(1, -0.2f, -0.3f)))
            .Event(Strike, 0.4f).Build();
    }
}
