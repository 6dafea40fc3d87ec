/*
 * Relays reports through static signals, one for each kind of event. Callers pass a plain string
 * id, which is wrapped in a TaskId before the matching signal is invoked. As static signals
 * outlive the objects that subscribe to them, they are all cleared when the host resets.
 */
using Ventra.Hosting;

namespace Norvik.Onboarding;

/// <summary>What task components report, by their ids, to the manager and to the conditions.</summary>
public static class TaskEvents
{
    public static readonly Signal<TaskId> ComponentCompleted = new();
    public static readonly Signal<(TaskId Id, float Share)> ComponentProgress = new();
    public static readonly Signal<TaskId> UiClicked = new();
    public static readonly Signal<TaskId> UiEvent = new();
    public static readonly Signal<TaskId> ObjectCollected = new();
    public static readonly Signal<TaskId> ObjectBuilded = new();

    /// <summary>
    /// A static constructor runs once, so the reset handler is added a single time.
    /// </summary>
    static TaskEvents() => Host.Resetting += () =>
    {
        ComponentProgress.Clear();
        // A new TaskId signal must join this list, or its old subscribers survive a reset.
        foreach (var signal in (Signal<TaskId>[])[ComponentCompleted, UiClicked, UiEvent, ObjectCollected, ObjectBuilded])
            signal.Clear();
    };

    public static void RaiseCompleted(string id) => ComponentCompleted.Invoke(new(id));

    /// <summary>
    /// Subscribers get a share from 0 to 1: a report of 1.4 arrives as 1.
    /// </summary>
    public static void RaiseProgress(string id, float p) => ComponentProgress.Invoke((new(id), Math.Clamp(p, 0, 1)));

    public static void RaiseUiClick(string id) => UiClicked.Invoke(new(id));

    public static void RaiseUIEvent(string id) => UiEvent.Invoke(new(id));

    public static void CollectObjectEvent(string id) => ObjectCollected.Invoke(new(id));

    public static void BuildObjectEvent(string id) => ObjectBuilded.Invoke(new(id));
}
