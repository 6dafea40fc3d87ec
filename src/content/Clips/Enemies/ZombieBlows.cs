/*
 * Makes the human zombie's two attacks, its flinch and its death as keyed clips, which ZombieMoves
 * puts into its controller. Each clip starts from Slouch, the idle stance, and the attacks and the
 * flinch also return to it, so they fade into the gaits without a jolt. Swipe and Maul supply
 * three poses, wound, hit and through, and Striking gives them their common timing and events.
 */
using Ventra.Animation;
using static Norvik.Content.Clips.EnemyMotions;
using static Norvik.Content.Clips.ZombieMoves;

namespace Norvik.Content.Clips;

/// <summary>The blows that a human zombie deals and takes. Each attack winds up long enough for the player to back away.</summary>
internal static class ZombieBlows
{
    /// <summary>
    /// The right foot stays where Slouch has it and only lifts its heel, while the left steps from
    /// 0.1 out to 0.5. Both attacks therefore push off from a foot that does not slide.
    /// </summary>
    private static BodyPose Lunging => Slouch.Hips(0, 0.8f, 0.24f).Foot(Side.Left, new(-0.17f, 0, 0.5f), yaw: 5)
        .Foot(Side.Right, new(0.18f, 0, -0.13f), heel: 35, yaw: 24);

    /// <summary>A raking blow of the right claw.</summary>
    public static Clip Swipe()
    {
        // Hips and chest turn one way here and the other way in the hit, from 26 and 36 to -14 and
        // -20, which carries the claw down across the body from right to left.
        var wound = Slouch.Hips(0.05f, 0.92f, -0.12f).Pelvis(0, 26).Torso(0, 36, 10).Look(-6, 0, -10)
            .Arm(Side.Right, 150, 55, -50).HandAt(Side.Right, new(0.55f, 1.72f, -0.3f)).Arm(Side.Left, 80, 25).Grip(Side.Both, 0.15f);
        var hit = Lunging.Pelvis(20, -14).Torso(18, -20, -6).Look(4).HandAt(Side.Right, new(0.05f, 1.32f, 1)).Arm(Side.Left, 5, 50, 30);
        var through = hit.Pelvis(24, -24).Torso(28, -36, -10).HandAt(Side.Right, new(-0.42f, 0.85f, 0.72f));
        return Striking("Swipe", wound, hit, through);
    }

    /// <summary>Rears up, and comes down with both claws and its teeth.</summary>
    public static Clip Maul()
    {
        var wound = Slouch.Hips(0, 0.95f, -0.1f).Pelvis(-4).Torso(-14).Look(-28).Arm(Side.Both, 150, 45, -28).Wrist(Side.Both, 0, 80, 20);
        var hit = Lunging.Pelvis(24).Torso(20).Look(-6).Grasping(132);
        // The arms drop from 132 to 80 as the trunk bends further, so the claws drag downwards
        // after contact.
        var through = hit.Shift(0, -0.06f, 0).Pelvis(32).Torso(34).Look(22).Grasping(80);
        return Striking("Maul", wound, hit, through);
    }

    public static Clip Flinch()
    {
        var reeling = Slouch.Hips(0.02f, 0.9f, -0.2f).Pelvis(-6, 16).Torso(-14, 18, 8).Look(-34, 26, -14)
            .Arm(Side.Left, 55, 55, 40).Arm(Side.Right, 20, 45, 48);
        return ClipBuilder.Keyed(Hit, Slouch).Key(0.12f, reeling, Arrival.Cushioned).Key(0.55f, Slouch).Event(Recovered, 0.02f).Build();
    }

    /// <summary>Reels, buckles and falls on its back.</summary>
    public static Clip Fall()
    {
        // Each pose grows out of the one before, so whatever it leaves unset carries over: the
        // feet keep their Slouch places until the body is flat.
        var reeling = Slouch.Hips(0, 0.92f, -0.22f).Pelvis(-10, 10).Torso(-20, 10).Look(-42, 10).Arm(Side.Both, 70, 35, 40);
        var buckled = reeling.Hips(0, 0.5f, -0.5f).Pelvis(-32, 6).Torso(6).Look(-14).Arm(Side.Both, 70, 25, 25);
        var flat = buckled.Hips(0, 0.13f, -0.66f).Pelvis(-88).Torso(-2).Look(-86, 0, 0)
            .Foot(Side.Left, new(-0.2f, 0, 0.02f), heel: -35, yaw: -15).Foot(Side.Right, new(0.26f, 0, 0.12f), heel: -60, yaw: 35)
            .Arm(Side.Left, 0, 12, 62).Arm(Side.Right, -2, 10, 105);
        var bounced = flat.Shift(0, 0.04f, 0).Torso(14).Look(-62).Arm(Side.Left, 22, 35, 55).Arm(Side.Right, 14, 30, 90);
        // Lands at 0.74, bounces, and lies still from 1.1 until SinksAt. The final key then takes
        // the flat body 0.45 down by GoneAt.
        return ClipBuilder.Keyed(Death, Slouch)
            .Key(0.16f, reeling, Arrival.Cushioned).Key(0.5f, buckled).Key(0.74f, flat, Arrival.Hard).Key(0.88f, bounced, Arrival.Cushioned)
            .Key(1.1f, flat, Arrival.Hard).Hold(SinksAt).Key(GoneAt, flat.Carried(Vector3.Down * 0.45f).Root(Vector3.Zero)).Build();
    }

    /// <summary>
    /// The wound pose creeps back a little between 0.34 and 0.42 instead of freezing, then the
    /// strike takes 0.14. Blow is raised at 0.55, just ahead of the hit key, and Recovered at 1,
    /// before the return to Slouch is finished.
    /// </summary>
    private static Clip Striking(string name, BodyPose wound, BodyPose hit, BodyPose through) => ClipBuilder.Keyed(name, Slouch)
        .Key(0.34f, wound).Key(0.42f, wound.Swayed(torso: new(-3, 0, 0))).Key(0.56f, hit, Arrival.Hard)
        .Key(0.72f, through, Arrival.Cushioned).Key(1.15f, Slouch).Event(Blow, 0.55f).Event(Recovered, 1).Build();
}
