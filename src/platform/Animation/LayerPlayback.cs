/*
 * Plays one layer as a weighted mix of up to four states, the newest in the last live slot.
 * Advance takes at most one due transition, moves the fade on, then steps the states; the other
 * methods read the mix that this leaves. They rely on the live weights summing to 1, which FadeTo,
 * Fade and DropFaintest preserve between them.
 */
namespace Ventra.Animation;

/// <summary>One layer being played: the current state, and those that are still fading out under it.</summary>
internal sealed class LayerPlayback
{
    private const int MostStates = 4;

    /// <summary>
    /// Filled once and reused. Only the first count slots are live, and slots are swapped rather
    /// than overwritten, so no instance is lost.
    /// </summary>
    private readonly StatePlayback[] playing = new StatePlayback[MostStates];
    private int count;
    private float fadeLength;
    private float fadeTime;

    public LayerPlayback(MotionLayer layer)
    {
        Layer = layer;
        for (int i = 0; i < MostStates; i++)
        {
            playing[i] = new StatePlayback();
        }

        Rewind();
    }

    public MotionLayer Layer { get; }

    public float Weight { get; set; } = 1;

    public bool IsFading => count > 1;

    /// <summary>Counts the states entered, so that work tied to one visit can tell when it is over.</summary>
    public int Visit { get; private set; }

    public StatePlayback? Current => count > 0 ? playing[count - 1] : null;

    private ReadOnlySpan<StatePlayback> Playing => playing.AsSpan(0, count);

    public void Rewind()
    {
        count = 0;
        if (Layer.States.Count > 0)
        {
            FadeTo(Layer.States[0], 0, 0);
        }
    }

    /// <summary>
    /// Enters a state at weight 0 beside those still playing, or alone at weight 1 without a fade
    /// time. States of an interrupted fade start from the weights they had reached.
    /// </summary>
    public void FadeTo(MotionState state, float seconds, float startTime)
    {
        if (seconds <= 0)
        {
            count = 0;
        }
        else if (count == MostStates)
        {
            DropFaintest();
        }

        playing[count].Start(state, startTime);
        playing[count].Weight = count == 0 ? 1 : 0;
        count++;
        Visit++;
        fadeLength = seconds;
        fadeTime = 0;
    }

    public void Advance(float step, MotionController controller, ParameterValues values)
    {
        // Transitions from any state skip the current one as a target, or conditions that stay
        // true would restart it at every step.
        if (Current is { } current && !TakeFirstDue(Layer.TransitionsFromAnyState, current, values, toItself: false))
        {
            TakeFirstDue(current.State.Transitions, current, values, toItself: true);
        }

        if (IsFading)
        {
            Fade(step);
        }

        foreach (var state in Playing)
        {
            state.Advance(step, controller, values);
        }
    }

    /// <summary>Lays this layer over a pose, using <paramref name="scratch"/> as working room.</summary>
    public void LayOver(Span<BonePose> pose, Span<BonePose> scratch, ParameterValues values)
    {
        float mixed = 0;
        foreach (var state in Playing)
        {
            state.MixInto(scratch, ref mixed);
        }

        mixed *= Weight;
        float beyondMask = Layer.BeyondMaskParameter is { } parameter ? values[parameter] : 0;
        for (int bone = 0; bone < pose.Length && mixed > 0; bone++)
        {
            // A bone outside the mask still follows the parameter: mixed 0.5, mask 0 and parameter
            // 0.4 give a share of 0.2.
            float share = mixed * MathF.Max(Layer.Mask?[bone] ?? 1, beyondMask);
            pose[bone] = share >= 1 ? scratch[bone] : BonePose.Lerp(pose[bone], scratch[bone], share);
        }
    }

    /// <summary>How far the last step moved the root.</summary>
    public BonePose RootTravel()
    {
        var travel = BonePose.Identity;
        float mixed = 0;
        foreach (var state in Playing)
        {
            mixed += state.Weight;
            // A running average: weights 0.5, 0.3 and 0.2 give lerp shares of 1, 0.375 and 0.2.
            // The test avoids dividing zero by zero.
            travel = mixed > 0 ? BonePose.Lerp(travel, state.RootTravel(state.PreviousTime, state.Time), state.Weight / mixed) : travel;
        }

        return travel;
    }

    /// <summary>Lays this layer's curves over the value that the layers below give a parameter.</summary>
    public float CurveValue(int parameter, float below)
    {
        float value = below;
        foreach (var state in Playing)
        {
            // Only the difference from below counts: below 2, a state's value of 4 and both
            // weights 0.5 add 0.5.
            value += (state.CurveValue(parameter, below) - below) * state.Weight * Weight;
        }

        return value;
    }

    public void CollectEvents(List<ClipEvent> into)
    {
        for (int i = 0; i < count && Weight > 0; i++)
        {
            playing[i].CollectEvents(into);
        }
    }

    private bool TakeFirstDue(IReadOnlyList<MotionTransition> transitions, StatePlayback current, ParameterValues values, bool toItself)
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var transition = transitions[i];
            if (!transition.IsDue(values, current.Time))
            {
                continue;
            }

            var target = Layer.Find(transition.Target)
                ?? throw new InvalidOperationException($"The layer '{Layer.Name}' has no state '{transition.Target}'.");
            if (toItself || target != current.State)
            {
                // Consumed only when the transition is taken, not when it is merely due.
                foreach (var condition in transition.Conditions)
                {
                    condition.Consume(values);
                }

                FadeTo(target, transition.Fade, 0);
                return true;
            }
        }

        return false;
    }

    private void Fade(float step)
    {
        fadeTime += step;
        var current = playing[count - 1];
        float share = MathF.Min(1, fadeTime / fadeLength);
        // Eases in and out: a quarter of the time gives about 0.16, half gives 0.5.
        float weight = share * share * (3 - (2 * share));
        if (weight >= 1)
        {
            (playing[0], playing[count - 1]) = (current, playing[0]);
            count = 1;
        }

        for (int i = 0; i < count - 1; i++)
        {
            // The older states share what the current one leaves: as it goes from 0.2 to 0.6, they
            // are halved.
            playing[i].Weight *= (1 - weight) / (1 - current.Weight);
        }

        current.Weight = MathF.Min(1, weight);
    }

    /// <summary>
    /// Frees a slot that FadeTo must fill at once, since the swap can leave an older state last.
    /// The rest are scaled back to a sum of 1: after dropping 0.1, 0.36 becomes 0.4.
    /// </summary>
    private void DropFaintest()
    {
        int faintest = 0;
        for (int i = 1; i < count; i++)
        {
            faintest = playing[i].Weight < playing[faintest].Weight ? i : faintest;
        }

        count--;
        (playing[faintest], playing[count]) = (playing[count], playing[faintest]);
        foreach (var state in Playing)
        {
            state.Weight /= 1 - playing[count].Weight;
        }
    }
}
