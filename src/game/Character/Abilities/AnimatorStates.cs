/*
 * Extends the animator with a fade that does nothing when the layer lacks the state, and with a
 * test of how far a state has played.
 */
using Ventra.Animation;

namespace Norvik.Character;

/// <summary>The questions that abilities and combats put to the animator.</summary>
internal static class AnimatorStates
{
    public static void FadeToIfPresent(this Animator animator, string state, float seconds, int layer)
    {
        if (animator.HasState(state, layer))
        {
            animator.CrossFade(state, seconds, layer);
        }
    }

    public static bool HasReached(this Animator animator, string state, float phase, int layer)
    {
        // A running fade answers false even when the named state is already past the phase.
        var current = animator.CurrentState(layer);
        return !animator.IsFading(layer) && current.IsNamed(state) && current.Phase >= phase;
    }
}
