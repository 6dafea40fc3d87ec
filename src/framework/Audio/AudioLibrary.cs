using Ventra.Assets;

namespace Ferrow.Audio;

/// <summary>The game's named sounds and its background track.</summary>
public class AudioLibrary : DataAsset
{
    public BackGroundAudioData backgroundAudioData = new();
    public List<AudioData> sounds = [];

    private Dictionary<string, AudioData>? soundMap;

    public BackGroundAudioData BackgroundAudioData => backgroundAudioData;

    /// <summary>Indexes <see cref="sounds"/>. Names ignore case, and the first entry of a name wins.</summary>
    public void Initialize()
    {
        soundMap = new(StringComparer.OrdinalIgnoreCase);
        foreach (var sound in sounds)
            soundMap.TryAdd(sound.name, sound);
    }

    public AudioData? GetSound(string soundName)
    {
        if (soundMap is null)
            Initialize();
        return soundMap!.GetValueOrDefault(soundName);
    }
}
