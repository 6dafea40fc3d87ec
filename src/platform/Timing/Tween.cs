namespace Ventra.Timing;

/// <summary>
/// A change over time, or a delayed call. It first advances in the frame after the one that made it, on scaled time and easing out unless
/// told otherwise. It ends without completing when its target is a scene item that has been destroyed, or when a callback fails.
/// </summary>
public sealed class Tween
{
    public const int Endless = -1;

    private static readonly List<Tween> Running = [];

    private readonly float duration;
    private readonly Action<float>? apply;
    private readonly int firstFrame = Clock.Frame;
    private Action? completed;
    private object? target;
    private Ease ease = Ease.OutQuad;
    private bool unscaled;
    private bool backAndForth;
    private int loops = 1;
    private double elapsed;

    private Tween(float duration, Action<float>? apply)
    {
        this.duration = duration;
        this.apply = apply;
        Running.Add(this);
    }

    /// <summary>How many tweens and delayed calls are under way.</summary>
    public static int Count => Running.Count;

    public bool IsActive { get; private set; } = true;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, from 0 to 1.</summary>
    public static Tween Run(float duration, Action<float> apply) => new(duration, apply);

    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        Run(duration, t => apply(float.Lerp(from, to, t)));

    /// <summary>A delayed call, on unscaled time.</summary>
    public static Tween Delay(float seconds, Action action) => new Tween(seconds, null).Unscaled().Then(action);

    /// <summary>Ends every tween of that target where it is.</summary>
    public static void KillAll(object target)
    {
        foreach (var tween in Running)
        {
            if (ReferenceEquals(tween.target, target))
                tween.Kill();
        }
    }

    /// <summary>Names what it works on, for <see cref="KillAll"/> and so that it ends when that is destroyed.</summary>
    public Tween For(object owner)
    {
        target = owner;
        return this;
    }

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Unscaled(bool ignoreTimeScale = true)
    {
        unscaled = ignoreTimeScale;
        return this;
    }

    /// <summary>Plays it <paramref name="times"/> times in all, each from the start.</summary>
    public Tween Repeat(int times = Endless)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays it <paramref name="times"/> times in all, every second time in reverse.</summary>
    public Tween BackAndForth(int times = Endless)
    {
        backAndForth = true;
        return Repeat(times);
    }

    /// <summary>Adds an action for when it has run to its end.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends it where it is, without its completion actions.</summary>
    public void Kill() => IsActive = false;

    internal static void RunAll()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            var tween = Running[i];
            try
            {
                tween.Advance();
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                tween.Kill();
            }
        }

        Running.RemoveAll(static tween => !tween.IsActive);
    }

    internal static void Reset() => Running.Clear();

    private void Advance()
    {
        if (target is ISceneItem { IsDestroyed: true })
            Kill();
        if (!IsActive || firstFrame == Clock.Frame)
            return;

        elapsed += unscaled ? Clock.UnscaledDelta : Clock.Delta;
        bool finished = duration <= 0 || loops != Endless && elapsed + Clock.Tolerance >= (double)duration * loops;
        long loop = finished ? Math.Max(loops - 1, 0) : (long)(elapsed / duration);
        float t = finished ? 1 : (float)(elapsed / duration - loop);
        apply?.Invoke(ease.At(backAndForth && loop % 2 == 1 ? 1 - t : t));
        if (!finished || !IsActive)
            return;

        Kill();
        completed?.Invoke();
    }
}
