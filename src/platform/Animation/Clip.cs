namespace Ventra.Animation;

/// <summary>A movement of one skeleton, as evenly spaced poses. A phase is a share of its length, from 0 to 1.</summary>
/// <param name="name">What overrides and look-ups know it by.</param>
/// <param name="skeleton">Whose poses it holds.</param>
/// <param name="length">In seconds.</param>
/// <param name="frames">The first at the start and the last at the end; in a loop the two are alike.</param>
public sealed class Clip(string name, Skeleton skeleton, float length, BonePose[][] frames) : Motion
{
    public string Name => name;

    public Skeleton Skeleton => skeleton;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>In a blend, keeps its own pace and does not affect the others': an idle among gaits.</summary>
    public bool KeepsOwnPace { get; init; }

    /// <summary>Where the character has got to, evenly spaced over the clip; empty for a clip that stays in place.</summary>
    public IReadOnlyList<BonePose> RootPath { get; init; } = [];

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    public IReadOnlyList<ClipCurve> Curves { get; init; } = [];

    public override IEnumerable<Clip> Clips => [this];

    /// <summary>Moves a pose a share of the way to this clip's pose at a phase.</summary>
    public void Sample(float phase, Span<BonePose> pose, float share = 1, bool mirrored = false)
    {
        var (from, to, between) = Locate(phase, frames.Length);
        for (int bone = 0; bone < pose.Length; bone++)
        {
            int source = mirrored ? skeleton.MirrorOf(bone) : bone;
            var sample = BonePose.Lerp(frames[from][source], frames[to][source], between);
            sample = mirrored ? sample.Mirrored : sample;
            pose[bone] = share >= 1 ? sample : BonePose.Lerp(pose[bone], sample, share);
        }
    }

    /// <summary>How far the root travels between two times, counted in lengths of the clip, seen from where it is at the first.</summary>
    public BonePose RootTravel(float from, float to)
    {
        if (RootPath.Count == 0)
        {
            return BonePose.Identity;
        }

        if (to < from)
        {
            return RootTravel(to, from).Inverse;
        }

        var travel = RootAt(PhaseAt(from)).Inverse;
        for (float lap = MathF.Floor(from); Loops && lap < MathF.Floor(to); lap++)
        {
            travel = travel.Apply(RootAt(1)).Apply(RootAt(0).Inverse);
        }

        return travel.Apply(RootAt(PhaseAt(to)));
    }

    internal static (int From, int To, float Share) Locate(float phase, int count)
    {
        float position = Math.Clamp(phase, 0, 1) * (count - 1);
        int from = (int)position;
        return (from, Math.Min(from + 1, count - 1), position - from);
    }

    internal float PhaseAt(float time) => Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);

    internal override void Gather(ParameterValues values, float weight, List<WeightedClip> into) => into.Add(new(this, weight));

    private BonePose RootAt(float phase)
    {
        var (from, to, share) = Locate(phase, RootPath.Count);
        return BonePose.Lerp(RootPath[from], RootPath[to], share);
    }
}
