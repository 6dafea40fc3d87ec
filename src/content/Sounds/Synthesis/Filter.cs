using Ventra.Audio;

namespace Norvik.Content.Sounds.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private const float HighestFrequency = Sound.SampleRate * 0.45f;

    private float gain;
    private float damping;
    private float bandState;
    private float lowState;

    public void Tune(float frequency, float sharpness)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(frequency, HighestFrequency) / Sound.SampleRate);
        damping = 1 / sharpness;
    }

    /// <summary>Takes the next sample and splits it into what lies below, around and above the frequency.</summary>
    public (float Low, float Band, float High) Split(float sample)
    {
        var band = (bandState + gain * (sample - lowState)) / (1 + gain * (gain + damping));
        var low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, sample - damping * band - low);
    }
}
