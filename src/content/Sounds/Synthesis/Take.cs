using Ventra.Audio;

namespace Norvik.Content.Sounds.Synthesis;

/// <summary>One recording of a recipe: it starts layers, and mixes them down. Frequencies are in hertz and lengths in seconds.</summary>
public sealed class Take
{
    private const float FinishedPeak = 0.8f;

    private readonly List<Layer> layers = [];
    private readonly Random random;
    private readonly float tuning;
    private (float Seconds, float Share)? reverb;

    internal Take(int seed, float tuning)
    {
        random = new Random(seed);
        this.tuning = tuning;
    }

    /// <summary>A number that differs from variant to variant, and is the same in every run.</summary>
    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A sine, with overtones of the given strengths at twice, three times, ... its pitch.</summary>
    public Layer Tone(float seconds, Glide pitch, params float[] overtones)
    {
        var phase = 0f;
        return Add(seconds, progress =>
        {
            phase = (phase + pitch.At(progress) * tuning / Sound.SampleRate) % 1;
            var sample = MathF.Sin(MathF.Tau * phase);
            for (var i = 0; i < overtones.Length; i++)
            {
                sample += overtones[i] * MathF.Sin(MathF.Tau * phase * (i + 2));
            }

            return sample;
        });
    }

    public Layer Noise(float seconds) => Add(seconds, _ => Between(-1, 1));

    /// <summary>Scattered ticks, <paramref name="rate"/> a second: gravel, leaves and splinters, once filtered.</summary>
    public Layer Grains(float seconds, Glide rate)
    {
        const float GrainDecay = 0.97f;
        var strength = 1f;
        return Add(seconds, progress =>
        {
            strength = Between(0, Sound.SampleRate) < rate.At(progress) ? Between(0.2f, 1) : strength * GrainDecay;
            return strength * Between(-1, 1);
        });
    }

    /// <summary>A sawtooth whose every cycle strays in length and strength by <paramref name="roughness"/>: throats and hinges.</summary>
    public Layer Buzz(float seconds, Glide pitch, float roughness = 0)
    {
        const float Return = 0.04f;
        var phase = 0f;
        var stray = 1f;
        var strength = 1f;
        return Add(seconds, progress =>
        {
            phase += pitch.At(progress) * tuning * stray / Sound.SampleRate;
            if (phase >= 1)
            {
                phase -= 1;
                stray = 1 + Between(-roughness, roughness);
                strength = 1 - Between(0, MathF.Min(1, roughness * 3));
            }

            var ramp = phase < Return ? phase / Return : (1 - phase) / (1 - Return);
            return ramp * strength - 0.5f;
        });
    }

    /// <summary>A struck body: partials at the given ratios of its pitch, the higher ones weaker and shorter.</summary>
    public Layer Ring(float seconds, float pitch, params float[] ratios)
    {
        const float UpperDamping = 2.5f;
        var layer = Add(seconds, progress =>
        {
            var angle = MathF.Tau * pitch * tuning * progress * seconds;
            var sample = MathF.Sin(angle);
            for (var i = 0; i < ratios.Length; i++)
            {
                sample += MathF.Sin(angle * ratios[i]) * MathF.Exp(-UpperDamping * (i + 1) * progress) / (i + 1.5f);
            }

            return sample;
        });
        return layer.Struck();
    }

    /// <summary>Sets the whole sound in a space that rings for <paramref name="seconds"/>.</summary>
    public void Reverb(float seconds, float share) => reverb = (seconds, share);

    /// <summary>What runs past the end of a loop is heard at its start, so a loop has no seam.</summary>
    internal float[] MixDown(float seconds, bool loops)
    {
        var mix = new float[Sound.SamplesIn(seconds)];
        foreach (var layer in layers)
        {
            var start = Sound.SamplesIn(layer.Start);
            var gain = layer.Peak / Waveform.PeakOf(layer.Samples);
            var count = loops ? layer.Samples.Length : Math.Min(layer.Samples.Length, mix.Length - start);
            for (var i = 0; i < count; i++)
            {
                mix[(start + i) % mix.Length] += layer.Samples[i] * gain;
            }
        }

        if (reverb is { } space)
        {
            Waveform.Reverberate(mix, loops, space.Seconds, space.Share);
        }

        Waveform.RemoveOffset(mix, loops);
        if (!loops)
        {
            Waveform.SoftenEdges(mix);
        }

        Waveform.Normalise(mix, FinishedPeak);
        return mix;
    }

    private Layer Add(float seconds, Func<float, float> sampleAtProgress)
    {
        var samples = new float[Sound.SamplesIn(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = sampleAtProgress((float)i / samples.Length);
        }

        var layer = new Layer(samples);
        layers.Add(layer);
        return layer;
    }
}
