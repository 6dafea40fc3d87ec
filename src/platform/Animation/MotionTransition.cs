namespace Ventra.Animation;

/// <summary>A way out of a state that the animator takes by itself.</summary>
/// <param name="Target">The name of a state in the same layer.</param>
/// <param name="Fade">In seconds.</param>
/// <param name="ExitTime">How much of the state must have played first, in lengths of its motion.</param>
/// <param name="Conditions">All must hold.</param>
public sealed record MotionTransition(string Target, float Fade, float ExitTime, When[] Conditions)
{
    internal bool IsDue(ParameterValues values, float time)
    {
        if (ExitTime > 0 && time < ExitTime)
        {
            return false;
        }

        foreach (var condition in Conditions)
        {
            if (!condition.Holds(values))
            {
                return false;
            }
        }

        return true;
    }
}
