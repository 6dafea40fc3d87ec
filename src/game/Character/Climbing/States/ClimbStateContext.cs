using Ventra.Animation;
using Ventra.Physics;

namespace Norvik.Character;

/// <summary>The states of a climb, with their settings, and what the ability last knew of the ledge and the stick.</summary>
public sealed class ClimbStateContext
{
    /// <summary>Null until the first climb.</summary>
    public ClimbStateBase? CurrentClimbState { get; private set; }

    public ClimbIdleState Idle { get; } = new();

    public ClimbUpState ClimbUp { get; } = new();

    public ClimbJumpState ClimbJump { get; } = new();

    public ClimbDropState ClimbDrop { get; } = new();

    public CornerOutState CornerOut { get; } = new();

    public CornerInState CornerIn { get; } = new();

    public ClimbAbility climb { get; internal set; } = null!;

    public ClimbIK ik { get; internal set; } = null!;

    public Animator animator { get; internal set; } = null!;

    public Transform transform => climb.Transform;

    public Transform grabReference => climb.grabReference;

    public Collider? currentCollider { get; internal set; }

    public Hit horizontalHit { get; internal set; }

    public Hit topHit { get; internal set; }

    /// <summary>The stick as the character sees it: x to the right, y towards the wall.</summary>
    public Vector2 input { get; internal set; }

    internal LedgeProbe Probe { get; } = new();

    /// <summary>The new state may hand over to another from inside its entry.</summary>
    public void SetState(ClimbStateBase newState)
    {
        CurrentClimbState?.ExitState(this);
        CurrentClimbState = newState;
        newState.EnterState(this);
    }
}
