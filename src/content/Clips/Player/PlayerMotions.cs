using Norvik.Content.Models;
using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>The player's controller. Each family of moves adds its own states and parameters to it.</summary>
public static class PlayerMotions
{
    /// <summary>
    /// A float that is 1 while the player stands still. Upper-body layers take over the legs as far as it says, so that a blow is
    /// struck with the whole body from a stand, and with the arms alone on the move.
    /// </summary>
    public const string AtRest = "AtRest";

    /// <summary>The first state of each upper-body layer, in which it shows nothing.</summary>
    public const string Empty = "Empty";

    public static MotionController Controller { get; } = Build();

    private static MotionController Build()
    {
        var controller = new MotionController().Declare(AtRest, "Speed", "Horizontal", "Vertical", "Mirror").Declare("Motion Speed", 1);
        GroundMoves.AddTo(controller);
        LowMoves.AddTo(controller);
        AirMoves.AddTo(controller);
        LedgeMoves.AddTo(controller);
        TraversalMoves.AddTo(controller);

        FightMoves.AddTo(controller, AddUpperBodyLayer(controller, "Combat"));
        WorkMoves.AddTo(controller, AddUpperBodyLayer(controller, "Work"));
        return controller;
    }

    private static MotionLayer AddUpperBodyLayer(MotionController controller, string name)
    {
        var layer = controller.AddLayer(name, HumanRig.UpperBody).BeyondMaskBy(AtRest);
        layer.Add(Empty);
        return layer;
    }
}
