using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>Picking things up and using tools, each started by the trigger of its name.</summary>
public static class WorkMoves
{
    public const string Take = "Take";

    /// <summary>The trigger, the state, and the clip that each tool's controller overrides.</summary>
    public const string UseTool = "UseTool";

    internal static void AddTo(MotionController controller, MotionLayer layer)
    {
        controller.Declare(Take, UseTool);
        layer.Add(Take, PickUp()).Then(PlayerMotions.Empty, 0.2f, 0.8f);
        layer.Add(UseTool, ToolSwings.Chop()).To(UseTool, 0.15f, When.Triggered(UseTool)).Then(PlayerMotions.Empty, 0.25f, 0.85f);
        layer.FromAnyState(Take, 0.12f, When.Triggered(Take)).FromAnyState(UseTool, 0.12f, When.Triggered(UseTool));
    }

    /// <summary>The hand closes at half a second, which is when the thing is taken.</summary>
    private static Clip PickUp()
    {
        var stance = GroundMoves.Stance;
        var reach = stance.Hips(0, 0.55f, -0.19f).Pelvis(52, 8).Torso(40, 14).Look(58)
            .Foot(Side.Right, new(0.14f, 0, -0.06f), heel: 18, yaw: 15)
            .HandAt(Side.Left, new(-0.21f, 0.17f, 0.44f)).Grip(Side.Left, 0)
            .Arm(Side.Right, swing: 20, elbow: 60, spread: 26);
        return ClipBuilder.Keyed(Take, stance)
            .Key(0.2f, stance.Hips(0, 0.8f, -0.1f).Pelvis(26, 6).Torso(20, 6).Look(42).Arm(Side.Left, 55, 35).Grip(Side.Left, 0))
            .Key(0.42f, reach)
            .Key(0.52f, reach.Grip(Side.Left, 1))
            .Key(0.76f, stance.Hips(0, 0.86f, -0.07f).Pelvis(16).Torso(12).Look(24).Arm(Side.Left, 10, 85, 14, 30).Grip(Side.Left, 1))
            .Key(1, stance).Build();
    }
}
