using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>The player's controller as each kind of tool overrides it.</summary>
public static class ToolMotions
{
    /// <summary>For a weapon in one hand. The tools fight the same way.</summary>
    public static MotionController Melee { get; } = PlayerMotions.Controller.Overriding(
        [(FightMoves.First, WeaponSwings.Slash()), (FightMoves.Second, WeaponSwings.Backhand()), .. GroundMoves.Carrying()]);

    public static MotionController Axe { get; } = Swinging(ToolSwings.Chop());

    public static MotionController Pickaxe { get; } = Swinging(ToolSwings.Mine());

    public static MotionController Shovel { get; } = Swinging(ToolSwings.Dig());

    public static MotionController Rifle { get; } =
        PlayerMotions.Controller.Overriding((FightMoves.First, RifleMoves.Shot()), (FightMoves.Second, RifleMoves.Shot()));

    private static MotionController Swinging(Clip stroke) => Melee.Overriding((WorkMoves.UseTool, stroke));
}
