/*
 * Builds two keyed attack clips that start and end in the same guard. Slash and Backhand each
 * describe four poses and pass them to Swing, which sets the shared times and the event of the
 * blow, so both attacks keep one rhythm. The wound and over poses start from Ready, the hit and
 * through poses from Driving, so a change to one pose does not carry into the next.
 */
using Ventra.Animation;
using static Norvik.Content.Clips.FightMoves;

namespace Norvik.Content.Clips;

/// <summary>The two attacks with a weapon in the right hand.</summary>
internal static class WeaponSwings
{
    /// <summary>
    /// The guard that both attacks leave and return to. A change here also shifts whatever the
    /// wound and over poses do not set themselves, such as the left arm in the over pose of Slash.
    /// </summary>
    private static BodyPose Ready => Squared.Arm(Side.Left, 30, 95, 16, 20)
        .Holding(Side.Right, new(0.28f, 1.12f, 0.3f), shaft: new(0.1f, 0.85f, 0.5f), edge: new(0, -0.5f, 1));

    /// <summary>From above the right shoulder down to the left hip.</summary>
    public static Clip Slash() => Swing(
        First,
        wound: Ready.Shift(0.03f, 0.02f, -0.05f).Pelvis(-2, 36).Torso(-8, 26, 6).Arm(Side.Left, 70, 45, 10)
            .Holding(Side.Right, new(0.42f, 1.7f, -0.14f), shaft: new(0, 0.4f, -0.9f), edge: new(0.4f, 0.9f, 0.3f))
            .Elbow(Side.Right, new(1, -0.3f, 0)),
        over: Ready.Hips(0, 0.89f, 0.12f).Pelvis(8, 10).Torso(4, 6)
            .Holding(Side.Right, new(0.36f, 1.55f, 0.5f), shaft: new(0.5f, 0.85f, 0.1f), edge: new(-0.1f, -0.1f, 1)),
        hit: Driving.Pelvis(16, -14).Torso(12, -20).Arm(Side.Left, -10, 70, 28)
            .Holding(Side.Right, new(0.06f, 1.16f, 0.92f), shaft: new(0, 0.1f, 1), edge: new(-0.65f, -0.75f, 0)),
        through: Driving.Pelvis(20, -24).Torso(20, -34, -4).Arm(Side.Left, -25, 55, 32)
            .Holding(Side.Right, new(-0.32f, 0.8f, 0.62f), shaft: new(-0.75f, -0.5f, 0.35f), edge: new(-0.3f, -0.3f, -1)));

    /// <summary>From behind the left shoulder, level, out to the right.</summary>
    public static Clip Backhand() => Swing(
        Second,
        wound: Ready.Shift(-0.04f, -0.02f, 0).Pelvis(6, -14).Torso(6, -40).Arm(Side.Left, -5, 70, 22)
            .Holding(Side.Right, new(-0.28f, 1.38f, 0.24f), shaft: new(-0.5f, 0.6f, -0.6f), edge: new(-0.7f, 0, 0.7f))
            .Elbow(Side.Right, new(0.2f, -0.3f, 1)),
        over: Ready.Hips(-0.02f, 0.87f, 0.12f).Pelvis(10, -10).Torso(8, -24).Arm(Side.Left, -5, 70, 22)
            .Holding(Side.Right, new(-0.2f, 1.28f, 0.62f), shaft: new(-0.9f, 0.25f, 0.3f), edge: new(0.3f, 0, 1))
            .Elbow(Side.Right, new(1, -0.2f, 0.3f)),
        hit: Driving.Pelvis(14, -4).Torso(10, -8).Arm(Side.Left, -15, 55, 35)
            .Holding(Side.Right, new(0.18f, 1.2f, 0.92f), shaft: new(0, 0.05f, 1), edge: new(1, -0.15f, 0)),
        through: Driving.Pelvis(12, 20).Torso(6, 24, 4).Arm(Side.Left, 10, 50, 45)
            .Holding(Side.Right, new(0.7f, 1.14f, 0.42f), shaft: new(0.9f, 0, 0.35f), edge: new(0.3f, -0.1f, -1)));

    /// <summary>
    /// Times are in seconds. The blow is signalled at 0.3, just before the hit pose at 0.31, so
    /// moving that key means moving the event too. Seconds has to lie beyond 0.43 to keep the keys
    /// in order.
    /// </summary>
    private static Clip Swing(string name, BodyPose wound, BodyPose over, BodyPose hit, BodyPose through) => ClipBuilder.Keyed(name, Ready)
        .Key(0.17f, wound).Key(0.26f, over, Arrival.Hard).Key(0.31f, hit, Arrival.Steady).Key(0.43f, through, Arrival.Cushioned)
        .Key(Seconds, Ready).Event(Blow, 0.3f).Build();
}
