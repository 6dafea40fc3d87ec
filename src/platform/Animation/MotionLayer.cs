namespace Ventra.Animation;

/// <summary>States of which one plays at a time, laid over the layers before it. It starts in the state added first.</summary>
public sealed class MotionLayer
{
    private readonly List<MotionState> states = [];
    private readonly List<MotionTransition> fromAnyState = [];

    internal MotionLayer(string name, float[]? mask)
    {
        Name = name;
        Mask = mask;
    }

    public string Name { get; }

    public IReadOnlyList<MotionState> States => states;

    public IReadOnlyList<MotionTransition> TransitionsFromAnyState => fromAnyState;

    /// <summary>How much of each bone the layer controls; null for all of every bone.</summary>
    internal float[]? Mask { get; }

    internal NameHash? BeyondMaskParameter { get; private set; }

    /// <summary>Lets a float parameter say how much the layer controls the bones outside its mask too.</summary>
    public MotionLayer BeyondMaskBy(string parameter)
    {
        BeyondMaskParameter = parameter;
        return this;
    }

    /// <summary>Adds a state. One without a motion lets the layers below show through.</summary>
    /// <exception cref="ArgumentException">The name is taken.</exception>
    public MotionState Add(string name, Motion? motion = null)
    {
        if (states.Exists(state => state.Name == name))
        {
            throw new ArgumentException($"The layer '{Name}' already has a state '{name}'.", nameof(name));
        }

        states.Add(new MotionState(name, motion));
        return states[^1];
    }

    /// <summary>Fades to a state from any other as soon as the conditions hold. These are tried before a state's own.</summary>
    public MotionLayer FromAnyState(string target, float fade, params When[] conditions)
    {
        fromAnyState.Add(new MotionTransition(target, fade, 0, conditions));
        return this;
    }

    /// <summary>The state with this full name, or else the first with this last name.</summary>
    public MotionState? Find(NameHash name)
    {
        MotionState? byLastName = null;
        foreach (var state in states)
        {
            if (state.HasFullName(name))
            {
                return state;
            }

            byLastName ??= state.IsNamed(name) ? state : null;
        }

        return byLastName;
    }
}
