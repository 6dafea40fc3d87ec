namespace Ventra.Animation;

/// <summary>A named motion in a layer. "Air.Jump" is found by that name and by "Jump".</summary>
public sealed class MotionState
{
    private readonly List<MotionTransition> transitions = [];
    private readonly int fullHash;
    private readonly int lastHash;

    internal MotionState(string name, Motion? motion)
    {
        Name = name;
        Motion = motion;
        fullHash = NameHash.Of(name);
        lastHash = NameHash.Of(name.AsSpan(name.LastIndexOf('.') + 1));
    }

    public string Name { get; }

    /// <summary>Null in a state that lets the layers below show through.</summary>
    public Motion? Motion { get; }

    public IReadOnlyList<MotionTransition> Transitions => transitions;

    internal float Speed { get; private set; } = 1;

    internal NameHash? SpeedParameter { get; private set; }

    internal bool IsMirrored { get; private set; }

    internal NameHash? MirrorParameter { get; private set; }

    /// <summary>Plays faster or slower: by a factor, times a float parameter if one is named. Below zero a loop runs backwards.</summary>
    public MotionState AtSpeed(float factor, string? parameter = null)
    {
        Speed = factor;
        SpeedParameter = parameter is null ? default(NameHash?) : parameter;
        return this;
    }

    /// <summary>Exchanges left and right: always, or while a bool parameter is true.</summary>
    public MotionState Mirrored(string? parameter = null)
    {
        IsMirrored = true;
        MirrorParameter = parameter is null ? default(NameHash?) : parameter;
        return this;
    }

    /// <summary>Fades to another state as soon as the conditions hold.</summary>
    public MotionState To(string target, float fade, params When[] conditions) => Then(target, fade, 0, conditions);

    /// <summary>Fades to another state once this one has played up to <paramref name="exitTime"/> and the conditions hold.</summary>
    public MotionState Then(string target, float fade, float exitTime = 1, params When[] conditions)
    {
        transitions.Add(new MotionTransition(target, fade, exitTime, conditions));
        return this;
    }

    internal bool HasFullName(NameHash name) => name.Value == fullHash;

    internal bool IsNamed(NameHash name) => name.Value == fullHash || name.Value == lastHash;
}
