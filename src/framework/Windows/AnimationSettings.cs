namespace Ferrow;

/// <summary>How a part of a window comes and goes.</summary>
public class AnimationSettings
{
    /// <summary>Where the hidden part lies, from its place of rest: in layout units for a part of the UI, else in the world's.</summary>
    public Vector3 displacement;

    public ScaleVector scaleForce = new();

    /// <summary>The part starts late by this percentage of the animation's duration.</summary>
    public int offset;
}
