namespace Ventra.Audio;

/// <summary>
/// A mono clip. Its length is known at once, but its samples are made only when somebody is going to hear them, and never on
/// the game's thread.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 32000;

    /// <summary>The <see cref="Reach"/> of a sound that has no place, such as music or a button's click.</summary>
    public const float Everywhere = float.PositiveInfinity;

    private readonly Lazy<Task<float[]>> recording;

    /// <param name="record">Gives <paramref name="duration"/> seconds of samples from -1 to 1. Runs once, on another thread.</param>
    public Sound(string name, float duration, Func<float[]> record)
    {
        Name = name;
        Duration = duration;
        recording = new Lazy<Task<float[]>>(() => Task.Run(record));
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration { get; }

    /// <summary>The distance in metres at which the sound can no longer be heard.</summary>
    public float Reach { get; init; } = Everywhere;

    public static int SamplesIn(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Starts making the samples, unless that has been done.</summary>
    public Task<float[]> Record() => recording.Value;

    public override string ToString() => Name;
}
