using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>The player's controller as each kind of tool overrides it.</summary>
public static class ToolMotions
{
    public static MotionController Axe { get; } = Swinging(ToolSwings.Chop());

    public static MotionController Pickaxe { get; } = Swinging(ToolSwings.Mine());

    public static MotionController Shovel { get; } = Swinging(ToolSwings.Dig());

    private static MotionController Swinging(Clip stroke) => PlayerMotions.Controller.Overriding((WorkMoves.UseTool, stroke));
}
