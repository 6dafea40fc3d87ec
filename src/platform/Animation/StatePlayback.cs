/*
 * Plays one state on a clock that counts in lengths of its motion. Start chooses the state and
 * must come before Advance, which gathers the weighted clips, resolves them through the controller
 * and moves the clock on. Pose, root travel, curves and events are then read from that same clip
 * list, until the next Start or Advance empties it. Clips that keep their own pace are sampled by
 * accumulated seconds instead of the shared time.
 */
namespace Ventra.Animation;

/// <summary>One state being played: its clock, its share of the layer and the clips it blends at the moment.</summary>
internal sealed class StatePlayback
{
    private const float JustShortOfTheEnd = 0.9999f;
    private const int UsualClipCount = 8;

    private readonly List<WeightedClip> clips = new(UsualClipCount);
    private float previousTime;
    private float seconds;
    private float previousSeconds;
    private bool loops;
    private bool mirrored;

    public MotionState State { get; private set; } = null!;

    /// <summary>In lengths of the motion, counting on past its end.</summary>
    public float Time { get; private set; }

    /// <summary>
    /// Scales the mixed pose and the weights of events; RootTravel and CurveValue leave it out.
    /// </summary>
    public float Weight { get; set; }

    public StateProgress Progress => new(State, loops ? Time : MathF.Min(Time, JustShortOfTheEnd));

    public bool HasPose => clips.Count > 0;

    public float PreviousTime => previousTime;

    /// <summary>
    /// Both times begin alike, so the first step collects no event from before the starting time.
    /// HasPose stays false until Advance has gathered clips.
    /// </summary>
    public void Start(MotionState state, float time)
    {
        State = state;
        Time = previousTime = time;
        seconds = previousSeconds = 0;
        clips.Clear();
    }

    public void Advance(float step, MotionController controller, ParameterValues values)
    {
        clips.Clear();
        State.Motion?.Gather(values, 1, clips);
        mirrored = State.IsMirrored && (State.MirrorParameter is not { } flag || values[flag] > 0);
        loops = false;

        float length = 0;
        float pacing = 0;
        for (int i = 0; i < clips.Count; i++)
        {
            var clip = controller.Resolve(clips[i].Clip);
            // Replaced before anything is measured, so that looping, pace and length come from the
            // resolved clip.
            clips[i] = clips[i] with { Clip = clip };
            loops |= clip.Loops;
            if (!clip.KeepsOwnPace)
            {
                length += clip.Length * clips[i].Weight;
                pacing += clips[i].Weight;
            }
        }

        step *= State.Speed * (State.SpeedParameter is { } speed ? values[speed] : 1);
        previousTime = Time;
        previousSeconds = seconds;
        seconds += step;
        // The blend's average length sets the pace: clips of 1 s and 2 s at weight 0.5 each give
        // length 1.5 and pacing 1, so a step of 0.3 s adds 0.2. If no clip sets a shared pace, the
        // first clip's length serves; with no clips, time counts seconds.
        Time += length > 0 ? step * pacing / length : step / (HasPose ? clips[0].Clip.Length : 1);
    }

    /// <summary>Mixes this state into a pose that so far holds <paramref name="mixed"/> worth of other states.</summary>
    public void MixInto(Span<BonePose> pose, ref float mixed) => MixInto(pose, ref mixed, Weight, Time);

    /// <summary>The pose that this state alone will have at a later time.</summary>
    public void PoseAt(float time, Span<BonePose> pose)
    {
        float mixed = 0;
        MixInto(pose, ref mixed, 1, time);
    }

    /// <summary>The root's travel between two of this state's times.</summary>
    public BonePose RootTravel(float from, float to)
    {
        var travel = BonePose.Identity;
        float mixed = 0;
        foreach (var (clip, weight) in clips)
        {
            mixed += weight;
            travel = mixed > 0 ? BonePose.Lerp(travel, clip.RootTravel(from, to), weight / mixed) : travel;
        }

        return mirrored ? travel.Mirrored : travel;
    }

    /// <summary>What the curves make of a parameter; clips without a curve for it count as <paramref name="otherwise"/>.</summary>
    public float CurveValue(int parameter, float otherwise)
    {
        float value = otherwise;
        foreach (var (clip, weight) in clips)
        {
            for (int i = 0; i < clip.Curves.Count; i++)
            {
                var curve = clip.Curves[i];
                if ((mirrored ? curve.MirroredHash : curve.Hash) == parameter)
                {
                    // Only the difference is added: an otherwise of 1 and a curve at 3 with weight
                    // 0.25 give 1.5.
                    value += (curve.At(clip.PhaseAt(TimeOf(clip, Time, seconds))) - otherwise) * weight;
                }
            }
        }

        return value;
    }

    /// <summary>Adds the events that the last step passed.</summary>
    public void CollectEvents(List<ClipEvent> into)
    {
        foreach (var (clip, weight) in clips)
        {
            float before = TimeOf(clip, previousTime, previousSeconds);
            float now = TimeOf(clip, Time, seconds);
            // A negative step moves time backwards, so the two ends are put in order first.
            float from = MathF.Min(before, now);
            float to = MathF.Max(before, now);
            for (int i = 0; i < clip.Events.Count && weight > 0; i++)
            {
                var marked = clip.Events[i];
                // For a loop this is the first repeat at or after from: a mark at 0.25 and a from
                // of 1.9 give 2.25. The range excludes its end, so when playing forwards an event
                // exactly there waits for the next step instead of being added twice.
                float next = clip.Loops ? marked.Time + MathF.Ceiling(from - marked.Time) : marked.Time;
                if (next >= from && next < to)
                {
                    into.Add(marked with { Weight = weight * Weight });
                }
            }
        }
    }

    private static float TimeOf(Clip clip, float shared, float ownSeconds) => clip.KeepsOwnPace ? ownSeconds / clip.Length : shared;

    private void MixInto(Span<BonePose> pose, ref float mixed, float stateWeight, float time)
    {
        foreach (var (clip, weight) in clips)
        {
            float share = weight * stateWeight;
            if (share > 0)
            {
                mixed += share;
                // Dividing by the running total yields a weighted average: shares of 0.5, 0.3 and
                // 0.2 are passed on as 1, 0.375 and 0.2.
                clip.Sample(clip.PhaseAt(TimeOf(clip, time, seconds)), pose, share / mixed, mirrored);
            }
        }
    }
}
