namespace Norvik.Content.Clips;

/// <summary>
/// Channels of numbers interpolated through keys without overshoot, so a channel that is the same in two keys, such as a planted
/// foot's, does not stir between them.
/// </summary>
internal sealed class KeyTrack
{
    private readonly List<(float Time, float[] Values, Arrival Arrival)> keys = [];

    /// <summary>The last key is the first again, and the movement flows through it.</summary>
    public bool Loops { get; set; }

    public float End => keys[^1].Time;

    /// <exception cref="ArgumentException">The key is not later than the last.</exception>
    public void Add(float time, float[] values, Arrival arrival = Arrival.Smooth)
    {
        if (keys.Count > 0 && time <= End)
        {
            throw new ArgumentException($"The key at {time} s does not follow the one at {End} s.", nameof(time));
        }

        keys.Add((time, values, arrival));
    }

    public float[] At(float time)
    {
        int next = keys.FindIndex(key => key.Time > time);
        if (next <= 0)
        {
            return next == 0 ? keys[0].Values : keys[^1].Values;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float[] values = new float[from.Values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            float change = to.Values[i] - from.Values[i];
            var (leaving, arriving) = to.Arrival switch
            {
                Arrival.Hard => (SlopeAt(next - 1, i) * span, 2 * change),
                Arrival.Cushioned => (2 * change, SlopeAt(next, i) * span),
                Arrival.Steady => (change, change),
                _ => (SlopeAt(next - 1, i) * span, SlopeAt(next, i) * span),
            };
            values[i] = from.Values[i] + Shapes.Glide(t, change, leaving, arriving);
        }

        return values;
    }

    private float SlopeAt(int key, int channel)
    {
        int last = keys.Count - 1;
        if (!Loops && (key == 0 || key == last))
        {
            return 0;
        }

        float before = SlopeAfter(key == 0 ? last - 1 : key - 1, channel);
        float after = SlopeAfter(key == last ? 0 : key, channel);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeAfter(int key, int channel) =>
        (keys[key + 1].Values[channel] - keys[key].Values[channel]) / (keys[key + 1].Time - keys[key].Time);
}
