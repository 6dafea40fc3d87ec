/*
 * Passes on enter and leave events as signals, after checking the other object's layer against
 * triggerLayers. OnCreate turns the object's collider into a trigger, and Report then stands
 * between the listener calls and both signals. The conditional subscriptions add a test of their
 * own on top.
 */
using Ventra.Physics;

namespace Norvik.World;

/// <summary>Reports the colliders of some layers that enter and leave the trigger on its object.</summary>
public class TriggerZone : SceneComponent, ITriggerListener
{
    public readonly Signal<Collider> OnEnter = new();
    public readonly Signal<Collider> OnExit = new();

    public LayerSet triggerLayers = LayerSet.All;

    public bool IsInLayerMask(int layer) => triggerLayers.Contains(layer);

    public IDisposable OnEnterWithCondition(Action<Collider> onEnter, Func<Collider, bool> condition) =>
        Filtered(OnEnter, onEnter, condition);

    public IDisposable OnExitWithCondition(Action<Collider> onExit, Func<Collider, bool> condition) => Filtered(OnExit, onExit, condition);

    void ITriggerListener.OnEntered(Collider other) => Report(OnEnter, other);

    void ITriggerListener.OnLeft(Collider other) => Report(OnExit, other);

    protected override void OnCreate()
    {
        var trigger = Require<Collider>();
        trigger.IsTrigger = true;
        // Set once here: assigning triggerLayers later changes only the check in Report.
        trigger.Senses = triggerLayers;
    }

    /// <summary>
    /// The condition is tested at each event, not when subscribing, so a collider that passed on
    /// entering may fail on leaving. Disposing of the result ends the subscription.
    /// </summary>
    private static DisposableAction Filtered(Signal<Collider> signal, Action<Collider> handler, Func<Collider, bool> condition) =>
        signal.Subscribe(other =>
        {
            if (condition(other))
                handler(other);
        });

    private void Report(Signal<Collider> signal, Collider other)
    {
        if (IsInLayerMask(other.Object.Layer))
            signal.Invoke(other);
    }
}
