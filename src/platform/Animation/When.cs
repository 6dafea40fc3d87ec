/*
 * Tests one parameter against a threshold. The factory methods turn triggers and flags into the
 * same comparison as numbers, which works because ParameterValues keeps them as 0 and 1. Holds
 * only reads; Consume writes, and only for a condition made by Triggered.
 */
namespace Ventra.Animation;

/// <summary>A condition on a parameter that a transition waits for.</summary>
public readonly struct When
{
    private const float Half = 0.5f;

    private readonly NameHash parameter;
    private readonly float threshold;
    private readonly bool above;
    private readonly bool consumes;

    private When(string parameter, float threshold, bool above, bool consumes = false)
    {
        this.parameter = parameter;
        this.threshold = threshold;
        this.above = above;
        this.consumes = consumes;
    }

    /// <summary>The trigger is set. Taking the transition clears it.</summary>
    public static When Triggered(string trigger) => new(trigger, Half, above: true, consumes: true);

    public static When True(string flag) => new(flag, Half, above: true);

    public static When False(string flag) => new(flag, Half, above: false);

    public static When Above(string parameter, float value) => new(parameter, value, above: true);

    public static When Below(string parameter, float value) => new(parameter, value, above: false);

    /// <summary>
    /// Both comparisons are strict, so a value equal to the threshold satisfies neither Above nor
    /// Below.
    /// </summary>
    internal bool Holds(ParameterValues values) => above ? values[parameter] > threshold : values[parameter] < threshold;

    internal void Consume(ParameterValues values)
    {
        if (consumes)
        {
            values[parameter] = 0;
        }
    }
}
