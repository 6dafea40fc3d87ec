namespace Ventra.Maths;

/// <summary>A value over time through keys in rising order of time, level before the first and after the last.</summary>
public sealed class Curve(Ease ease, params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new(Ease.Linear, (0, 0), (1, 1));
    public static Curve Smooth { get; } = new(Ease.InOutSine, (0, 0), (1, 1));

    public float At(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, ease.At(Scalar.InverseLerp(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
