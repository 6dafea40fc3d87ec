/*
 * Tells registered watchers at once when this transform's own local pose, parent or sibling place
 * changes; a move of an ancestor is not reported here.
 */
namespace Ventra.Scene;

public sealed partial class Transform
{
    private HashSet<ITransformWatcher>? watchers;

    internal void Watch(ITransformWatcher watcher) => (watchers ??= []).Add(watcher);

    internal void Unwatch(ITransformWatcher watcher) => watchers?.Remove(watcher);

    private void TellWatchers(bool reparented)
    {
        if (watchers is null)
            return;

        foreach (var watcher in watchers)
            watcher.OnMoved(reparented);
    }
}
