using Ventra.Audio;

namespace Norvik.Content.Sounds.Synthesis;

/// <summary>One ingredient of a sound. Every operation reshapes it in place and returns it, so that a recipe reads as a chain.</summary>
public sealed class Layer
{
    private const float Flat = 0.707f;
    private const int SamplesPerRetune = 16;

    /// <summary>How many time constants a struck layer dies away by within its length (about 52 dB).</summary>
    private const float DecayDepth = 6;

    internal Layer(float[] samples)
    {
        Samples = samples;
    }

    internal float[] Samples { get; }

    internal float Start { get; private set; }

    internal float Peak { get; private set; } = 1;

    /// <summary>Starts the layer this many seconds into the sound.</summary>
    public Layer At(float seconds)
    {
        Start = seconds;
        return this;
    }

    /// <summary>Sets the layer's peak relative to the other layers, whatever its filters took away.</summary>
    public Layer Level(float peak)
    {
        Peak = peak;
        return this;
    }

    /// <summary>Rises within <paramref name="attack"/> seconds and dies away, like something hit or plucked.</summary>
    public Layer Struck(float attack = 0.002f)
    {
        var floor = MathF.Exp(-DecayDepth);
        return Scale((time, progress) => Soft(time / attack) * (MathF.Exp(-DecayDepth * progress) - floor));
    }

    /// <summary>Fades in and out over the given shares of its length, and holds between them.</summary>
    public Layer Swell(float rise = 0.5f, float fall = 0.5f) => Scale((_, progress) => Soft(progress / rise) * Soft((1 - progress) / fall));

    /// <summary>Pulses the loudness <paramref name="rate"/> times a second; a depth of 1 dips to silence.</summary>
    public Layer Flutter(Glide rate, float depth)
    {
        var phase = 0f;
        return Scale((_, progress) =>
        {
            phase = (phase + rate.At(progress) / Sound.SampleRate) % 1;
            return 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * phase));
        });
    }

    public Layer Below(Glide frequency) => Filtered(frequency, Flat, parts => parts.Low);

    public Layer Above(Glide frequency) => Filtered(frequency, Flat, parts => parts.High);

    /// <summary>Keeps a band; the sharper it is, the more it rings.</summary>
    public Layer Around(Glide frequency, float sharpness = 1) => Filtered(frequency, sharpness, parts => parts.Band);

    /// <summary>Passes the layer through a mouth with these two resonances, which make the vowel.</summary>
    public Layer Vowel(Glide first, Glide second)
    {
        const float Sharpness = 4;
        const float UpperShare = 0.7f;
        const float ChestShare = 0.25f;
        var upper = Copy().Around(second, Sharpness).Samples;
        var chest = Copy().Below(first * 0.5f).Samples;
        Around(first, Sharpness);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] += upper[i] * UpperShare + chest[i] * ChestShare;
        }

        return this;
    }

    /// <summary>Rounds off the peaks, which adds grit; 1 is mild and 5 is heavy.</summary>
    public Layer Drive(float amount)
    {
        var gain = amount / Waveform.PeakOf(Samples);
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] = MathF.Tanh(Samples[i] * gain);
        }

        return this;
    }

    private static float Soft(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);

    private Layer Copy() => new([.. Samples]);

    private Layer Scale(Func<float, float, float> gainAtTimeAndProgress)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] *= gainAtTimeAndProgress((float)i / Sound.SampleRate, (float)i / Samples.Length);
        }

        return this;
    }

    private Layer Filtered(Glide frequency, float sharpness, Func<(float Low, float Band, float High), float> keep)
    {
        var filter = new Filter();
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % SamplesPerRetune == 0)
            {
                filter.Tune(frequency.At((float)i / Samples.Length), sharpness);
            }

            Samples[i] = keep(filter.Split(Samples[i]));
        }

        return this;
    }
}
