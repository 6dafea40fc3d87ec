using Ventra.Audio;

namespace Norvik.Content.Sounds.Synthesis;

/// <summary>Operations on a whole run of samples.</summary>
internal static class Waveform
{
    private const float Silence = 1e-9f;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutSeconds = 0.03f;
    private const float LowestAudible = 28;
    private const float EchoSoftness = 0.55f;

    /// <summary>Lengths with no common measure, so that the echoes smear instead of ringing.</summary>
    private static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0533f, 0.0677f, 0.0839f];

    /// <summary>The largest magnitude; never zero, so that it can be divided by.</summary>
    public static float PeakOf(float[] samples)
    {
        var peak = Silence;
        foreach (var sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    public static void Normalise(float[] samples, float peak)
    {
        var gain = peak / PeakOf(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    public static void SoftenEdges(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var fadeIn = i / (FadeInSeconds * Sound.SampleRate);
            var fadeOut = (samples.Length - 1 - i) / (FadeOutSeconds * Sound.SampleRate);
            samples[i] *= MathF.Min(1, MathF.Min(fadeIn, fadeOut));
        }
    }

    /// <summary>Removes any offset and the rumble that no speaker plays.</summary>
    public static void RemoveOffset(float[] samples, bool loops)
    {
        var filter = new Filter();
        filter.Tune(LowestAudible, 0.7f);
        Process(samples, loops, sample => filter.Split(sample).High);
    }

    /// <summary>Adds a tail of echoes that dies away by 60 dB in <paramref name="seconds"/>.</summary>
    public static void Reverberate(float[] samples, bool loops, float seconds, float share)
    {
        var lines = Array.ConvertAll(EchoSeconds, length => new float[Sound.SamplesIn(length)]);
        var feedback = Array.ConvertAll(EchoSeconds, length => MathF.Pow(0.001f, length / seconds));
        var softened = new float[lines.Length];
        var position = 0;
        Process(samples, loops, sample =>
        {
            var tail = 0f;
            for (var i = 0; i < lines.Length; i++)
            {
                ref var echo = ref lines[i][position % lines[i].Length];
                softened[i] += (echo - softened[i]) * EchoSoftness;
                tail += i % 2 == 0 ? softened[i] : -softened[i];
                echo = sample + softened[i] * feedback[i];
            }

            position++;
            return sample + tail * share / lines.Length;
        });
    }

    // An effect with memory hears a loop once before it is applied, so that the end carries over into the start.
    private static void Process(float[] samples, bool loops, Func<float, float> effect)
    {
        for (var i = 0; loops && i < samples.Length; i++)
        {
            effect(samples[i]);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = effect(samples[i]);
        }
    }
}
