namespace Ventra.Timing;

/// <summary>Plays a <see cref="Timing.Timeline"/> on unscaled time.</summary>
public sealed class TimelinePlayer : SceneComponent
{
    private float time;

    public Timeline Timeline { get; set; } = new();

    /// <summary>Raised at the end of the timeline, and by <see cref="Stop"/>.</summary>
    public Signal<TimelinePlayer> Stopped { get; } = new();

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning. What happens at time zero happens within the call.</summary>
    public void Play()
    {
        (time, IsPlaying) = (0, true);
        Timeline.Advance(float.NegativeInfinity, 0);
    }

    /// <summary>Skips to the end, so that whatever the timeline has switched on is switched off again.</summary>
    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Timeline.Advance(time, Timeline.Duration);
        Stopped.Invoke(this);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        float next = time + Clock.UnscaledDelta;
        if (next >= Timeline.Duration)
        {
            Stop();
            return;
        }

        Timeline.Advance(time, next);
        time = next;
    }
}
