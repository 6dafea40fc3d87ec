/*
 * Holds the scene's shared static state: the root list, the work put off until later and the lists
 * of recurring hooks. StartLater and DestroyLater only queue; RunFirstFrameHooks and DestroyDoomed
 * do the queued work when called. Find and FindAll walk down from the roots, and Reset empties
 * everything for a new run.
 */
namespace Ventra.Scene;

/// <summary>The one scene: its root objects, and the lists through which the frame reaches their components.</summary>
public static class Stage
{
    private static readonly Queue<SceneComponent> Starting = [];
    private static readonly Queue<SceneNode> Doomed = [];
    /// <summary>
    /// A stack of lists, since a hook run by SceneObject.RefreshActive may switch another object
    /// and rent a second list while the first is still being walked.
    /// </summary>
    private static readonly Stack<List<SceneComponent>> Scratch = [];

    public static string Name { get; set; } = "";

    /// <summary>In the order in which they were made. Templates' dormant copies are not among them.</summary>
    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];
    internal static HookList FrameHooks { get; } = new(Hooks.OnFrame);
    internal static HookList PhysicsStepHooks { get; } = new(Hooks.OnPhysicsStep);
    internal static HookList AfterFrameHooks { get; } = new(Hooks.OnAfterFrame);

    /// <summary>Searches the whole scene: not for every frame.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => Searched(includeInactive).Select(root => root.GetInChildren<T>(includeInactive)).OfType<T>().FirstOrDefault();

    /// <inheritdoc cref="Find"/>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Searched(includeInactive).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void StartLater(SceneComponent component) => Starting.Enqueue(component);

    internal static void DestroyLater(SceneNode node) => Doomed.Enqueue(node);

    internal static void JoinRecurringHooks(SceneComponent component)
    {
        FrameHooks.Join(component);
        PhysicsStepHooks.Join(component);
        AfterFrameHooks.Join(component);
    }

    internal static void RunFirstFrameHooks()
    {
        // Taken one by one, so a component queued by a start hook is started in this same call.
        while (Starting.TryDequeue(out var component))
            component.StartIfRunning();
    }

    internal static void DestroyDoomed()
    {
        // Objects doomed by a destroy hook go in this pass too. One queued twice is harmless, as
        // SceneObject.DestroyNow returns early the second time.
        while (Doomed.TryDequeue(out var node))
        {
            (node as SceneObject)?.DestroyNow();
            (node as SceneComponent)?.DestroyNow();
        }
    }

    internal static List<SceneComponent> RentScratch() => Scratch.TryPop(out var list) ? list : [];

    internal static void ReturnScratch(List<SceneComponent> list)
    {
        list.Clear();
        Scratch.Push(list);
    }

    /// <summary>Destroys every object, oldest first, hooks included.</summary>
    internal static void Reset()
    {
        // The first root is read afresh each turn, because DestroyNow unlinks it and hooks may
        // change the list. Roots made by those hooks are destroyed as well.
        while (RootList is [var oldest, ..])
            oldest.Object.DestroyNow();

        Starting.Clear();
        Doomed.Clear();
        FrameHooks.Clear();
        PhysicsStepHooks.Clear();
        AfterFrameHooks.Clear();
        Name = "";
    }

    /// <summary>
    /// Roots are filtered here because GetInChildren tests the switches of children, not of the
    /// object it starts from.
    /// </summary>
    private static IEnumerable<Transform> Searched(bool includeInactive) => RootList.Where(root => includeInactive || root.Object.IsActive);
}
