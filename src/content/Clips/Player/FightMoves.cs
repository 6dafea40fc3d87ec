/*
 * Fills the combat layer with rifle carrying and aiming and with two punches. AddTo expects the
 * layer to hold the Empty state already and links the new states to it and to each other. The
 * punches have no transition leading in, so they are started by state name, and they last until
 * the combat parameter turns false. Cross and Hook each supply a wound, a hit and a
 * follow-through, which Punch times alike.
 */
using Norvik.Character;
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>The combat layer, with the fists' clips. A weapon's controller overrides the two attacks.</summary>
public static class FightMoves
{
    /// <summary>The attack states, each with a clip of its name.</summary>
    public const string First = "MeleeCombat", Second = "MeleeCombat 2";

    /// <summary>How long every attack lasts.</summary>
    public const float Seconds = 0.75f;

    /// <summary>
    /// The event has to bear the name of the method that receives it; nameof keeps the two together
    /// when that method is renamed.
    /// </summary>
    internal const string Blow = nameof(PlayerCombatEvents.AttackEvent);

    /// <summary>
    /// These names are used for both the parameters and the states that they switch on.
    /// </summary>
    private const string Aim = MeleeCombat.AimParameter, Carry = GunHandling.CarryParameter;

    /// <summary>Knees bent, the left foot leading.</summary>
    internal static BodyPose Squared => GroundMoves.Stance.Hips(0, 0.91f, 0).Pelvis(6, 22).Torso(6, -6).Look(6)
        .Foot(Side.Left, new(-0.14f, 0, 0.2f), yaw: 5).Foot(Side.Right, new(0.17f, 0, -0.17f), yaw: 35).Grip(Side.Both, 1);

    /// <summary>The weight thrown onto a step forward.</summary>
    internal static BodyPose Driving => Squared.Hips(-0.02f, 0.84f, 0.24f)
        .Foot(Side.Left, new(-0.15f, 0, 0.46f), yaw: 5).Foot(Side.Right, new(0.17f, 0, -0.17f), heel: 35, yaw: 25);

    private static BodyPose Guard => Squared.Arm(Side.Both, 42, 118, 10, 16);

    internal static void AddTo(MotionController controller, MotionLayer layer)
    {
        const float Fade = 0.2f;
        var (aiming, carrying) = (When.True(Aim), When.True(Carry));
        controller.Declare(MeleeCombat.CombatParameter, Aim, Carry);
        layer.Find(PlayerMotions.Empty)!.To(Carry, Fade, carrying);
        layer.Add(Carry, RifleMoves.Carry()).To(PlayerMotions.Empty, Fade, When.False(Carry)).To(Aim, Fade, aiming);
        layer.Add(Aim, RifleMoves.Aim()).To(Carry, Fade, When.False(Aim)).To(PlayerMotions.Empty, Fade, When.False(Carry));

        // Leaving an attack depends on this parameter and not on the clip's end, so whatever sets
        // it must also clear it.
        var over = When.False(MeleeCombat.CombatParameter);
        foreach (var clip in (Clip[])[Cross(), Hook()])
        {
            // Runs from the strictest case to the loosest. The bare condition also holds while a
            // rifle is carried or aimed, so putting Empty first would drop the rifle pose after a
            // punch.
            layer.Add(clip.Name, clip)
                .To(Aim, Fade, over, carrying, aiming).To(Carry, Fade, over, carrying).To(PlayerMotions.Empty, Fade, over);
        }
    }

    /// <summary>A straight right, with the hips behind it.</summary>
    private static Clip Cross()
    {
        // Turns the hips to 34 and the chest to 18, to be unwound to -16 and -30 in the hit. The
        // punch gets its reach from this twist as well as from the step.
        var wound = Guard.Shift(0.02f, 0, -0.05f).Pelvis(4, 34).Torso(2, 18).Arm(Side.Right, 5, 125, 24, 5);
        var hit = Driving.Pelvis(14, -16).Torso(12, -30).Arm(Side.Left, 20, 125, 14, 10)
            .HandAt(Side.Right, new(0.02f, 1.3f, 1.05f)).Wrist(Side.Right, 0, 75);
        return Punch(First, wound, hit, hit.Shift(0, -0.015f, 0.02f));
    }

    private static Clip Hook()
    {
        // Winds the opposite way to the cross, since the left hand strikes. The fist then sweeps
        // sideways, from -0.5 through 0 to 0.3, with the elbow held out to the left to keep the
        // arm bent.
        var wound = Guard.Shift(-0.05f, -0.04f, 0).Pelvis(8, -6).Torso(8, -28, 6).HandAt(Side.Left, new(-0.5f, 1.2f, 0.14f));
        var hit = Driving.Pelvis(12, 30).Torso(10, 24, -4).Arm(Side.Right, 25, 125, 14, 10)
            .HandAt(Side.Left, new(0, 1.34f, 0.94f)).Elbow(Side.Left, new(-1, 0.1f, 0));
        var through = hit.Torso(12, 38, -6).HandAt(Side.Left, new(0.3f, 1.32f, 0.8f)).Elbow(Side.Left, new(-1, 0.1f, 0.4f));
        return Punch(Second, wound, hit, through);
    }

    /// <summary>
    /// Starts and ends in Guard, so one punch can follow another. The blow is raised at 0.28, just
    /// before the arm arrives at 0.29, and Seconds must stay above 0.4 to keep the keys in order.
    /// </summary>
    private static Clip Punch(string name, BodyPose wound, BodyPose hit, BodyPose through) => ClipBuilder.Keyed(name, Guard)
        .Key(0.15f, wound).Key(0.29f, hit, Arrival.Hard).Key(0.4f, through, Arrival.Cushioned).Key(Seconds, Guard)
        .Event(Blow, 0.28f).Build();
}
