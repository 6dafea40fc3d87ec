using Ferrow.Prefs;
using Ventra.Assets;
using Ventra.Audio;
using Ventra.Hosting;
using Ventra.UI;

namespace Ferrow.Audio;

/// <summary>Plays clips at the saved music and effects volumes, apart from the <see cref="AudioService"/> and its mute flag.</summary>
public static class AudioPlayer
{
    private const string ClickPath = "Audio/Click";
    private const int DefaultSourcesLimit = 100;

    // Volumes are divided by, so they never reach zero.
    private const float QuietestStored = 0.01f;
    private const float QuietestGlobal = 0.0001f;

    private static readonly List<SourceAndType> sourcesAndTypes = [];
    private static int sourcesLimit = DefaultSourcesLimit;

    static AudioPlayer() => Host.Resetting += () =>
    {
        sourcesAndTypes.Clear();
        sourcesLimit = DefaultSourcesLimit;
    };

    public static float musicVolume
    {
        get => GetVolume(nameof(musicVolume));
        set => SetVolume(nameof(musicVolume), value);
    }

    public static float sfxVolume
    {
        get => GetVolume(nameof(sfxVolume));
        set => SetVolume(nameof(sfxVolume), value);
    }

    /// <summary>With that many sources busy, a new sound cuts off the first.</summary>
    public static void SetSourcesLimit(int value) => sourcesLimit = value;

    public static Sound? LoadAudio(string clipPatch) => AssetRegistry.Load<Sound>(clipPatch);

    public static SoundEmitter PlayAudio(string clicpPatch, float volume = 1, bool loop = false, AudioType type = AudioType.SFX) =>
        PlayAudio(LoadAudio(clicpPatch), volume, loop, type);

    public static SoundEmitter PlayAudio(Sound? clip, float volume = 1, bool loop = false, AudioType type = AudioType.SFX)
    {
        sourcesAndTypes.RemoveAll(record => !record.source.Exists());
        var taken = sourcesAndTypes.Find(record => !record.source.IsPlaying) ?? AddOrSteal();
        taken.type = type;
        (taken.source.Sound, taken.source.Loop, taken.source.Volume) = (clip, loop, volume * VolumeOf(type));
        taken.source.Play();
        return taken.source;
    }

    /// <summary>Stores the volume of a type, and rescales the sounds of that type that are playing.</summary>
    public static void SetGlobalVolume(AudioType type, float vol)
    {
        vol = vol == 0 ? QuietestGlobal : vol;
        float factor = vol / VolumeOf(type);
        foreach (var record in sourcesAndTypes.Where(record => record.type == type))
            record.source.Volume *= factor;

        if (type == AudioType.SFX)
            sfxVolume = vol;
        else
            musicVolume = vol;
    }

    /// <summary>Binds a click as <c>OnClick</c> does. Despite the name, no sound plays.</summary>
    public static void OnClickWithSound(this Button? btn, Action? reaction, string clipPatch = ClickPath, bool clearCollbacks = true) =>
        btn.OnClick(reaction, clearCollbacks);

    /// <summary>Subscribes to a click. Despite the names, no sound plays and no other listener is cleared.</summary>
    public static IDisposable? SubscribeWithSound(
        this Button? btn, Action? reaction, string clipPatch = ClickPath, bool clearCollbacks = true) => btn.Subscribe(reaction);

    private static float VolumeOf(AudioType type) => type == AudioType.SFX ? sfxVolume : musicVolume;

    private static float GetVolume(string key) => Audible(PrefsPro.GetFloat(key));

    private static void SetVolume(string key, float value) => PrefsPro.SetFloat(key, Audible(value));

    private static float Audible(float volume) => volume == 0 ? QuietestStored : volume;

    private static SourceAndType AddOrSteal()
    {
        if (sourcesAndTypes.Count >= Math.Max(sourcesLimit, 1))
        {
            Log.Info("Wrong limit");
            return sourcesAndTypes[0];
        }

        sourcesAndTypes.Add(new(new SceneObject("SoundObject").Add<SoundEmitter>()));
        return sourcesAndTypes[^1];
    }

    private sealed class SourceAndType(SoundEmitter source)
    {
        public readonly SoundEmitter source = source;
        public AudioType type;
    }
}
