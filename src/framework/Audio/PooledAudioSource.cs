using Ventra.Audio;

namespace Ferrow.Audio;

/// <summary>A reusable player of one sound at a time. Its object is inactive while it is idle.</summary>
public class PooledAudioSource
{
    private readonly SceneObject sceneObject;
    private readonly RoutineRunner runner;
    private Action<PooledAudioSource>? onRelease;

    public PooledAudioSource(Transform parent)
    {
        sceneObject = new(nameof(PooledAudioSource), parent);
        sceneObject.SetActive(false);
        Source = sceneObject.Add<SoundEmitter>();
        runner = sceneObject.Add<RoutineRunner>();
    }

    public SoundEmitter Source { get; }

    /// <summary>Plays one of the clips, of which there must be one, and stops when it is over. An endless loop never stops.</summary>
    public void Play(AudioData data, Vector3 position, Action<PooledAudioSource>? releaseCallback)
    {
        var clip = Dice.Shared.Pick<Sound>(data.clips);
        sceneObject.SetActive(true);
        sceneObject.Transform.Position = position;
        (Source.Sound, Source.Volume, Source.Loop) = (clip, data.volume, data.loop);
        Source.Play();
        onRelease = releaseCallback;
        if (!data.loop || data.loopDuration > 0)
            runner.StartRoutine(ReleaseAfter(data.loop ? data.loopDuration : clip.Duration));
    }

    public void Stop()
    {
        Source.Stop();
        sceneObject.SetActive(false);
        onRelease?.Invoke(this);
    }

    private IEnumerator<Wait> ReleaseAfter(float time)
    {
        yield return Wait.Seconds(time);
        Stop();
    }
}
