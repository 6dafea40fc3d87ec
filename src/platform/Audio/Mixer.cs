namespace Ventra.Audio;

/// <summary>
/// Sums what is playing into stereo frames for a sound device, which may call <see cref="Mix"/> from a thread of its own.
/// </summary>
public sealed class Mixer
{
    private const int MostVoices = 64;
    /// <summary>
    /// Well below full scale, because a device resamples to its own rate, and where the limiter bends the wave the resampled
    /// one overshoots by about an eighth.
    /// </summary>
    private const float Ceiling = 0.8f;

    /// <summary>After a loud moment the volume comes back within about a quarter of a second.</summary>
    private const float Recovery = 1 / (0.25f * Sound.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MostVoices);
    private float headroom = 1;

    /// <summary>Fills <paramref name="frames"/> (x left, y right) at <see cref="Sound.SampleRate"/>. The result never clips.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(frames))
                {
                    voices.RemoveAt(i);
                }
            }
        }

        Limit(frames);
    }

    /// <summary>In a din a short sound is dropped; a loop never is, as it would stay missing afterwards.</summary>
    internal Voice Start(Sound sound, bool loops, float startTime, Vector2 gain)
    {
        var voice = new Voice(sound, loops, startTime, gain);
        lock (gate)
        {
            if (loops || voices.Count < MostVoices)
            {
                voices.Add(voice);
            }
        }

        return voice;
    }

    private void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            headroom = MathF.Min(1, headroom + Recovery);
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * headroom > Ceiling)
            {
                headroom = Ceiling / peak;
            }

            frame *= headroom;
        }
    }
}
