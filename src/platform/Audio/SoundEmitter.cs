namespace Ventra.Audio;

/// <summary>
/// Plays a sound from its object's place, and stops when it is disabled. Its state follows unscaled time, with or without a device.
/// </summary>
public sealed class SoundEmitter : SceneComponent
{
    private Sound? playing;
    private Voice? voice;
    private bool looping;
    private double startedAt;
    private float? pausedAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public Sound? Sound { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats until it is stopped.</summary>
    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Silences the sound, which plays on.</summary>
    public bool Muted { get; set; }

    public bool PlayWhenEnabled { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => playing is not null && pausedAt is null && (looping || Clock.RealTime - startedAt < playing.Duration);

    /// <summary>Seconds into the sound; 0 when it is neither playing nor paused.</summary>
    public float Time => pausedAt ?? (IsPlaying ? (float)((Clock.RealTime - startedAt) % playing!.Duration) : 0);

    /// <summary>Goes on from a pause, and otherwise starts from the beginning. A disabled emitter plays nothing.</summary>
    public void Play()
    {
        float from = Sound == playing ? pausedAt ?? 0 : 0;
        Stop();
        if (Sound is null || !IsLive)
            return;

        (playing, looping, startedAt) = (Sound, Loop, Clock.RealTime - from);
        voice = SoundStage.Output?.Start(Sound, Loop, from, Gain(Sound));
        SoundStage.Announce(Sound, Transform.Position, Muted ? 0 : Volume);
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;

        pausedAt = Time;
        ReleaseVoice();
    }

    public void Stop()
    {
        (playing, pausedAt) = (null, null);
        ReleaseVoice();
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnAfterFrame() => voice?.SetGain(Gain(playing!));

    protected override void OnDisable() => Stop();

    private Vector2 Gain(Sound sound) => Muted ? Vector2.Zero : SoundListener.Hear(sound, Transform.Position) * Volume;

    private void ReleaseVoice()
    {
        voice?.Release();
        voice = null;
    }
}
