namespace Ventra.Timing;

/// <summary>A script of things that happen over stretches of time, for a <see cref="TimelinePlayer"/>.</summary>
public sealed class Timeline
{
    private readonly List<(float Start, float Length, Ease Ease, Action<float> Apply)> stretches = [];

    /// <summary>Until the end of the last stretch, in seconds.</summary>
    public float Duration { get; private set; }

    /// <summary>Calls <paramref name="apply"/> in every frame of the stretch with its eased progress, and last of all with 1.</summary>
    public Timeline During(float start, float length, Action<float> apply, Ease ease = Ease.Linear)
    {
        stretches.Add((start, length, ease, apply));
        Duration = MathF.Max(Duration, start + length);
        return this;
    }

    public Timeline At(float time, Action happen) => During(time, 0, _ => happen());

    /// <summary>Plays what lies after one time, up to and including another.</summary>
    internal void Advance(float from, float to)
    {
        foreach (var (start, length, ease, apply) in stretches)
        {
            if (to >= start && from < start + length)
                apply(to >= start + length ? 1 : ease.At((to - start) / length));
        }
    }
}
