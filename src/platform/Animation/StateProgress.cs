namespace Ventra.Animation;

/// <summary>The state that a layer is playing or fading into, and how far it has got.</summary>
/// <param name="State">Null when the animator has no such layer.</param>
/// <param name="NormalizedTime">
/// In lengths of the state's motion. A loop counts on past 1. Any other motion stops just short of 1, so that a test for its end
/// cannot miss it, however long the frames are.
/// </param>
public readonly record struct StateProgress(MotionState? State, float NormalizedTime)
{
    /// <summary>The fractional part of the normalised time.</summary>
    public float Phase => NormalizedTime - MathF.Floor(NormalizedTime);

    /// <summary>Whether this is the state's full name or its last name.</summary>
    public bool IsNamed(NameHash name) => State is not null && State.IsNamed(name);
}
