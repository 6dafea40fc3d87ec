namespace Ventra.Animation;

/// <summary>What a state plays: a <see cref="Clip"/>, or a blend of motions chosen by float parameters.</summary>
public abstract class Motion
{
    /// <summary>Every clip that this motion can play.</summary>
    public abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Adds the clips that play now to a list, with shares that sum to <paramref name="weight"/>.</summary>
    internal abstract void Gather(ParameterValues values, float weight, List<WeightedClip> into);
}
