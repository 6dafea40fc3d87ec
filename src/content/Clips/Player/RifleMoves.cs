/*
 * Builds the rifle's carrying, aiming and firing clips. The right hand places the weapon and the
 * left is then set on its shaft, so the grip and barrel direction decide both arms.
 */
using Norvik.Character;
using Norvik.Content.Models.Things;
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>Carrying, aiming and firing the rifle.</summary>
internal static class RifleMoves
{
    /// <summary>The moment at which the shot is heard.</summary>
    private const float Fires = 0.2f;

    /// <summary>
    /// Aim breathes around this pose, and Shot starts from and returns to it, so that firing joins
    /// on to aiming.
    /// </summary>
    private static BodyPose Shouldered => FightMoves.Squared.Hips(0, 0.93f, 0).Pelvis(4, 34).Torso(5, 12).Look(8, 4, -10).Levelled(0, 0);

    /// <summary>Across the chest, the muzzle up and to the left.</summary>
    public static Clip Carry() => Breathing(
        GunHandling.CarryParameter,
        GroundMoves.Stance.Torso(2, 10).WithRifle(new(0.15f, 1.08f, 0.25f), new(-0.75f, 0.5f, 0.35f)));

    public static Clip Aim() => Breathing(MeleeCombat.AimParameter, Shouldered);

    public static Clip Shot()
    {
        // The grip comes back from 0.27 to 0.16 and rises by 0.048, and the muzzle tips up by
        // about 13 degrees.
        var kicked = Shouldered.Shift(0, 0, -0.05f).Torso(-5, 18).Look(0, 4, -6).Levelled(back: 0.11f, climb: 0.24f);
        // The pose holds still until both events fire, so the kick follows the shot.
        return ClipBuilder.Keyed("Shot", Shouldered).Hold(Fires).Key(Fires + 0.07f, kicked, Arrival.Cushioned).Key(0.62f, Shouldered)
            .Hold(FightMoves.Seconds).Event(FightMoves.Blow, Fires).Event(nameof(GunHandling.OnShot), Fires).Build();
    }

    private static BodyPose Levelled(this BodyPose pose, float back, float climb) =>
        pose.WithRifle(new(0.15f, 1.41f + climb / 5, 0.27f - back), new(0, climb, 1)).Elbow(Side.Right, new(0.6f, -1, -0.2f));

    /// <summary>
    /// The right hand has to come first, because it lays the shaft that BothOnShaft puts the left
    /// hand on.
    /// </summary>
    private static BodyPose WithRifle(this BodyPose pose, Vector3 grip, Vector3 barrel) =>
        pose.Holding(Side.Right, grip, barrel, edge: Vector3.Down).BothOnShaft(ToolModels.RifleForeGrip.Y)
            .Elbow(Side.Left, new(-0.4f, -1, 0));

    private static Clip Breathing(string name, BodyPose pose) =>
        ClipBuilder.Calculated(name, 3, phase => pose.Swayed(torso: new(Shapes.Wave(phase), 0, 0))).Idling().Build();
}
