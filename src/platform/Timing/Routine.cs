/*
 * Steps through iterators that yield waits. Start runs the first step within the call, and RunAll
 * runs a later one once the last yielded wait is over. A running routine is in both the shared
 * Running list and its owner's Routines; Stop takes it out of the second at once, and RunAll
 * sweeps the first after its pass.
 */
namespace Ventra.Timing;

/// <summary>A step routine under way; see <see cref="SceneComponent.StartRoutine"/>. A failure is logged and ends it.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly SceneComponent owner;
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    /// <summary>
    /// Keeps a routine started during a RunAll pass, whose first step Start has already run, from
    /// stepping again in that frame.
    /// </summary>
    private int lastFrame;

    private Routine(SceneComponent owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        owner.Routines!.Remove(this);
    }

    internal static Routine Start(SceneComponent owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActive)
        {
            Log.Warning($"A routine cannot start on the inactive object '{owner.Object.Name}'.");
            return routine;
        }

        routine.IsRunning = true;
        owner.Routines!.Add(routine);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void RunAll()
    {
        // By index, since a step may start a routine and lengthen the list, which would make a
        // foreach throw.
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i] is { IsRunning: true } routine && routine.lastFrame != Clock.Frame)
                routine.Advance();
        }

        // Not in Stop, which a routine may call on itself: its using and finally blocks would run in the middle of its own step.
        for (int i = 0; i < Running.Count; i++)
        {
            if (!Running[i].IsRunning)
                Running[i].steps.Dispose();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Reset()
    {
        Running.ForEach(static routine => routine.steps.Dispose());
        Running.Clear();
    }

    private void Advance()
    {
        lastFrame = Clock.Frame;
        try
        {
            // Inside the try because an Until condition can throw too.
            if (!wait.IsOver)
                return;

            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception failure)
        {
            Log.Error($"A routine of {owner} failed: {failure}");
            Stop();
        }
    }
}
