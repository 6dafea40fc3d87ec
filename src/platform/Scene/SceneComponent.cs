namespace Ventra.Scene;

/// <summary>Behaviour or data on a <see cref="SceneObject"/>. An exception in a hook is logged and the frame goes on.</summary>
public abstract partial class SceneComponent : SceneNode
{
    private Hooks overridden;
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool destroyHookRan;
    private bool removed;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>Whether it is enabled on an active object: true from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public override bool IsDestroyed => removed || Object.IsDestroyed;

    /// <summary>The hook lists that hold this component.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>The routines started here that have not ended.</summary>
    internal List<Routine>? Routines { get; private set; }

    private protected override SceneObject Holder => Object;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now, and on from there until it ends or the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        Routines ??= [];
        return Routine.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component alone at the end of the frame.</summary>
    public void DestroyComponent() => Stage.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";

    internal bool Handles(Hooks hook) => (overridden & hook) != 0;

    internal void AttachTo(SceneObject holder)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} is already attached.");

        Object = holder;
        overridden = OverriddenHooks.Of(GetType());
    }

    internal void CreateIfActive()
    {
        if (created || !Object.IsActive)
            return;

        created = true;
        Run(Hooks.OnCreate);
    }

    internal void RefreshEnabled()
    {
        if (!created)
            return;
        if (!Object.IsActive)
            StopAllRoutines();
        if (IsLive == (enabled && Object.IsActive))
            return;

        IsLive = !IsLive;
        if (IsLive)
            Schedule();
        Run(IsLive ? Hooks.OnEnable : Hooks.OnDisable);
    }

    internal void StartIfRunning()
    {
        if (started || !IsLive)
            return;

        started = true;
        Stage.JoinRecurringHooks(this);
        Run(Hooks.OnFirstFrame);
    }

    internal void RunDestroyHook()
    {
        if (!created || destroyHookRan)
            return;

        destroyHookRan = true;
        Run(Hooks.OnDestroy);
    }

    internal void DestroyNow()
    {
        Enabled = false;
        StopAllRoutines();
        RunDestroyHook();
        removed = true;
        Object.Remove(this);
    }

    internal void Run(Hooks hook)
    {
        if (!Handles(hook))
            return;

        try
        {
            Dispatch(hook);
        }
        catch (Exception failure)
        {
            Log.Error($"{hook} of {this} failed: {failure}");
        }
    }

    /// <summary>Once, when the object is first active, whether or not the component is enabled. Its template is complete by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the start of the first frame in which the component runs, before any of its recurring hooks.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnPhysicsStep() { }

    /// <summary>After frame hooks, tweens and animation, before the cameras.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the animator of the same object has posed the skeleton and is about to solve its IK goals.</summary>
    protected virtual void OnIKPass() { }

    /// <summary>When the animator of the same object has worked out this frame's root motion; overriding takes over applying it.</summary>
    protected virtual void OnRootMotion() { }

    private void Schedule()
    {
        if (started)
            Stage.JoinRecurringHooks(this);
        else if (Handles(Hooks.OnFirstFrame | Hooks.OnFrame | Hooks.OnPhysicsStep | Hooks.OnAfterFrame))
            Stage.StartLater(this);
    }

    private void Dispatch(Hooks hook)
    {
        switch (hook)
        {
            case Hooks.OnCreate: OnCreate(); break;
            case Hooks.OnEnable: OnEnable(); break;
            case Hooks.OnFirstFrame: OnFirstFrame(); break;
            case Hooks.OnFrame: OnFrame(); break;
            case Hooks.OnPhysicsStep: OnPhysicsStep(); break;
            case Hooks.OnAfterFrame: OnAfterFrame(); break;
            case Hooks.OnDisable: OnDisable(); break;
            case Hooks.OnDestroy: OnDestroy(); break;
            case Hooks.OnIKPass: OnIKPass(); break;
            case Hooks.OnRootMotion: OnRootMotion(); break;
        }
    }
}
