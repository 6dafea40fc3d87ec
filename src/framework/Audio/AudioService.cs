using Ventra.Audio;

namespace Ferrow.Audio;

/// <summary>Plays the library's sounds by name from a growing pool of players, and loops the background track.</summary>
public class AudioService : IDisposable
{
    /// <summary>The player's saved choice. It refuses new sounds and pauses the background track; other sounds play on.</summary>
    public readonly AutoSaver<bool> IsMuted = new("audio");

    private readonly Queue<PooledAudioSource> pool = [];
    private readonly Dictionary<string, PooledAudioSource> activeLoops = [];
    private IDisposable? isMutedSubscription;
    private Transform poolRoot = null!;
    private AudioLibrary? audioLibrary;
    private SoundEmitter? backgroundSource;

    /// <summary>Call once. The background track starts now, unless the sound is muted.</summary>
    /// <exception cref="InvalidOperationException">There is no library.</exception>
    public void Init(AudioLibrary? library, int poolSize = 10)
    {
        audioLibrary = library ?? throw new InvalidOperationException("AudioLibrary не найден в Resources по типу AudioLibrary");
        library.Initialize();
        poolRoot = new SceneObject("[AudioService]").Transform;
        if (library.BackgroundAudioData is { clip: { } track, volume: var volume })
        {
            backgroundSource = poolRoot.Object.Add(new SoundEmitter { Sound = track, Volume = volume, Loop = true });
            backgroundSource.PlayWhenEnabled = true;
        }

        for (int i = 0; i < poolSize; i++)
            pool.Enqueue(new(poolRoot));

        isMutedSubscription?.Dispose();
        isMutedSubscription = IsMuted.SubscribeAndInvoke(muted =>
        {
            if (muted)
                backgroundSource?.Pause();
            else
                backgroundSource?.Play();
        });
    }

    /// <summary>Does nothing while muted, for a name that the library has no clip for, and for a loop that is already playing.</summary>
    public void Play(string soundName, Vector3 position, AudioConfigOverride? configOverride = null)
    {
        if (IsMuted.Value || audioLibrary?.GetSound(soundName) is not { clips.Length: > 0 } entry)
            return;

        var data = new AudioData
        {
            name = entry.name,
            clips = entry.clips,
            volume = configOverride?.volume ?? entry.volume,
            loop = configOverride?.loop ?? entry.loop,
            loopDuration = configOverride?.loopDuration ?? entry.loopDuration,
        };
        bool isLoop = data.loop || data.loopDuration > 0;
        if (isLoop && activeLoops.ContainsKey(soundName))
            return;

        var player = GetFromPool();
        player.Play(data, position, released => ReleaseToPool(released, isLoop ? soundName : null));
        if (isLoop)
            activeLoops[soundName] = player;
    }

    /// <summary>Stops following <see cref="IsMuted"/>. What is playing plays on.</summary>
    public void Dispose()
    {
        isMutedSubscription?.Dispose();
        isMutedSubscription = null;
    }

    private PooledAudioSource GetFromPool() => pool.TryDequeue(out var idle) ? idle : new(poolRoot);

    private void ReleaseToPool(PooledAudioSource source, string? soundName)
    {
        if (soundName is not null)
            activeLoops.Remove(soundName);
        pool.Enqueue(source);
    }
}
