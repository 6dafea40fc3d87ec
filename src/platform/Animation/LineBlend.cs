namespace Ventra.Animation;

/// <summary>Motions placed along one float parameter. The two on either side of its value are blended, in step with each other.</summary>
public sealed class LineBlend(string parameter, params (float At, Motion Motion)[] motions) : Motion
{
    private readonly NameHash parameter = parameter;
    private readonly (float At, Motion Motion)[] stops = [.. motions.OrderBy(stop => stop.At)];

    public override IEnumerable<Clip> Clips => stops.SelectMany(stop => stop.Motion.Clips);

    internal override void Gather(ParameterValues values, float weight, List<WeightedClip> into)
    {
        float value = values[parameter];
        int next = 0;
        while (next < stops.Length - 1 && stops[next].At < value)
        {
            next++;
        }

        float share = next == 0 ? 1 : MathF.Min(1, (value - stops[next - 1].At) / (stops[next].At - stops[next - 1].At));
        stops[next].Motion.Gather(values, weight * share, into);
        if (share < 1)
        {
            stops[next - 1].Motion.Gather(values, weight * (1 - share), into);
        }
    }
}
