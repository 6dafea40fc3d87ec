using Ventra.Animation;

namespace Norvik.Content.Clips;

/// <summary>Describes a clip key by key. Times are seconds from its start, and it ends at its last key.</summary>
public sealed class ClipBuilder<TPose>
    where TPose : IKeyPose<TPose>
{
    private const int FramesPerSecond = 60;

    /// <summary>Long clips are slow ones, and need fewer frames a second.</summary>
    private const int MostFrames = 120;

    private readonly string name;
    private readonly TPose first;
    private readonly KeyTrack track = new();
    private readonly List<Func<float, TPose, TPose>> adjustments = [];
    private readonly List<(string Name, float Time)> events = [];
    private readonly List<(string Parameter, (float, float)[] Keys)> curves = [];
    private TPose last;
    private bool keepsOwnPace;

    internal ClipBuilder(string name, TPose first)
    {
        this.name = name;
        this.first = last = first;
        track.Add(0, first.ToChannels());
    }

    public ClipBuilder<TPose> Key(float time, TPose pose, Arrival arrival = Arrival.Smooth)
    {
        track.Add(time, pose.ToChannels(), arrival);
        last = pose;
        return this;
    }

    /// <summary>A key that is the previous one with some changes.</summary>
    public ClipBuilder<TPose> Key(float time, Func<TPose, TPose> change, Arrival arrival = Arrival.Smooth) =>
        Key(time, change(last), arrival);

    /// <summary>Stays in the previous key's pose until a time.</summary>
    public ClipBuilder<TPose> Hold(float until) => Key(until, last);

    /// <summary>Returns to the first pose at a time, and repeats.</summary>
    public ClipBuilder<TPose> LoopAt(float time) => Key(time, first).Looping();

    /// <summary>Repeats. The last key is the first pose again, or that pose carried to where the root has travelled.</summary>
    public ClipBuilder<TPose> Looping()
    {
        track.Loops = true;
        return this;
    }

    /// <summary>Repeats at its own pace, whatever gaits it is blended with.</summary>
    public ClipBuilder<TPose> Idling()
    {
        keepsOwnPace = true;
        return Looping();
    }

    /// <summary>Changes every frame after interpolation, given its time: to add a tremor, or keep a hand on a moving shaft.</summary>
    public ClipBuilder<TPose> Adjust(Func<float, TPose, TPose> adjustment)
    {
        adjustments.Add(adjustment);
        return this;
    }

    /// <summary>Calls the method of this name on the character's components at each of the times.</summary>
    public ClipBuilder<TPose> Event(string method, params float[] times)
    {
        events.AddRange(times.Select(time => (method, time)));
        return this;
    }

    /// <summary>Drives a float parameter smoothly through values; a single key holds it there.</summary>
    public ClipBuilder<TPose> Curve(string parameter, params (float Time, float Value)[] keys)
    {
        curves.Add((parameter, keys));
        return this;
    }

    public Clip Build()
    {
        float length = track.End;
        int steps = Math.Clamp((int)MathF.Ceiling(length * FramesPerSecond), 1, MostFrames);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => length * step / steps)];
        var frames = Array.ConvertAll(times, FrameAt);
        bool travels = frames.Any(frame => frame.Root != frames[0].Root);
        return new Clip(name, first.Skeleton, length, [.. frames.Select(frame => frame.Bones)])
        {
            Loops = track.Loops,
            KeepsOwnPace = keepsOwnPace,
            RootPath = travels ? Array.ConvertAll(frames, frame => frame.Root) : [],
            Events = [.. events.Select(marked => new ClipEvent(marked.Name, marked.Time / length))],
            Curves = [.. curves.Select(curve => new ClipCurve(curve.Parameter, [.. times.Select(t => Shapes.Through(t, curve.Keys))]))],
        };
    }

    private (BonePose[] Bones, BonePose Root) FrameAt(float time)
    {
        var pose = adjustments.Aggregate(first.FromChannels(track.At(time)), (soFar, adjust) => adjust(time, soFar));
        var (bones, root) = pose.Solve();
        for (int bone = 0; bone < bones.Length; bone++)
        {
            bones[bone] = first.Skeleton.ParentOf(bone) < 0 ? root.Inverse.Apply(bones[bone]) : bones[bone];
        }

        return (bones, root);
    }
}
