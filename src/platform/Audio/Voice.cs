namespace Ventra.Audio;

/// <summary>One playing of a sound in the <see cref="Mixer"/>. The game's thread steers it while the device's thread reads it.</summary>
internal sealed class Voice(Sound sound, bool loops, float startTime, Vector2 gain)
{
    /// <summary>Gains move by at most this much a sample (full scale in 8 ms), so that no change is heard as a click.</summary>
    private const float GainStep = 1 / (0.008f * Sound.SampleRate);

    private readonly Task<float[]> recording = sound.Record();
    private int position = Sound.SamplesIn(startTime);
    private Vector2 currentGain = startTime > 0 ? Vector2.Zero : gain;
    private volatile float left = gain.X;
    private volatile float right = gain.Y;
    private volatile bool released;

    /// <summary>Sets the loudness in the left (x) and the right (y) ear.</summary>
    public void SetGain(Vector2 value)
    {
        left = value.X;
        right = value.Y;
    }

    /// <summary>Fades the voice out for good.</summary>
    public void Release() => released = true;

    /// <summary>Adds the next stretch to <paramref name="frames"/>; false once the voice is over.</summary>
    public bool MixInto(Span<Vector2> frames)
    {
        if (!recording.IsCompletedSuccessfully)
        {
            return !released && !recording.IsCompleted;
        }

        var samples = recording.Result;
        var target = released ? Vector2.Zero : new Vector2(left, right);
        var step = new Vector2(GainStep);
        foreach (ref var frame in frames)
        {
            if (position >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                {
                    return false;
                }

                position = 0;
            }

            currentGain = Vector2.Clamp(target, currentGain - step, currentGain + step);
            frame += currentGain * samples[position++];
        }

        return !released || currentGain != Vector2.Zero;
    }
}
