namespace Ventra.Animation;

/// <summary>Drives a float parameter while its clip plays. Played mirrored, it drives the parameter named for the other side.</summary>
/// <param name="parameter">The parameter's name.</param>
/// <param name="values">Evenly spaced over the clip, the first at its start and the last at its end.</param>
public sealed class ClipCurve(string parameter, float[] values)
{
    public string Parameter => parameter;

    internal int Hash { get; } = NameHash.Of(parameter);

    internal int MirroredHash { get; } = NameHash.Of(Skeleton.OtherSide(parameter));

    public float At(float phase)
    {
        var (from, to, share) = Clip.Locate(phase, values.Length);
        return float.Lerp(values[from], values[to], share);
    }
}
