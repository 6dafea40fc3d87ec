using Ventra.Hosting;

namespace Ventra.Audio;

/// <summary>Where the scene's sounds go.</summary>
public static class SoundStage
{
    static SoundStage() => Host.Resetting += () => Started = null;

    /// <summary>A sound has begun to play, at that place and volume, whether or not anybody can hear it.</summary>
    public static event Action<Sound, Vector3, float>? Started;

    /// <summary>The sound device's mixer. Without one the game behaves the same, and no samples are ever made.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Plays a sound once, to its end. Null plays nothing.</summary>
    public static void PlayAt(Sound? sound, Vector3 position, float volume = 1)
    {
        if (sound is null)
            return;

        Output?.Start(sound, loops: false, startTime: 0, SoundListener.Hear(sound, position) * volume);
        Announce(sound, position, volume);
    }

    internal static void Announce(Sound sound, Vector3 position, float volume) => Started?.Invoke(sound, position, volume);
}
